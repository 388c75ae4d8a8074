namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// A duel that the player on a connection is in. Its spins of <see cref="SpinRequest.DuelBet"/> are free, on its machine alone and
/// only as far as its rule goes, so that a game which says it is duelling can't spin for nothing.
/// </summary>
/// <param name="Rule">Null against the robot, whose rule only the game knows: such a duel is held to a coin race and the longest time.</param>
/// <param name="Room">The room that it is played in; null against the robot after a search.</param>
/// <param name="IsReplayable">Against the robot or a house player, whose result panel starts the same duel again.</param>
internal sealed class Duel(string machineId, DateTime started, DuelModeType? rule, string? room, bool isReplayable)
{
    // A theft takes a share of the victim's total for each of these, so spins may have to win that much more to reach a target.
    private const int BarsHidden = 3;
    private const double MostStolen = 0.9;

    public string MachineId => machineId;
    public DateTime Started => started;
    public DuelModeType? Rule => rule;
    public string? Room => room;
    public bool IsReplayable => isReplayable;
    public int Spins { get; private set; }
    public long Won { get; private set; }

    public bool Frees(Call call, string machine)
    {
        var (limits, settings, age) = (DuelLimits.Of(call), DuelLimits.Settings(call), call.Now - started);
        if (machine != machineId || age < TimeSpan.Zero || age > limits.Longest)
            return false;
        return rule switch
        {
            DuelModeType.Fix_Spins => Spins < settings.GameMode_FixedSpin.SpinCount,
            DuelModeType.Fix_Time => age <= TimeSpan.FromSeconds(settings.GameMode_FixedTime.GameTime) + limits.Margin,
            _ => Won < settings.GameMode_FixedTarget.TargetAmount / (1 - Math.Clamp(BarsHidden * settings.stealMiniGameData.GoldBarValue / 100, 0, MostStolen)),
        };
    }

    public void Count(long win) => (Spins, Won) = (Spins + 1, checked(Won + win));

    public Duel Again(DateTime now) => new(machineId, now, rule, room, isReplayable);
}
