namespace Korvessa.KZ_Patrick;

/// <param name="Reward">Coins for each good cut.</param>
/// <param name="SliceAmount">Objects to throw, not counting bombs.</param>
/// <param name="CoinAmount">The prize, which is paid once, and once more for each life left.</param>
public sealed record GameData(long Reward, int SliceAmount, long CoinAmount = 0, int LivesLeft = 0)
{
    public const int Lives = 3;
}
