namespace Korvessa.Challenges;

public static class ChallengeNotificationScene
{
    private const float Width = 340;
    private const float TabWidth = 190;
    private const float TabHeight = 200;

    // Open, it stands upright in the column at the window's right, above the bottom bar, so that it covers no reels.
    private const float OpenHeight = 360;
    private const float Shown = 300;

    // Where the card's left edge stands, from the window's right. Its far corners never come into view.
    private const float Away = 40;
    private const float Peeking = -TabWidth;
    private const float Open = -Shown;

    private const float Lowest = Kit.BottomStripHeight + 18;
    private const float Step = 10;

    // Quicker than the look-again, so that one glide ends before the next begins.
    private const float Glide = 0.3f;

    // The badge stands out over the tab's corner.
    private const float BadgeReach = 16;

    public static Node Build()
    {
        var panel = new ChallengeCompleteNotificationPanel();
        var (glow, glints) = (Kit.Glow(250), Kit.SparkBurst());
        var details = Kit.Box(Shown, 240,
            panel.TaskText = Kit.Body("", 28, Shown - 30, 70).At(y: 74),
            panel.RewardImage = Kit.Picture(null, 52).At(-78, 4),
            panel.RewardText = Kit.Title("", 44, 170).At(24, 4),
            panel.CoinAnimPos = Kit.Button("CLAIM", Palette.Go, panel.OnClaimClick, 220, 76).Named("Claim challenge").At(y: -68));

        // Open, the task says what the tab's heading did.
        var heading = Kit.Group(Kit.Title("CHALLENGE", 30, 166).At(y: -42), Kit.Title("COMPLETE!", 30, 166).At(y: -72));
        var tab = Kit.Box(TabWidth, TabHeight,
            glow.At(y: 30).With(new Glow(glow)),
            Kit.Picture(Pictures.Target, 108).At(y: 32),
            heading,
            Kit.Badge().At(Anchor.TopLeft, 10, -10),
            glints);
        var card = Kit.Card(Width, TabHeight, Palette.Royal).Pivoted(0, 0).At(Anchor.BottomRight, Away, Lowest).Holding(
            Kit.TapArea("Challenge complete", panel.OnShowClick),
            tab.At(Anchor.TopLeft, TabWidth / 2, -TabHeight / 2),
            details.At(Anchor.BottomLeft, Shown / 2, 120).Hidden());

        panel.PopupAnimator
            .Define(ChallengeCompleteNotificationPanel.Forward, clip => clip.OnStart(Announce)
                .MoveX(Peeking, 0.5f, Ease.OutBack).Call(panel.ActivateShowButton))
            .Define(ChallengeCompleteNotificationPanel.Show, clip => clip.OnStart(Unfold).MoveX(Open, 0.35f, Ease.OutCubic))
            .Define(ChallengeCompleteNotificationPanel.Back, clip => clip.MoveX(Away, 0.35f, Ease.InCubic).Call(panel.UnloadChallengeScene));
        return Kit.Group(card.With(panel.PopupAnimator, panel, new RestingPlace(() => heading.Active)));

        void Announce()
        {
            (details.Active, heading.Active, card.Height, tab.X, card.Y) = (false, true, TabHeight, TabWidth / 2, RestingHeight());
            glints.Burst(20);

            // The login can bring the tab before the sounds.
            AudioManager.instanceOrNull?.PlaySound(SoundEnum.ShowSpecialOfferBanner);
        }

        void Unfold()
        {
            (details.Active, heading.Active, card.Height, tab.X) = (true, false, OpenHeight, Shown / 2);
            UiSounds.Play(SoundEnum.ShowPopUp);
        }
    }

    // The lowest place on the window's right edge where the tab hides none of the screen's words, such as a tile's level, since
    // it may stay there a long time; opened, it may still rise to its full height below the top bar.
    private static float RestingHeight()
    {
        var window = Viewport.Current.Size;
        var words = SceneManager.Current.Layers.Where(layer => layer is { Order: SceneOrder.Screen, IsActiveInScene: true })
            .SelectMany(layer => layer.Tree().OfType<Label>().Where(label => IsShown(label, layer)).Select(label => label.InkBounds())).ToList();
        var highest = window.Y - Kit.TopStripHeight - OpenHeight - Step;
        for (var bottom = Lowest; bottom <= highest; bottom += Step)
        {
            var y = bottom - window.Y / 2;
            var tab = new Box(new(window.X / 2 - TabWidth - BadgeReach, y), new(window.X / 2, y + TabHeight + BadgeReach));
            if (!words.Any(tab.Overlaps))
                return bottom;
        }

        return Lowest;
    }

    // The tab comes with the login, before the lobby, and stays from one screen to the next: its place is looked for again now and
    // then, and it glides there rather than jump while the words under it scroll by.
    private sealed class RestingPlace(Func<bool> isResting) : Component
    {
        protected override void OnCreate() => Every(0.5f, () =>
        {
            if (isResting() && RestingHeight() is var height && height != Node.Y)
                Node.MoveY(height, Glide, Ease.InOutQuad);
        });
    }

    // Words of the screen itself, not of a layer it lifts over other scenes.
    private static bool IsShown(Label label, Node screen)
    {
        if (!label.IsActiveInScene || label.PlainText.Length == 0 || label.WorldOpacity < 0.05f)
            return false;
        for (var node = label.Parent; node != null && node != screen; node = node.Parent)
        {
            if (node.Order != null)
                return false;
        }

        return true;
    }
}
