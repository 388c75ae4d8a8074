/*
 * Builds the rating dialog as three groups, of which only the question starts visible; the
 * viewer's handlers later swap in the hidden feedback or reward group. Build creates the viewer
 * before the tree, because the nodes are stored in its fields as they are made and the buttons
 * take its methods as handlers. Register only hands Build to the catalog, under the scene's name
 * and order.
 */
namespace Korvessa.Social.RateUs;

public static class RateUsScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.RateUs, Build, SceneOrder.Notification);

    private static Node Build()
    {
        var panel = new RateUs_Panel_Viewer();
        return panel.GeneralPanel = Kit.Dialog("HAVING FUN?", panel.OnDeclineClick,
        [
            panel.LikePanel = Kit.Group(
                Kit.Glow(860).At(y: 90),
                Kit.Group(Enumerable.Range(-2, 5).Select(Star)),
                Kit.Sparkles(900, 300).At(y: 100),
                Kit.Title("Do you like Korvessa?", 68, 960).At(y: -95),
                Kit.Body("Tell us, it only takes a moment.", 42, 900).At(y: -180),
                Kit.Row(40,
                    Kit.Button("NOT REALLY", Palette.Stop, panel.OnNoButtonClick, 390).Clicking(),
                    Kit.Button("YES!", Palette.Go, panel.OnYesButtonClick, 390).Clicking()).At(Anchor.Bottom, y: 6)),
            panel.FeedbackPanel = Kit.Group(
                Kit.Picture(Pictures.SpeechBalloon, 140).At(-410, 180),
                Kit.Title("What should we do better?", 60, 790).At(80, 180),
                panel.FeedbackText = Kit.Field("Reason", "Type here...", 960, 320).Set(field => field.MaxLength = RateUsRequest.MaxLength).At(y: -76),
                Kit.Button("SEND", Palette.Go, panel.OnSendClick).Clicking().At(Anchor.Bottom, y: 6)).Hidden(),
            panel.RewardPanel = Kit.Group(
                Kit.Treasure(Pictures.MoneyBag, 300).At(y: 110),
                Kit.Body("Here is a little something from us.", 42, 900).At(y: -90),
                panel.Reward = new RewardAmounts().At(14, -190),
                Buttons.Collect(panel.OnCollectClick).At(Anchor.Bottom, y: 6)).Hidden(),
        ], width: 1100, height: 680).With(panel);

        // Lays the five stars, places -2 to 2, on an arc: size drops by 30 a step and height by 18
        // times the square. Place 0 has size 230 at (0, 130), place 2 has 170 at (392, 58).
        static Node Star(int place) =>
            Kit.Picture(Pictures.Star, 230 - 30 * Math.Abs(place)).At(place * 196, 130 - 18 * place * place).Rotated(-12 * place).Swaying(4, 2 + 0.2f * place);
    }
}
