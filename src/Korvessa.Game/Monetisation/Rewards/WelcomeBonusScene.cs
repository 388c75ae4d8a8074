/*
 * Registers and builds two versions of the welcome gift. Build makes the full one, where
 * FirstTimeGiftPanel handles the claim, RewardPanelScript reveals the prize cards and the coin
 * rain, and RewardItemScript fades in each card's picture and heading. BuildStarterBonus makes the
 * plain one, with a single line of text and its own view.
 */
namespace Korvessa.Monetisation.Rewards;

public static class WelcomeBonusScene
{
    /// <summary>Nothing in the game opens this one: <c>--scene StarterBonus</c>.</summary>
    public const string StarterBonus = "StarterBonus";

    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.WelcomeBonus, Build, SceneOrder.PopUp);
        scenes.Add(StarterBonus, BuildStarterBonus, SceneOrder.PopUp);
    }

    private static Node Build()
    {
        var panel = new FirstTimeGiftPanel();
        // The cards are made before the dialog because they are used twice: RewardPanelScript
        // switches them on, and the dialog holds them as children.
        var rewards = new RewardPanelScript
        {
            Items =
            [
                Prize("COINS", Pictures.MoneyBag, Palette.Sun, out panel.AmountTextGifCoin).At(-440, -30),
                Prize("DIAMONDS", Pictures.Diamond, Palette.Sky, out panel.AmountTextGifSym).At(440, -30),
            ],
        };
        return Kit.Dialog("WELCOME GIFT", null,
        [
            rewards.CoinRain = Kit.Fountain(rate: 5).At(y: -20).Set(coins => coins.Speed = (700, 1050)).Hidden(),
            panel.giftBackground = Kit.Showcase(Pictures.Gift, 380).At(y: -30).Hidden(),
            Kit.Text("A little something to get your reels turning!", 48, 1200).At(y: 236),
            .. rewards.Items,
            Kit.Button("COLLECT", Palette.Go, panel.OnClaimClick, 460, 132).At(Anchor.Bottom, y: 6).Pulsing(0.02f),
        ], width: 1360, tone: Palette.Candy).With(panel, rewards);
    }

    private static Node Prize(string heading, Sprite sprite, Tone tone, out Label amount)
    {
        // Made ahead of the card, since the fading script and the card's contents must share the
        // same two nodes.
        var (picture, title) = (Kit.Picture(sprite, 220).At(y: 14), Kit.Text(heading, 46).At(y: 162));
        // Hidden until RewardPanelScript activates it on start.
        return Kit.Card(360, 420, tone, rays: true).Hidden().With(new RewardItemScript(picture, title)).Holding(
            Kit.Glow(320, SKColors.White.Alpha(0.5f)).At(y: 14),
            picture,
            title,
            Kit.Well(320, 84).At(y: -146).Holding(amount = Kit.Title("", 64, 268)));
    }

    private static Node BuildStarterBonus()
    {
        var view = new StarterBonusPanel_View();
        // The title's "#" and "@" are filled in when the view is enabled.
        var dialog = Kit.Dialog("STARTER BONUS", null,
        [
            Kit.Treasure(Pictures.MoneyBag, 330).At(y: 80),
            view.AmountText = Kit.Title("# COINS + @ DIAMONDS", 66, 880).At(y: -160),
            Kit.Button("CLAIM", Palette.Go, view.OnClaimClick).At(Anchor.Bottom, y: 6),
        ], width: 1000, height: 660).With(view);
        dialog.Add(Kit.Picture(new Rays(), 1900).Tinted(Palette.Gold.Light.Alpha(0.3f))).SiblingIndex = 0;
        return dialog;
    }
}
