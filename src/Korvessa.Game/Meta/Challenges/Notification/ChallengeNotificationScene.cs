namespace Korvessa.Challenges;

public static class ChallengeNotificationScene
{
    private const float Width = 760;
    private const float TabWidth = 190;

    // Where the card's left edge stands, from the window's right. Its far corners never come into view.
    private const float Away = 40;
    private const float Peeking = -TabWidth;
    private const float Open = 50 - Width;

    public static Node Build()
    {
        var panel = new ChallengeCompleteNotificationPanel();
        var (glow, glints) = (Kit.Glow(250), Kit.SparkBurst());
        var details = Kit.Box(500, 200,
            panel.TaskText = Kit.Text("", 38, 480).At(y: 52),
            panel.RewardImage = Kit.Picture(null, 68).At(-212, -34),
            panel.RewardText = Kit.Title("", 48, 180).At(-82, -34),
            panel.CoinAnimPos = Kit.Button("CLAIM", Palette.Go, panel.OnClaimClick, 220, 92).Named("Claim challenge").At(130, -34));
        var card = Kit.Card(Width, 200, Palette.Royal).Pivoted(0, 0.5f).At(Anchor.Right, Away, -250).Holding(
            Kit.TapArea("Challenge complete", panel.OnShowClick),
            Kit.Box(TabWidth, 200,
                glow.At(y: 30).With(new Glow(glow)),
                Kit.Picture(Pictures.Target, 108).At(y: 32),
                Kit.Title("CHALLENGE", 30, 166).At(y: -42),
                Kit.Title("COMPLETE!", 30, 166).At(y: -72),
                Kit.Badge().At(Anchor.TopLeft, 10, -10),
                glints).At(Anchor.Left, x: TabWidth / 2),
            details.At(Anchor.Left, x: TabWidth + 250).Hidden());

        panel.PopupAnimator
            .Define(ChallengeCompleteNotificationPanel.Forward, clip => clip.OnStart(Announce)
                .MoveX(Peeking, 0.5f, Ease.OutBack).Call(panel.ActivateShowButton))
            .Define(ChallengeCompleteNotificationPanel.Show, clip => clip.OnStart(Unfold).MoveX(Open, 0.35f, Ease.OutCubic))
            .Define(ChallengeCompleteNotificationPanel.Back, clip => clip.MoveX(Away, 0.35f, Ease.InCubic).Call(panel.UnloadChallengeScene));
        return Kit.Group(card.With(panel.PopupAnimator, panel));

        void Announce()
        {
            details.Active = false;
            glints.Burst(20);

            // The login can bring the tab before the sounds.
            AudioManager.instanceOrNull?.PlaySound(SoundEnum.ShowSpecialOfferBanner);
        }

        void Unfold()
        {
            details.Active = true;
            UiSounds.Play(SoundEnum.ShowPopUp);
        }
    }
}
