namespace Korvessa.Engine.Input;

/// <summary>
/// What the pointer does on a node; positions are points of the canvas. A press, a drag and a turn of the wheel each go to the
/// nearest node that wants them, from the one that was hit upwards.
/// </summary>
public sealed class PointerEvents
{
    public Action<Vector2>? Down { get; set; }

    /// <summary>The press that began here has ended, wherever the pointer is now, or a drag has taken it away.</summary>
    public Action<Vector2>? Up { get; set; }

    public Action? Click { get; set; }
    public Action? Enter { get; set; }
    public Action? Exit { get; set; }
    public Action<Vector2>? DragStart { get; set; }
    public Action<Drag>? Drag { get; set; }
    public Action<Vector2>? DragEnd { get; set; }

    /// <summary>Notches; positive is away from the player.</summary>
    public Action<float>? Wheel { get; set; }

    /// <summary>Escape clicks it, as long as a tap on it would reach it: a pop-up's close button.</summary>
    public bool IsCancel { get; set; }

    internal bool WantsPresses => Down != null || Up != null || Click != null;
    internal bool WantsDrags => DragStart != null || Drag != null || DragEnd != null;
}

public readonly record struct Drag(Vector2 Position, Vector2 Delta);
