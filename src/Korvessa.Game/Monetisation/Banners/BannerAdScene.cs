/*
 * Builds the hidden offer screen and hands BannerAd_UIPanel the nodes it fills for each banner.
 * The tree is built once and reused, so it holds every part a banner might need, and the panel
 * switches parts on and off. A tap on the picture and one on the button both lead to OnBuyClick,
 * the cross to OnCloseClick.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>The amounts and the price lie over the right half of the banner's picture, which leaves room for them.</summary>
public static class BannerAdScene
{
    private const float OfferX = 340;

    public static Node Build()
    {
        var panel = new BannerAd_UIPanel();
        // Made ahead of the tree, because the countdown has to be attached to the pill and write
        // to its label.
        panel.TimerPanel = Kit.Pill("", 500, Palette.Night, height: 64);
        panel.Timer = panel.TimerPanel.Attach(new Countdown(panel.TimerPanel.Label, "Offer ends in: "));
        panel.MainPanel = Kit.Shade(
            panel.BannerBackgroundPanel = Kit.Picture(null, 2000),
            Kit.Box(1400, 780,
                panel.BannerMainPanel = Kit.TapArea("Banner", panel.OnBuyClick),
                panel.BannerForgroundPanel = new Image().Filling(),
                panel.LoadingPanel = Kit.Picture(Pictures.Hourglass, 160),
                Kit.Sparkles(560, 480).At(-330, -40),
                Kit.Column(26,
                    panel.SingleRewardPanel = new InAppOfferView(isDouble: false, 540, 124),
                    panel.DoubleRewardPanel = new InAppOfferView(isDouble: true, 540, 92),
                    panel.PriceText = Kit.Title("", 70, 580),
                    panel.TimerPanel).At(OfferX, -108),
                panel.BonusTag = Kit.Picture(new Plate(Palette.Go, Plate.Full) { HasRays = true, Rim = 9 }, 220).At(Anchor.TopLeft, 50, -190).Rotated(12).Holding(
                    panel.BonusPercentText = Kit.Title("", 74, 180).At(y: 20),
                    Kit.Text("BONUS", 40).At(y: -42)),
                panel.BuyButton = Kit.Button("", Palette.Go, panel.OnBuyClick, 500, 130).At(Anchor.Bottom),
                Kit.CloseButton(panel.OnCloseClick).At(Anchor.TopRight, -22, -18)).At(y: -20)).Hidden();
        // The panel component sits on the outer group, so hiding MainPanel doesn't switch off the
        // component that must show it again.
        return Kit.Group(panel.MainPanel.With(TimeTrackerMono.Of(TimeTrackerKeys.TimeLooking_AtBanner))).With(panel);
    }
}
