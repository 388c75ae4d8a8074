using Korvessa.Platform.Notifications;

namespace Korvessa.Notifications;

/// <summary>Drops the device's notifications in just under the top bar, one at a time. Taps pass through them.</summary>
public sealed class NotificationToasts : Component
{
    private const float StaySeconds = 4;
    private const float Height = 168;

    // Under the top bar rather than over it, so that the balances stay in sight; it drops this far as it comes.
    private const float Resting = -(Kit.TopStripHeight + 12 + Height / 2);
    private const float Drop = 40;

    public static Node Create() => Kit.Group().Ordered(SceneOrder.Toast).With(new NotificationToasts());

    protected override void OnFrame()
    {
        if (Node.Children.Count > 0 || !LoginData.HasCompleteOnLoginData || KorvessaGame.Platform.Notifications.TakeDue() is not { } notice)
            return;
        var toast = Node.Add(Toast(notice).At(Anchor.Top, y: Resting + Drop).Faded(0));
        UiSounds.Play(SoundEnum.XPStarSound);
        toast.MoveY(Resting, 0.4f, Ease.OutBack).FadeTo(1, 0.2f).Then().Wait(StaySeconds).FadeTo(0, 0.3f).OnComplete(toast.Destroy);
    }

    // The words may be another player's, so no tags are obeyed.
    private static Node Toast(Notice notice) => Kit.Card(1000, Height, Palette.Royal).Named("Notification").Holding(
        Kit.Glow(190).At(Anchor.Left, x: 96),
        Kit.Picture(notice.Picture, 112).At(Anchor.Left, x: 96).Swaying(10, 0.9f),
        Kit.PlayerName(notice.Title, 42, 780).Aligned(Align.Start).Tinted(Palette.Gold.Light).At(80, 42),
        Kit.Body(notice.Body, 31, 780, 84).Aligned(Align.Start).Set(body => body.Style = body.Style with { IsRich = false }).At(80, -26));
}
