namespace Korvessa.Engine.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging along the node, or by dragging its knob.</summary>
public sealed class Slider : Node
{
    private readonly IFillable _track;
    private readonly Node _knob;

    // How far from the knob's centre the press that drags it began, so that taking the knob does not move it.
    private float _grip;

    public Slider(IFillable track, Node knob, Action<float>? onChange = null)
    {
        (_track, _knob, OnChange) = (track, knob, onChange);
        Value = 0;
        Pointer.Down = Take;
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

    // At either end the knob stands half beyond the track, and all of it can be taken.
    public override bool Contains(Vector2 world) => base.Contains(world) || (_knob.Active && _knob.Contains(world));

    private void Take(Vector2 point)
    {
        _grip = _knob.Contains(point) ? ToLocal(_knob.WorldBounds.Centre).X - ToLocal(point).X : 0;
        MoveTo(point);
    }

    private void MoveTo(Vector2 point)
    {
        Value = (ToLocal(point).X + _grip - Bounds.Min.X) / Width;
        OnChange?.Invoke(Value);
    }
}
