/*
 * Looks up the quick-buy product whenever the button is enabled, shows its amount and wires the
 * click to count it and start the purchase.
 */
namespace Korvessa.Monetisation.Shop;

/// <summary>Sells one fixed product straight from the lobby.</summary>
public sealed class MainMenuQuickPurchaseButton(Button button, Label AmountText) : Component
{
    protected override void OnEnable() => SetUp();

    private static void Buy(IAP product)
    {
        UiSounds.Play(SoundEnum.Click);
        PlayerStatsHandler.instance.UploadPurchaseStat("TimesClicked_LobbyQuickBuy", 1, ReportToAnalytics: true);
        Purchaser.instance.BuyConsumable(product);
    }

    private void SetUp()
    {
        var product = IAPManager.FindIAP(StoreIds.QuickBuy);
        AmountText.Text = product?.FirstAmountText ?? "";
        // With no such product the label is empty and a click does nothing.
        button.OnClick = product == null ? null : () => Buy(product);
    }
}
