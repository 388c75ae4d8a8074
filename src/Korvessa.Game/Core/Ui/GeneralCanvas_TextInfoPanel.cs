namespace Korvessa.Core.Ui;

/// <summary>A toast: it pops up, stays long enough to be read, and fades. Nothing else ends it, so several may be up at once.</summary>
public sealed class GeneralCanvas_TextInfoPanel(float stay) : Component
{
    public void DestroyMe() => Node.Destroy();

    protected override void OnCreate() =>
        Node.Scaled(0.6f).Faded(0).ScaleTo(1, 0.3f, Ease.OutBack).FadeTo(1, 0.2f).Wait(stay).FadeTo(0, 0.4f).OnComplete(DestroyMe);
}
