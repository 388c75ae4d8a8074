namespace Korvessa.Monetisation.Rewards;

/// <summary>Shows a reward's items, and then the coins that rain on them.</summary>
public sealed class RewardPanelScript : Component
{
    public List<Node> Items = [];
    public Node CoinRain = null!;

    protected override void OnStart()
    {
        Items.ForEach(item => item.Active = true);
        CoinRain.Active = true;
    }
}
