/*
 * Registers the backdrop scene of a linking conflict and builds its two dialogs, one to choose a
 * member and one to choose a game account. Panels makes the view, and the builders give the view's
 * card objects the nodes for pictures, names and counters while the tree is put together. Both
 * dialogs start hidden and are attached to their panels, which the view shows when a conflict
 * calls for them.
 */
namespace Korvessa.PlayfabLinkingPanels;

public static class LinkingScene
{
    /// <summary>
    /// Distance of a member card from the middle. The account cards are 60 wider and stand 20
    /// further out, at 350 on either side.
    /// </summary>
    private const float CardX = 330;

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.LinkingError, () => Kit.Backdrop(Palette.Dusk), SceneOrder.OverLoading);

    /// <summary>
    /// The view has to come first, because its panels own the cards that the builders fill. The
    /// group is ordered one above the backdrop scene, so the dialogs are not covered by it.
    /// </summary>
    public static Node Panels()
    {
        var view = new PlayfabLinkingPanelsView();
        return Kit.Group(ChooseMember(view.ChooseFacebookAccountPanel), ChooseAccount(view.ChoosePlayfabAccountPanel))
            .Ordered(SceneOrder.OverLoading + 1).With(view);
    }

    /// <summary>
    /// Card 0 is the member linked now and card 1 the one just signed in, the same order in which
    /// ShowPanel receives them.
    /// </summary>
    private static Node ChooseMember(ChooseFacebookAccountPanel panel) => Kit.Dialog("ALREADY LINKED", null,
    [
        Kit.Body("This game is linked to another profile.\nLink it to the one you have just signed in with instead?", 40, 1180, 110).At(y: 246),
        Member(panel.AccountDetailViews[0], "LINKED NOW", Palette.Night).At(-CardX, -66),
        Kit.Picture(Pictures.Key, 130).At(y: -56).Bobbing(6),
        Member(panel.AccountDetailViews[1], "JUST SIGNED IN", Palette.Sky).At(CardX, -66),
        Kit.Button("NO", Palette.Stop, panel.OnNoClick).At(Anchor.Bottom, -CardX, 6),
        Kit.Button("LINK", Palette.Go, panel.OnLinkClick).At(Anchor.Bottom, CardX, 6),
    ], 1320, 780).Hidden().With(panel);

    private static Node Member(ChooseFacebookAccountObject card, string heading, Tone tone) => Kit.Card(490, 430, tone, rays: true).With(card).Holding(
        Kit.Pill(heading, 340, Palette.Candy, 62).At(Anchor.Top),
        PlayerProfilePicHolder.Other(250, out card.PlayerImage).At(y: 32),
        Kit.Well(440, 80).At(y: -150).Holding(card.PlayerName = Kit.PlayerName("", 44, 400)));

    private static Node ChooseAccount(ChoosePlayfabAccountPanel panel) => Kit.Dialog("CHOOSE YOUR GAME", null,
    [
        Kit.Body("Your profile already has a game. Pick the one to keep: the other is left behind.", 38, 1260, 60).At(y: 310),
        Account(panel.AccountDetailViews[0], "ON THIS DEVICE", Palette.Jade).At(-CardX - 20, -60),
        Kit.Title("OR", 70).At(y: -50),
        Account(panel.AccountDetailViews[1], "ON YOUR PROFILE", Palette.Sky).At(CardX + 20, -60),
    ], 1380, 860).Hidden().With(panel);

    /// <summary>
    /// The tap area and the button share one handler, so either makes the same choice.
    /// </summary>
    private static Node Account(ChoosePlayfabAccountObject card, string heading, Tone tone) => Kit.Card(550, 590, tone, rays: true).With(card).Holding(
        Kit.TapArea(heading, card.OnButtonClick),
        Kit.Pill(heading, 380, Palette.Candy, 62).At(Anchor.Top),
        PlayerProfilePicHolder.Other(190, out card.ProfileImage).At(y: 156),
        card.NamePlate = Kit.PlayerName("", 46, 490).At(y: 22),
        card.CoinPlate = Kit.Counter(Pictures.Coin, 460, 72).At(10, -66),
        card.DiamondPlate = Kit.Counter(Pictures.Diamond, 230, 72).At(-105, -166),
        card.LevelPlate = Kit.Counter(Pictures.Star, 190, 72).At(145, -166),
        Kit.Button("PLAY THIS", Palette.Go, card.OnButtonClick, 360, 108).At(Anchor.Bottom, y: 6));
}
