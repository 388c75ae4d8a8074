namespace Korvessa.Monetisation.Rewards;

/// <summary>Draws the box's contents, and adds them to the shown balance only: the backend never hears of them.</summary>
public sealed class LootboxPanelScript : Singleton<LootboxPanelScript>
{
    public Node Animation_Panel = null!;

    public int coin_reward { get; private set; }
    public int gem_reward { get; private set; }

    public void PlayLootboxAnimation()
    {
        (coin_reward, gem_reward) = (Rng.Range(1000, 20_000), Rng.Range(5, 50));
        Animation_Panel.PopIn();
    }

    public void ClosePanel()
    {
        CreditManager.instance.AddBalance(GameCurrency.coin, coin_reward);
        CreditManager.instance.AddBalance(GameCurrency.diamond, gem_reward);
        Animation_Panel.Active = false;
    }
}
