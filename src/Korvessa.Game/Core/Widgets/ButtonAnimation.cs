namespace Korvessa.Core.Widgets;

/// <summary>Slides its node in from an offset whenever it is enabled.</summary>
public sealed class ButtonAnimation : Component
{
    public Vector2 InitialDelta;
    public float delay = 0.1f;

    /// <summary>Siblings then come in one after another.</summary>
    public bool useIndexforDelay;

    private Vector2? _endPosition;

    public void PlayAnimation() => Animate().MoveTo(_endPosition ?? Node.Position, 0.5f, Ease.OutBack);

    protected override void OnEnable()
    {
        if (_endPosition == null && useIndexforDelay)
            delay = Node.SiblingIndex * 0.05f;
        _endPosition ??= Node.Position;
        CancelCalls();
        Tween.KillAll(this);
        Node.Position = _endPosition.Value + InitialDelta;
        After(delay + 0.2f, PlayAnimation);
    }
}
