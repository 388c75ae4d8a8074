/*
 * Sets the paid-spin button's state and price each time it is enabled, and makes a click start the
 * purchase. Without a product the button can't be pressed.
 */
using System.Globalization;

namespace Korvessa.Monetisation.Wheel;

/// <summary>Buys one spin of the wheel.</summary>
public sealed class LuckyWheelPaidButtonScript(Button MyButton) : Component
{
    protected override void OnEnable()
    {
        var product = IAPManager.FindIAP(StoreIds.LuckyWheel);
        MyButton.Interactable = product != null;
        // The invariant culture writes 1.99 with a point on every device.
        MyButton.Text = product == null ? "SOLD OUT" : "FOR $" + product.Price.ToString(CultureInfo.InvariantCulture);
        MyButton.OnClick = () =>
        {
            PlayerStatsHandler.instance.UploadPurchaseStat(PlayerStatKeys.TimesClicked_BuyWheelSpin, 1, ReportToAnalytics: true);
            Purchaser.instance.BuyConsumable(product);
        };
    }
}
