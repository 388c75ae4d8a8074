namespace Korvessa.Gameplay;

/// <summary>The ladder of bets that the player may choose from, and the step they stand on.</summary>
public sealed class BetIncrementorHandler
{
    private List<long> betAmountList = [];

    public int CurrentBetIndex { get; private set; }

    /// <summary>A bet in use that is no regular step. It stays on the ladder until the player steps off it; 0 when there is none.</summary>
    public long CurrentBetAmount { get; private set; }

    public List<long> BetAmountList => betAmountList.Count > 0 ? betAmountList : betAmountList = GetBetAmountList();

    private static PlayerEconomyData PlayerEconomyData => ProfileViewHandler.instance.LatestProfile.EconomyData;
    private static long Balance => CreditManager.instance.GetBalance(GameCurrency.coin);

    /// <summary>The regular steps: the first ladder that reaches the player's highest bet, cut to their range.</summary>
    public static List<long> GetBetAmountList()
    {
        var (settings, economy) = (PlayfabManager.instance.generalGameData, PlayerEconomyData);
        var all = settings.BetLadders();
        var ladder = Array.Find(all, bets => bets is [.., var top] && top >= economy.MaxBet) ?? all[^1];
        return [.. ladder.Union([economy.MinBet, economy.MaxBet, economy.DefaultBet]).Where(bet => bet >= economy.MinBet && bet <= economy.MaxBet).Order()];
    }

    public static long GetMinBet() => PlayerEconomyData.MinBet;

    public long GetStartingBetAmount() => FindFirstBetSmallerOrEqualTo(PlayerEconomyData.DefaultBet);

    /// <summary>One step up, if the player can pay it.</summary>
    public long GetNextBet() =>
        StepTo(CurrentBetIndex + (CurrentBetIndex + 1 < BetAmountList.Count && BetAmountList[CurrentBetIndex + 1] <= Balance ? 1 : 0));

    public long GetPreviousBet() => StepTo(Math.Max(CurrentBetIndex - 1, 0));

    /// <summary>The highest step that the player can pay, or else the lowest.</summary>
    public long GetMaxBet() => Balance < PlayerEconomyData.MaxBet ? FindFirstBetSmallerOrEqualTo(Balance) : StepTo(BetAmountList.Count - 1);

    public long FindFirstBetLargerOrEqualTo(long amount) =>
        StepTo(BetAmountList.FindIndex(bet => bet >= amount) is >= 0 and var index ? index : BetAmountList.Count - 1);

    /// <summary>Below the ladder, and also from its top step up, the answer is the lowest step.</summary>
    public long FindFirstBetSmallerOrEqualTo(long amount) => amount >= GetMinBet() && BetAmountList.FindIndex(bet => bet > amount) is > 0 and var above
        ? StepTo(above - 1)
        : FindFirstBetLargerOrEqualTo(GetMinBet());

    /// <summary>Builds the ladder anew, as after a level-up, and stands on <paramref name="bet"/>.</summary>
    public void SetCurrentBet(long bet)
    {
        var regular = GetBetAmountList();
        CurrentBetAmount = regular.Contains(bet) ? 0 : bet;
        betAmountList = [.. regular.Union([bet]).Order()];
        CurrentBetIndex = betAmountList.IndexOf(bet);
    }

    private long StepTo(int index)
    {
        var bet = BetAmountList[index];
        if (bet != CurrentBetAmount && BetAmountList.Remove(CurrentBetAmount))
            CurrentBetAmount = 0;
        CurrentBetIndex = BetAmountList.IndexOf(bet);
        return bet;
    }
}
