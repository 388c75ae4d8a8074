namespace Korvessa.ValentinesDayMinigame;

/// <summary>What lies behind a heart: an amount, or a few sweet words.</summary>
public sealed class BackCard
{
    public Image MyImage = null!;
    public Node Coin = null!;
    public Label MyRewardText = null!;
    public Label MyHeartText = null!;

    public long MyReward { get; private set; }

    public void SetUp(string text, long amount)
    {
        (MyReward, MyHeartText.Text, Coin.Active) = (amount, text, amount > 0);
        MyRewardText.Text = amount > 0 ? NumberToString.GetString(amount) : "";
    }
}
