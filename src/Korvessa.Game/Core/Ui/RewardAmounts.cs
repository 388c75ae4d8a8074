namespace Korvessa.Core.Ui;

/// <summary>Coins and diamonds side by side, each with its picture. An amount of zero is left out.</summary>
public sealed class RewardAmounts : Row
{
    private readonly Tag _coins;
    private readonly Tag _diamonds;
    private (long Coins, long Diamonds) _amounts;

    public RewardAmounts(float height = 88) : base(spacing: height * 0.7f)
    {
        _coins = Add(Kit.Counter(Pictures.Coin, height * 4.6f, height).Named("CoinReward").Hidden());
        _diamonds = Add(Kit.Counter(Pictures.Diamond, height * 2.7f, height).Named("DiamondReward").Hidden());
    }

    public RewardAmounts Show(long coins, long diamonds)
    {
        _amounts = (coins, diamonds);
        this.KillTweens();
        (_coins.Active, _coins.Text) = (coins > 0, NumberToString.GetString(coins));
        (_diamonds.Active, _diamonds.Text) = (diamonds > 0, NumberToString.GetString(diamonds));
        Arrange();
        return this;
    }

    /// <summary>Flies the amounts to the shown balance while their texts count down with the burst. It pays once for each <see cref="Show"/>.</summary>
    public Tween FlyToBalance()
    {
        var emptying = Animate();
        Fly(GameCurrency.coin, _amounts.Coins, _coins);
        Fly(GameCurrency.diamond, _amounts.Diamonds, _diamonds);
        _amounts = default;
        return emptying;

        void Fly(GameCurrency currency, long amount, Tag counter)
        {
            if (amount <= 0)
                return;
            GeneralCurrencyParticles.instance.GiveCurrency(counter.WorldPosition, currency, amount);
            // Down as the burst leaves, not at once: a counter at 0 beside coins still leaving it reads as nothing paid.
            emptying.Count(amount, 0, GeneralCurrencyParticles.LaunchSeconds(currency), counter.Label.ShowNumber, Ease.Linear);
        }
    }
}
