namespace Korvessa.Backend.MiniGames;

/// <summary>
/// Right guesses climb a ladder of multipliers, and one spin of the prize reel ends the game.
/// The deal is the run of numbers and then the prize cell; a pick is 1 for a right guess and 0 for a wrong one.
/// </summary>
/// <param name="PrizeCells">Each cell of the prize reel, as often as it is to come.</param>
public sealed record HiLowGame(int[] PrizeCells) : BonusGame
{
    public static HiLowNumber Current(BonusRound round) => new(round.Deal[round.Picks.Count]);

    public static HiLowNumber Guess(BonusRound round, bool isHigher)
    {
        Refusal.Unless(IsClimbing(round), "The climb is over.");
        round.Picks.Add(HiLow.IsRight(isHigher, Current(round).Number, round.Deal[round.Picks.Count + 1]) ? 1 : 0);
        return Current(round);
    }

    public static WinReward SpinPrize(BonusRound round)
    {
        Refusal.Unless(!IsClimbing(round), "The climb is not over.");
        var (cell, multiplier) = (round.Deal[^1], HiLow.Ladder[round.Picks.Sum()]);
        var total = round.Win(HiLow.Prizes[cell] * multiplier);
        round.End();
        return new(cell, total / multiplier, multiplier);
    }

    /// <summary>No number follows itself, since that would lose whatever was guessed.</summary>
    public override List<int> Deal(Random random)
    {
        List<int> numbers = [random.Next(HiLow.Numbers)];
        while (numbers.Count <= HiLow.TopStep)
            numbers.Add((numbers[^1] + random.Next(1, HiLow.Numbers)) % HiLow.Numbers);
        return [.. numbers, random.Pick(PrizeCells)];
    }

    public override void PlayBestMove(BonusRound round)
    {
        if (IsClimbing(round))
            Guess(round, isHigher: Current(round).Number < HiLow.Numbers / 2);
        else
            SpinPrize(round);
    }

    private static bool IsClimbing(BonusRound round) => round.Picks.Count < HiLow.TopStep && !round.Picks.Contains(0);
}
