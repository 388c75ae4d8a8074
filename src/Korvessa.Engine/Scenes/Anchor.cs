namespace Korvessa.Engine.Scenes;

/// <summary>The point of its parent that a node hangs from, or the span it stretches over, as shares of the parent's size.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Centre = new(0.5f, 0.5f);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor BottomRight = new(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor Across = new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }
}
