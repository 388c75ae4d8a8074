/*
 * Builds the two legal dialogs, the terms and the privacy notice, and registers them as scenes.
 * Register only hands over the build methods, and the catalog calls them when a scene is wanted.
 * Each build method creates its component first, so that buttons can be bound to its methods, then
 * fills the component's fields while the tree is put together, and attaches it last. That order
 * matters because both components use MainPanel as soon as they are enabled.
 */
namespace Korvessa.Core.Legal;

public static class LegalScenes
{
    /// <summary>
    /// Also the name that TermsAndConditionsScene passes when it unloads itself, so both sides must
    /// keep using this constant.
    /// </summary>
    public const string Terms = "TermsAndConditions";

    public static void Register(SceneCatalog scenes)
    {
        // The terms lie over the loading screen because they appear while it is still up; the
        // privacy notice is an ordinary pop-up.
        scenes.Add(Terms, BuildTerms, SceneOrder.OverLoading);
        scenes.Add(SceneNames.Privacy, BuildPrivacy, SceneOrder.PopUp);
    }

    private static Node BuildTerms()
    {
        // The dialog's close button is bound to OnCloseClick, which quits the game, so accepting
        // is the only way onward.
        var terms = new TermsAndConditionsScene();
        // Wide and low, and raised, so that ACCEPT stands clear above the loading bar that waits behind it.
        return Kit.Group(terms.MainPanel = Kit.Dialog("WELCOME!", terms.OnCloseClick,
        [
            Kit.Showcase(Pictures.Scroll, 280).At(-570, -4),
            Kit.Column(14,
                Kit.Text("Before you play, please accept our terms", 44, 1000),
                Point(Pictures.PartyPopper, "Korvessa is a game for adults, played just for fun.", 1040, 84),
                Point(Pictures.Coin, "Coins and diamonds have no cash value and cannot be paid out.", 1040, 84),
                Point(Pictures.Dice, "Winning here does not mean you would win with real money.", 1040, 84),
                Kit.Link("Read the Terms and Conditions", terms.OnReadTermsClick, 640, 38)).At(150, -4),
            terms.AcceptButton = Kit.Button("ACCEPT", Palette.Go, terms.OnAcceptClick, 440).At(Anchor.Bottom, y: 6),
        ], 1580, 570).Set(dialog => dialog.Panel.Y = 66)).With(terms);
    }

    private static Node BuildPrivacy()
    {
        var privacy = new PrivacyPolicyView();
        // The close button and GOT IT share one handler, since there is nothing here to accept or
        // refuse.
        return Kit.Group(privacy.MainPanel = Kit.Dialog("PRIVACY POLICY", privacy.OnHidePrivacyPolicyPanel,
        [
            Kit.Showcase(Pictures.Shield, 300).At(x: -440),
            Kit.Column(16,
                Point(Pictures.House, "Your progress is kept on this computer, or on the server you chose to join."),
                Point(Pictures.Trophy, "Other players see your name, picture, level and scores."),
                Point(Pictures.Stopwatch, "Analytics and crash reports stay in a file in your data folder."),
                Point(Pictures.Lock, "Your password is never stored in a form that can be read.")).At(190, -4),
            Kit.Button("GOT IT", Palette.Go, privacy.OnHidePrivacyPolicyPanel).At(Anchor.Bottom, y: 6),
        ], 1380, 740)).With(privacy);
    }

    /// <summary>
    /// One card with a picture on the left and text beside it. The picture keeps 8 units of room
    /// above and below but grows no larger than 84: a height of 116 gives 84, and the terms' height
    /// of 84 gives 68. The text gets the width less 160, so 700 by default and 880 for the terms.
    /// </summary>
    private static Node Point(Sprite picture, string text, float width = 860, float height = 116) => Kit.Card(width, height).Holding(
        Kit.Picture(picture, Math.Min(84, height - 16)).At(Anchor.Left, x: 70),
        Kit.Body(text, 34, width - 160, height - 16).Aligned(Align.Start).At(x: 56));
}
