/*
 * Builds the gift dialog around a GeneralBannerCanvas, storing each widget in the canvas's fields
 * as it is made. The dialog's own handler and the Collect button are the same method, so either
 * way out pays the rewards.
 */
namespace Korvessa.MiniScenes.GeneralBanner;

public static class GeneralBannerScene
{
    public static Node Build()
    {
        var canvas = new GeneralBannerCanvas();
        canvas.MainBannerPanel = Kit.Dialog("A GIFT FOR YOU", canvas.OnButtonClick,
        [
            canvas.StandInPicture = Kit.Treasure(Pictures.Gift, 360).At(-310, -10),
            canvas.BannerPanelImage = Kit.Picture(null, 540, 500).At(-310, -10),
            Kit.Column(36,
                canvas.DescriptionText = Kit.Body("", 54, 560, 210),
                canvas.SingleRewardObject = new InAppOfferView(isDouble: false, 480, 110),
                canvas.MultiCurrencyRewardObject = new InAppOfferView(isDouble: true, 480, 88)).At(300),
            canvas.BannerButton = Kit.Button("Collect", Palette.Go, canvas.OnButtonClick).At(Anchor.Bottom, y: 6),
        ]);
        // Attached last, when the fields that OnEnable relies on are set.
        return Kit.Group(canvas.MainBannerPanel).With(canvas);
    }
}
