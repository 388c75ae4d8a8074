namespace Korvessa.Engine.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>A clipped window on larger content, moved by dragging, flinging and the wheel.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 180;
    private const float Friction = 4;
    private const float Pull = 14;

    private float _offset;
    private float _lastOffset;
    private float _velocity;
    private float? _goal;

    public ScrollView(Axis axis, Node content)
    {
        (Axis, ClipsChildren) = (axis, true);
        Content = Add(axis == Axis.Horizontal ? content.At(Anchor.Left).Pivoted(0, 0.5f) : content.At(Anchor.Top).Pivoted(0.5f, 1));
        Pointer.DragStart = _ => (IsDragging, _goal) = (true, null);
        Pointer.Drag = OnDrag;
        Pointer.DragEnd = _ => OnDragEnd();
        Pointer.Wheel = notches =>
        {
            OnPlayerScroll?.Invoke(notches < 0);
            GlideTo(Snapped((_goal ?? _offset) - notches * (SnapInterval > 0 ? SnapInterval : WheelStep)));
        };
    }

    /// <summary>
    /// Told of each turn of the wheel, step of a drag and move of a scroll bar, even where the content has no room to move: true
    /// towards the end.
    /// </summary>
    public Action<bool>? OnPlayerScroll { get; set; }

    /// <summary>Told the <see cref="Value"/> whenever the content has moved.</summary>
    public Action<float>? OnScroll { get; set; }

    public Axis Axis { get; }
    public Node Content { get; }
    public bool IsDragging { get; private set; }

    /// <summary>How fast the <see cref="Offset"/> grows under a drag or a fling, in units a second.</summary>
    public float Velocity => _velocity;

    /// <summary>When positive, the content comes to rest only at multiples of this.</summary>
    public float SnapInterval { get; set; }

    /// <summary>Units over which content that runs on past an end fades out there, so that nothing seems cut off mid-word.</summary>
    public float EdgeFade { get; set; } = 150;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - Along(Size));

    /// <summary>Units scrolled from the left or the top.</summary>
    public float Offset
    {
        get => _offset;
        set => (_offset, _velocity, _goal) = (Math.Clamp(value, 0, Range), 0, null);
    }

    /// <summary>0 at the left or the top, 1 at the other end.</summary>
    public float Value
    {
        get => Range > 0 ? Math.Clamp(_offset / Range, 0, 1) : 0;
        set => Offset = value * Range;
    }

    // At most a fifth of the view at either end, so a short one keeps its middle clear.
    protected internal override Fading ChildrenFade =>
        new(Math.Min(EdgeFade, Along(Size) / 5), Axis == Axis.Vertical, _offset > 0.5f, _offset < Range - 0.5f);

    /// <summary>Goes to the <see cref="Value"/> that the player chose on a scroll bar, which counts as a scroll of the player's, as a drag does.</summary>
    public void PlayerScrollsTo(float value)
    {
        if (value != Value)
            OnPlayerScroll?.Invoke(value > Value);
        Value = value;
    }

    public void GlideTo(float offset) => (_goal, _velocity) = (Math.Clamp(offset, 0, Range), 0);

    /// <summary>Glides until a node of the content is as near the middle as it can be.</summary>
    public void Reveal(Node node)
    {
        var place = ToLocal(node.WorldPosition) - Bounds.Centre;
        GlideTo(Snapped(_offset + (Axis == Axis.Horizontal ? place.X : -place.Y)));
    }

    protected override void Tick(float deltaTime)
    {
        if (!IsDragging)
            Coast(deltaTime);
        else if (deltaTime > 0)
            _velocity = float.Lerp(_velocity, (_offset - _lastOffset) / deltaTime, 0.4f);

        Content.Position = Axis == Axis.Horizontal ? new(-_offset, Content.Y) : new(Content.X, _offset);
        if (_offset != _lastOffset && OnScroll != null)
            GameEngine.Current.Post(() => OnScroll?.Invoke(Value));
        _lastOffset = _offset;
    }

    private float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;

    private float Snapped(float offset) => SnapInterval > 0 ? MathF.Round(offset / SnapInterval) * SnapInterval : offset;

    private void OnDrag(Drag drag)
    {
        var moved = ToLocal(drag.Position) - ToLocal(drag.Position - drag.Delta);
        var resistance = _offset < 0 || _offset > Range ? 0.35f : 1;
        var along = Axis == Axis.Horizontal ? -moved.X : moved.Y;
        _offset += along * resistance;
        if (along != 0)
            OnPlayerScroll?.Invoke(along > 0);
    }

    private void OnDragEnd()
    {
        IsDragging = false;
        if (SnapInterval > 0)
            GlideTo(Snapped(_offset + Math.Clamp(_velocity / Friction, -SnapInterval / 2, SnapInterval / 2)));
    }

    private void Coast(float deltaTime)
    {
        _offset += _velocity * deltaTime;
        var rest = Math.Clamp(_goal ?? _offset, 0, Range);
        _velocity *= MathF.Exp(-deltaTime * (rest == _offset ? Friction : 6 * Friction));
        if (Math.Abs(_velocity) < 10)
            _velocity = 0;
        _offset = float.Lerp(rest, _offset, MathF.Exp(-deltaTime * Pull));
        if (Math.Abs(_offset - rest) < 0.5f)
            (_offset, _goal) = (rest, null);
    }
}
