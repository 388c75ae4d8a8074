namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// A duel that a player is in, on whichever of its connections. Its spins of <see cref="SpinRequest.DuelBet"/> are free, on its machine
/// alone and only as far as its rule goes, so that a game which says it is duelling can't spin for nothing.
/// </summary>
internal sealed class Duel
{
    // A theft takes a share of the victim's total for each of these, so spins may have to win that much more to reach a target.
    private const int BarsHidden = 3;
    private const double MostStolen = 0.9;

    public string MachineId { get; init; } = "";
    public DateTime Started { get; init; }

    /// <summary>Null against the robot, whose rule only the game knows: such a duel is held to a coin race and the longest time.</summary>
    public DuelModeType? Rule { get; init; }

    /// <summary>The room that it is played in; null against the robot after a search.</summary>
    public string? Room { get; init; }

    /// <summary>Against the robot or a house player, whose result panel starts the same duel again.</summary>
    public bool IsReplayable { get; init; }

    public int Spins { get; set; }
    public long Won { get; set; }

    public static Duel Of(string machineId, DateTime started, DuelModeType? rule, string? room, bool isReplayable) =>
        new() { MachineId = machineId, Started = started, Rule = rule, Room = room, IsReplayable = isReplayable };

    public bool Frees(Call call, string machine)
    {
        var (limits, settings, age) = (DuelLimits.Of(call), DuelLimits.Settings(call), call.Now - Started);
        if (machine != MachineId || age < TimeSpan.Zero || age > limits.Longest)
            return false;
        return Rule switch
        {
            DuelModeType.Fix_Spins => Spins < settings.GameMode_FixedSpin.SpinCount,
            DuelModeType.Fix_Time => age <= TimeSpan.FromSeconds(settings.GameMode_FixedTime.GameTime) + limits.Margin,
            _ => Won < settings.GameMode_FixedTarget.TargetAmount / (1 - Math.Clamp(BarsHidden * settings.stealMiniGameData.GoldBarValue / 100, 0, MostStolen)),
        };
    }

    public void Count(long win) => (Spins, Won) = (Spins + 1, checked(Won + win));

    public Duel Again(DateTime now) => Of(MachineId, now, Rule, Room, IsReplayable);
}
