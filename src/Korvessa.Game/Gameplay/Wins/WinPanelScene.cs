/*
 * Lays out the full-screen win. Build makes the panel once, hidden and with its pictures empty,
 * and WinPanelView fills it for each win. Stage is called anew by WinPanelView.Open, as the heap
 * and the celebration depend on the look and the currency.
 */
namespace Korvessa.Gameplay.Wins;

public static class WinPanelScene
{
    /// <summary>
    /// Shared by the light and the sparkles, so that both centre on the prize.
    /// </summary>
    private const float PrizeHeight = 250;

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.Winning, Build, SceneOrder.PopUp);

    /// <summary>Everything that stands behind the header.</summary>
    /// <param name="currency">What is thrown about: the celebration is of what is paid.</param>
    public static Node Stage(WinLook look, GameCurrency currency)
    {
        // The third argument stops at 4, so grandeur 1 gives 2 while 3, 4 and 5 all give 4. The
        // height keeps growing, from 402 to 450.
        var hoard = Kit.Picture(new Hoard(look.Prize, look.Companion, Math.Min(look.Grandeur + 1, 4)), 1200, 390 + 12 * look.Grandeur);
        hoard.Pivoted(0.5f, 0).At(y: 70).Scaled(0).ScaleTo(1, 0.6f, Ease.OutBack).Delayed(0.1f);
        // Anything but diamonds passes null, which makes Celebration throw coins and add its rain
        // of them.
        return Celebration.Create(look.Tone, look.Grandeur, PrizeHeight, currency == GameCurrency.diamond ? Pictures.Diamond : null, fillsWindow: true)
            .Holding(hoard, Kit.Sparkles(1000, 420, rate: 4 * look.Grandeur).At(y: PrizeHeight));
    }

    /// <summary>
    /// The collect button gets no handler here, because WinPanelView.Offer sets one that knows the
    /// amount.
    /// </summary>
    private static Node Build()
    {
        var view = new WinPanelView();
        view.MainPanel = Kit.Group(
            view.Stage = Kit.Group(),
            Kit.TapArea("Skip", view.OnSkipAnimationClick),
            view.HeaderImage = Kit.Picture(null, 1420, 330).At(y: 10),
            view.AmountPlate = Kit.WinPlate(880, 164).At(y: -215)
                .Holding(
                    view.CurrencyImage = Kit.Picture(null, 190).At(Anchor.Left, x: 50),
                    view.WinAmountText = Kit.Title("0", 124).Filling(left: 160, right: 60).Named("WinAmount")),
            view.CollectButton = Kit.Button("COLLECT", Palette.Go, null, 440, 130).At(y: -410).Pulsing(),
            view.ShareButtonMiddle = Kit.Button("SHARE", Palette.Sky, view.OnShareButtonClick, 340, 110).At(y: -410),
            view.ShareButtonSide = Kit.Button("SHARE", Palette.Sky, view.OnShareButtonClick, 250, 92).At(390, -410)).Hidden();
        return Kit.Group(view.MainPanel).With(view, view.aud, view.StartingSound);
    }
}
