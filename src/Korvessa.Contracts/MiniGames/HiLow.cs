namespace Korvessa.Contracts;

/// <summary>What the reels and the ladder of the hi-lo game show, and so what the backend must play by.</summary>
public static class HiLow
{
    /// <summary>The number reel runs from 0 to one less than this.</summary>
    public const int Numbers = 10;

    public const int TopStep = 9;

    /// <summary>The multiplier on each step, from the ground up.</summary>
    public static IReadOnlyList<int> Ladder { get; } = [1, 2, 3, 4, 5, 6, 7, 8, 10, 15];

    /// <summary>What each cell of the prize reel pays, in bets.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [1, 2, 3, 4, 6];

    /// <summary>Equal numbers are wrong either way.</summary>
    public static bool IsRight(bool guessedHigher, int current, int next) => guessedHigher ? next > current : next < current;
}

public sealed record HiLowGuess(bool IsHigher);

/// <summary>The game reads the first digits of this reply, so nothing may come before the number.</summary>
public sealed record HiLowNumber(int Number);

public sealed record HiLowPrizeRequest(long BetAmount = 0);

/// <param name="Number">The cell of the prize reel.</param>
public sealed record WinReward(int Number, long Reward, int Multiplier);
