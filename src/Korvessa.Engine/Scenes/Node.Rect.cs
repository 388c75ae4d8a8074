namespace Korvessa.Engine.Scenes;

// Where a node is. Positions are in canvas units with y up; a node's own space has its origin at its pivot.
public partial class Node
{
    // A zoom worked out before its parent has a size may come to zero or less, at which nothing can be painted.
    private const float SmallestZoom = 0.01f;

    private Vector2 _ownSize;

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The point that is placed, scaled about and turned about: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A lasting magnification. Unlike a scale, everything below is painted for it and stays sharp, so never animate it.</summary>
    public float Zoom { get; set => field = Math.Max(value, SmallestZoom); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Size.X; set => _ownSize.X = value; }
    public float Height { get => Size.Y; set => _ownSize.Y = value; }

    /// <summary>On an axis where the anchor stretches, the value set is added to the parent's size.</summary>
    public Vector2 Size
    {
        get => Anchor.Min == Anchor.Max ? _ownSize : _ownSize + ParentSize * (Anchor.Max - Anchor.Min);
        set => _ownSize = value;
    }

    /// <summary>The rectangle in this node's own space.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Box WorldBounds => Bounds.Transformed(WorldTransform);

    /// <summary>The pivot's place on the canvas, whose centre is (0, 0).</summary>
    public Vector2 WorldPosition
    {
        get => WorldTransform.Translation;
        set => Position = PositionAt(value);
    }

    public Matrix3x2 WorldTransform => Parent == null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    internal float WorldZoom => Zoom * (Parent?.WorldZoom ?? 1);

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale * (FeedbackScale * Zoom));
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation = AnchorPoint + Position;
            return transform;
        }
    }

    /// <summary>A widget's own squeeze, kept apart from <see cref="Scale"/> so that it never fights a tween.</summary>
    protected float FeedbackScale { get; set; } = 1;

    private Vector2 ParentSize => Parent?.Size ?? Scene?.Manager.CanvasSize ?? Viewport.DesignSize;

    private Vector2 AnchorPoint => ParentSize * (Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot - (Parent?.Pivot ?? new(0.5f)));

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    /// <summary>The <see cref="Position"/> that would put the pivot on a point of the canvas.</summary>
    public Vector2 PositionAt(Vector2 world) => (Parent?.ToLocal(world) ?? world) - AnchorPoint;

    public virtual bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) && Bounds.Contains(Vector2.Transform(world, inverse));
}
