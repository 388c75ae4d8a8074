namespace Korvessa.Core.Ui;

/// <summary>A toast: it pops up, stays long enough to be read, and fades.</summary>
public sealed class GeneralCanvas_TextInfoPanel(float stay) : Component
{
    private const int MostAtOnce = 3;

    // A toast up this long is from an earlier moment, and a newer one makes it stale: "choose a friend" beside "your gifts are on their way".
    private const float ReadSeconds = 0.4f;
    private const float HurriedFade = 0.25f;

    private bool _isRead;
    private bool _isLeaving;

    public void DestroyMe() => Node.Destroy();

    /// <summary>Lets the toasts already read go quickly for a newer one.</summary>
    public static void MakeWay(Node toasts)
    {
        foreach (var older in toasts.Children)
            older.Get<GeneralCanvas_TextInfoPanel>()?.GiveWay();
    }

    protected override void OnCreate()
    {
        Node.Scaled(0.6f).Faded(0).ScaleTo(1, 0.3f, Ease.OutBack).FadeTo(1, 0.2f).Wait(stay).FadeTo(0, 0.4f).OnComplete(DestroyMe);
        After(ReadSeconds, () => _isRead = true);
    }

    protected override void OnFrame()
    {
        if (Node.Parent!.Children is { Count: > MostAtOnce } toasts && toasts[0] == Node)
            DestroyMe();
    }

    private void GiveWay()
    {
        if (!_isRead || _isLeaving)
            return;
        _isLeaving = true;
        Node.KillTweens();
        Node.FadeTo(0, HurriedFade).OnComplete(DestroyMe);
    }
}
