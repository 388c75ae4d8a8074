using Korvessa.Platform.Notifications;

namespace Korvessa.Notifications;

/// <summary>Shows the device's notifications among the toasts, over the bottom bar, one at a time. Taps pass through them.</summary>
public sealed class NotificationToasts : Component
{
    private const float StaySeconds = 4;
    private const float Height = 168;

    private Node? _showing;

    public static Node Create() => Kit.Group().Ordered(SceneOrder.Toast).With(new NotificationToasts());

    // In the toasts' place, clear of both bars and of a pop-up's ribbon, and stacked with them rather than over them.
    protected override void OnFrame()
    {
        if (_showing is { IsDestroyed: false } || GeneralCanvasManager.instanceOrNull is not { } canvas || !LoginData.HasCompleteOnLoginData
            || KorvessaGame.Platform.Notifications.TakeDue() is not { } notice)
            return;
        var toast = _showing = canvas.TextInfoPanelParent.Add(Toast(notice).Faded(0));
        UiSounds.Play(SoundEnum.XPStarSound);
        toast.FadeTo(1, 0.25f).Then().Wait(StaySeconds).FadeTo(0, 0.3f).OnComplete(toast.Destroy);
    }

    // The words may be another player's, so no tags are obeyed.
    private static Node Toast(Notice notice) => Kit.Card(1000, Height, Palette.Royal).Named("Notification").Holding(
        Kit.Glow(190).At(Anchor.Left, x: 96),
        Kit.Picture(notice.Picture, 112).At(Anchor.Left, x: 96).Swaying(10, 0.9f),
        Kit.PlayerName(notice.Title, 42, 780).Aligned(Align.Start).Tinted(Palette.Gold.Light).At(80, 42),
        Kit.Body(notice.Body, 31, 780, 84).Aligned(Align.Start).Set(body => body.Style = body.Style with { IsRich = false }).At(80, -26));
}
