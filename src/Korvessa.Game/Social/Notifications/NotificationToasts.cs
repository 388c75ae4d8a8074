using Korvessa.Platform.Notifications;

namespace Korvessa.Notifications;

/// <summary>Slides the device's notifications down from the top of the window, one at a time. Taps pass through them.</summary>
public sealed class NotificationToasts : Component
{
    private const float StaySeconds = 4;
    private const float OutOfSight = 110;

    public static Node Create() => Kit.Group().Ordered(SceneOrder.Toast).With(new NotificationToasts());

    protected override void OnFrame()
    {
        if (Node.Children.Count > 0 || !LoginData.HasCompleteOnLoginData || KorvessaGame.Platform.Notifications.TakeDue() is not { } notice)
            return;
        var toast = Node.Add(Toast(notice).At(Anchor.Top, y: OutOfSight));
        UiSounds.Play(SoundEnum.XPStarSound);
        toast.MoveY(-110, 0.4f, Ease.OutBack).Then().Wait(StaySeconds).MoveY(OutOfSight, 0.3f, Ease.InBack).OnComplete(toast.Destroy);
    }

    // The words may be another player's, so no tags are obeyed.
    private static Node Toast(Notice notice) => Kit.Card(1000, 168, Palette.Royal).Named("Notification").Holding(
        Kit.Glow(190).At(Anchor.Left, x: 96),
        Kit.Picture(notice.Picture, 112).At(Anchor.Left, x: 96).Swaying(10, 0.9f),
        Kit.PlayerName(notice.Title, 42, 780).Aligned(Align.Start).Tinted(Palette.Gold.Light).At(80, 42),
        Kit.Body(notice.Body, 31, 780, 84).Aligned(Align.Start).Set(body => body.Style = body.Style with { IsRich = false }).At(80, -26));
}
