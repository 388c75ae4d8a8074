using System.Runtime.CompilerServices;

namespace Korvessa.Engine.Drawing;

public enum FillKind { LeftToRight, BottomToTop, Clockwise }

/// <summary>Draws afresh whenever its part of the screen is redrawn: for cheap shapes that change all the time.</summary>
public interface ILiveDrawing
{
    /// <summary>Draws in the node's own space, y up.</summary>
    void DrawLive(SKCanvas canvas, SKColor colour);
}

/// <summary>A round sprite that is cheaper to draw afresh than to place, within a circle of radius 1.</summary>
public interface ILiveDisc : ILiveDrawing;

/// <summary>One thing to place on the screen: a texture, a live drawing, or else a plain fill of its bounds.</summary>
internal record struct DrawCommand
{
    public Texture? Texture;
    public ILiveDrawing? Live;
    public int Version;
    public Matrix3x2 Transform;
    public SKColor Colour;
    public bool IsGrey;
    public bool IsAdditive;
    public float Fill;
    public FillKind FillKind;

    /// <summary>The pixels it can touch, after clipping.</summary>
    public SKRectI Bounds;

    /// <summary>The pixels it hides completely.</summary>
    public SKRectI Solid;

    public bool IsClipped;

    /// <summary>Set where the command lies in the faded end of a list.</summary>
    public EdgeFade Fade;

    /// <summary>Pixel for pixel, so neither a transform nor filtering is needed.</summary>
    public readonly bool IsAligned => Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };

    // Every frame's comparison hashes each command twice; hashing every field, as a record does, cost more than all the rest of
    // it. Commands that differ almost always differ in their picture or their place, so only those are hashed; equality still
    // weighs every field, which is what tells a changed command from the last frame's.
    public override readonly int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Texture), Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom, Version);
}
