/*
 * Connects scene names to the methods that build them, and builds the event banners and the
 * Spinathon result. PuzzleBanner and SpinathonBanner pass their own title, panel and offer to
 * Banner, which lays out the rest. While building, the methods assign the new controls to the
 * panel's fields. EventBannerPanel.SetUp writes to those fields when the pop-up opens, so a
 * control dropped from the layout leaves a null field behind.
 */
using Korvessa.PuzzleEvent;

namespace Korvessa.Meta.Events;

/// <summary>Lists both events' scenes, and lays out the banners, which are alike.</summary>
public static class LiveEventScenes
{
    public static void Register(SceneCatalog scenes)
    {
        // The builders are passed, not called. A banner panel takes its event data and picture at
        // construction, so building one here would fix whatever was present at registration.
        scenes.Add(SceneNames.PuzzleEvent, PuzzleBanner, SceneOrder.PopUp);
        scenes.Add(SceneNames.PuzzleEventMain, PuzzleScenes.Board, SceneOrder.PopUp);
        scenes.Add(SceneNames.LastPuzzleAnimation, PuzzleScenes.Finale, SceneOrder.PopUp);
        scenes.Add(SceneNames.PuzzleEventResult, PuzzleScenes.Result, SceneOrder.PopUp);
        scenes.Add(SceneNames.Spinathon, SpinathonBanner, SceneOrder.PopUp);
        scenes.Add(SceneNames.SpinathonResult, SpinathonResult, SceneOrder.PopUp);
        // Event pictures are drawn in code under these file names; any other name gives null.
        KorvessaGame.Platform.WebPictures.Register(LiveEventData.PictureFolder, name => name switch
        {
            "puzzle.png" => new JigsawBanner(),
            "spinathon.png" => new SpinathonScenery(),
            _ => null,
        });
    }

    /// <summary>A gold frame round a picture.</summary>
    public static Node Framed(Node picture) =>
        Kit.Picture(new Plate(Palette.Night, 16) { Rim = 10 }, picture.Width + 20, picture.Height + 20).Holding(picture);

    private static Node PuzzleBanner() => Banner("PUZZLE HUNT", Palette.Royal, new PuzzleEventBannerPanel(),
        Kit.Text("FINISH IT TO WIN", 46, 440), $"Spin any machine to find all {PuzzlePieces.Count} pieces!");

    private static Node SpinathonBanner()
    {
        // The label is made before the banner because it goes to two places: the panel's field and
        // the banner's offer.
        var panel = new SpinathonBannerPanel { TopPlayersCountText = Kit.Text("THE TOP # EACH WIN", 46, 440) };
        return Banner("SPINATHON", Palette.Candy, panel, panel.TopPlayersCountText, "Every paid spin counts. Outspin the rest!");
    }

    /// <summary>
    /// The dialog's close handler and the LET'S GO! button share OnCloseButtonClick, so both merely
    /// close the banner. The picture of 950 by 570 becomes 970 by 590 once Framed has added its rim
    /// of 10 on each side.
    /// </summary>
    private static Node Banner(string title, Tone tone, EventBannerPanel panel, Label offer, string rule) => Kit.Dialog(title, panel.OnCloseButtonClick,
    [
        Framed(panel.PanelImage = Kit.Picture(null, 950, 570)).At(-260, 28),
        Kit.Text(rule, 44, 950).At(-260, -320),
        Kit.Card(490, 400, rays: true).At(495, 123).Holding(
            offer.At(Anchor.Top, y: -52),
            Kit.Picture(new Hoard(Pictures.MoneyBag, Pictures.Gift, Rows: 2), 400, 200).At(y: 8),
            panel.CoinAmountText = Kit.Title("", 76, 440).At(Anchor.Bottom, y: 60),
            Kit.Sparkles(400, 240)),
        DatePanel(panel.DatePanel).At(495, -182),
        Kit.Button("LET'S GO!", Palette.Go, panel.OnCloseButtonClick, 380, 104).At(495, -336),
    ], width: 1580, height: 830, tone).With(panel);

    /// <summary>
    /// Hands the labels to the same date object that EventBannerPanel.SetUp starts counting down,
    /// so they must be assigned before the pop-up opens.
    /// </summary>
    private static Node DatePanel(PuzzleEventLikeDatePanel date)
    {
        return Kit.Card(490, 170).Holding(
            date.TitleText = Kit.Title("", 38, 110).At(x: -176),
            Unit("DAYS", out date.DayText).At(x: -58),
            Unit("HOURS", out date.HourText).At(x: 56),
            Unit("MINS", out date.MinuteText).At(x: 170)).With(date);

        // Each number starts as the replacement string, which makes the label's own text the
        // template for its digits.
        static Node Unit(string name, out Label number) => Kit.Well(104, 128, radius: 22).Named($"{name} left").Holding(
            number = Kit.Text(PuzzleEventLikeDatePanel.DateTextFormatReplacementString, 60, 92).At(y: 16),
            Kit.Text(name, 24, 92).Tinted(Palette.Lilac).At(y: -38));
    }

    /// <summary>
    /// OnCollectClick is the only handler wired here; the dialog gets null where the banners pass a
    /// close handler.
    /// </summary>
    private static Node SpinathonResult()
    {
        var panel = new SpinathonResultBannerPanel();
        return Kit.Dialog("SPINATHON", null,
        [
            Framed(panel.SpinathonPanelImage = Kit.Picture(null, 850, 510)).At(y: 92),
            Kit.Sparkles(800, 460).At(y: 92),
            Kit.Title("YOU ARE A WINNER!", 64, 850).At(y: -222),
            Kit.Counter(Pictures.Coin, 460, 84).At(14, -314).Exposing(out panel.CoinAmountText),
            Buttons.Collect(panel.OnCollectClick).At(Anchor.Bottom, y: 6),
        ], width: 1000, height: 880, Palette.Candy).Holding(Kit.Confetti()).With(panel);
    }
}
