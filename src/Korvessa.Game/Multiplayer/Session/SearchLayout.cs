/*
 * Builds the node tree of the opponent search and hands its live parts to one
 * MultiplayerOponentSearchCanvas. The canvas is made first, and its fields are filled while the
 * tree is put together. Only then does With attach it, so it gets its pictures, labels and button
 * in one go.
 */
namespace Korvessa.Multiplayer;

/// <summary>The screen of the search for an opponent. It stands over the loading screen, until the duel is there.</summary>
internal static class SearchLayout
{
    public static Node Build()
    {
        var search = new MultiplayerOponentSearchCanvas();
        // OverLoading is 550: above Loading at 500, but below Message at 700, so a message still
        // covers the search.
        return Kit.Backdrop(new StageScenery()).Named("Opponent search").Ordered(SceneOrder.OverLoading).Holding(
            Kit.Picture(new Banner("DUEL", Palette.Stop), 820, 230).At(y: 380),
            DuelLook.MyCard().At(-DuelLook.CardX, -10),
            DuelLook.OpponentCard(out search.OpponentPicture, out search.OpponentName).At(DuelLook.CardX, -10),
            Kit.Glow(700).At(y: -10),
            DuelLook.Versus(330).At(y: -10),
            search.MainMiniPanel = Kit.Picture(new Plate(Palette.Night, Plate.Full) { Rim = 8, HasRays = true }, 390).At(y: -10).Holding(
                search.RoundFill = new Image(new Frame(Palette.Go, Plate.Full, 22)) { FillKind = FillKind.Clockwise }.Inset(24),
                Kit.Picture(Pictures.Swords, 130).At(y: 62).Swaying(),
                search.TimerText = Kit.Title("", 88).At(y: -56)),
            Kit.Well(900, 104, 52).At(y: -400).Holding(search.InfoText = Kit.Text("", 54, 820)),
            search.CloseButton = Kit.CloseButton(search.OnCloseClick).At(Anchor.TopRight, -90, -90))
            .With(search);
    }
}
