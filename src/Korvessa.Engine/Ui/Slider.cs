namespace Korvessa.Engine.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging along the node.</summary>
public sealed class Slider : Node
{
    private readonly IFillable _track;
    private readonly Node _knob;

    public Slider(IFillable track, Node knob, Action<float>? onChange = null)
    {
        (_track, _knob, OnChange) = (track, knob, onChange);
        Value = 0;
        Pointer.Down = MoveTo;
        Pointer.Drag = drag => MoveTo(drag.Position);
    }

    /// <summary>Told of the player's changes only, not of those made through <see cref="Value"/>.</summary>
    public Action<float>? OnChange { get; set; }

    public float Value
    {
        get;
        set
        {
            _track.Fill = field = Math.Clamp(value, 0, 1);
            _knob.Anchor = new Anchor(field, 0.5f);
        }
    }

    private void MoveTo(Vector2 point)
    {
        Value = (ToLocal(point).X - Bounds.Min.X) / Width;
        OnChange?.Invoke(Value);
    }
}
