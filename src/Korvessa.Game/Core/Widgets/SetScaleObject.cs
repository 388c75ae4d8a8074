namespace Korvessa.Core.Widgets;

/// <param name="RectDimensions">Zero leaves the size alone.</param>
public readonly record struct Placement(Vector2 Scale, Vector2 Position, Vector2 RectDimensions = default)
{
    public Placement(float scale, float x = 0, float y = 0) : this(new Vector2(scale), new Vector2(x, y)) { }
}

/// <summary>Gives its node one of three placements.</summary>
public abstract class ShapedPlacement : ScreenShaped
{
    // Leaves room for the opponent's panel.
    public const float DuelReelX = 72;

    public Placement normal = new(1);
    public Placement iPhoneX = new(1);
    public Placement iPad = new(1);
    public bool IsSlotReel;

    /// <summary>Whether a duel is being played.</summary>
    public Func<bool> IsDuelActive = static () => MultiplayerManager.IsDuelActive;

    protected bool IsDuelReel => IsSlotReel && IsDuelActive();

    protected Placement Place(ScreenCodes shape)
    {
        var placement = Pick(shape, normal, iPhoneX, iPad);
        (Node.Scale, Node.Position) = (placement.Scale, placement.Position);
        if (IsDuelReel && shape != ScreenCodes.IphoneX)
            Node.X = DuelReelX;
        return placement;
    }
}

/// <summary>Scales and places its node by the window's shape. Reels in a duel always take the normal placement.</summary>
public sealed class SetScaleObject : ShapedPlacement
{
    public ScreenCodes GetCurrentScreenType() => IsDuelReel ? ScreenCodes.Normal : Shape;

    public void Apply(ScreenCodes shape)
    {
        Logger.Log($"Applying {shape} {Node.Name}", LogColor.Yellow, GameLogCategory.ScreenScale);
        Place(shape);
    }

    protected override void Fit() => Apply(GetCurrentScreenType());
}

/// <summary>Scales, places and sizes its node by the window's shape.</summary>
public sealed class SetUIObjectScale : ShapedPlacement
{
    public void ApplyDimenstions(Placement placement)
    {
        if (placement.RectDimensions != Vector2.Zero)
            Node.Size = placement.RectDimensions;
    }

    protected override void Fit() => ApplyDimenstions(Place(Shape));
}
