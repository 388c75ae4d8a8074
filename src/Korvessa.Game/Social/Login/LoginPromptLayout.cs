/*
 * Builds the two login dialogs, both hidden, and ties them to their panels. The panels have no
 * view until Build has run, because it fills in CoinAmountText and View. The group itself carries
 * the LobbyFacebookLoginPanel that later shows one or the other.
 */
namespace Korvessa.Scenes.MainMenu;

public static class LoginPromptLayout
{
    public static Node Build(LobbyFacebookLoginPanel prompts) =>
        Kit.Group(Ask(prompts.AskToLoginPanel), Reward(prompts.RewardForLoginPanel)).Ordered(LobbyOrder.Panel).With(prompts);

    /// <summary>
    /// The label is assigned while the list of children is being made, so the panel writes to the
    /// same node that the dialog displays.
    /// </summary>
    private static Node Ask(FacebookLoginAskPanel panel) => Kit.Dialog("PLAY WITH FRIENDS", panel.OnCloseButtonClick,
    [
        Kit.Showcase(Pictures.MoneyBag, 340).At(-370, 30),
        Kit.Picture(Pictures.Panda, 150).At(-520, -170).Rotated(12),
        Kit.Picture(Pictures.Lion, 150).At(-220, -170).Rotated(-12),
        Kit.Picture(Pictures.Sunglasses, 170).At(-370, -200),
        panel.CoinAmountText = Kit.Title("", 88, 700).At(245, 196),
        Kit.Column(14,
            Benefit(Pictures.Gift, "Trade gifts every day"),
            Benefit(Pictures.Trophy, "Challenge your friends"),
            Benefit(Pictures.Key, "Keep your game on any device")).At(245, -64),
        Kit.Button("CONNECT NOW", Palette.Go, panel.OnLoginWithFacebookClick, 520, 128).Clicking().At(Anchor.Bottom, y: 6),
    ], tone: Palette.Sky).Hidden().With(panel);

    /// <summary>
    /// The words get what the insets leave of the card: 700 - 136 - 24 = 540 wide.
    /// </summary>
    private static Node Benefit(Sprite picture, string text) => Kit.Card(700, 112).Holding(
        Kit.Picture(picture, 88).At(Anchor.Left, x: 70),
        Kit.Text(text, 42).Aligned(Align.Start).Filling(left: 136, right: 24));

    private static Node Reward(FacebookLoginRewardPanel panel)
    {
        // View has to be set first, since the node returned below is its dialog.
        panel.View = new RewardDialog("CONNECTED!", Pictures.MoneyBag, "Thanks for connecting. Here is your reward!", _ => panel.OnCollectButtonClick());
        return panel.View.Dialog.Hidden().With(panel);
    }
}
