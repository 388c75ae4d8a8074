namespace Korvessa.MiniGames;

/// <summary>A running total that counts up.</summary>
public sealed class CurrentReward
{
    private readonly Node Coin;
    private long totalBalance;
    private Tween? tween;

    public CurrentReward() => Plate = BonusStage.Total(out Coin);

    public Tag Plate { get; }

    public void ShowReward(long amount)
    {
        tween?.Kill(complete: true);
        tween = Plate.Label.CountTo(totalBalance, totalBalance += amount, 1);
    }

    /// <summary>Throws coins at the total, and counts when they land.</summary>
    public void AddFrom(Node source, long amount)
    {
        source.ThrowCoinsAt(Coin);
        Plate.Animate().Wait(1).Call(() => ShowReward(amount));
    }
}
