namespace Korvessa.Engine.Drawing;

public enum Align { Start, Centre, End }

/// <param name="Heavy">
/// Used for bold text and for words with letters that <paramref name="Regular"/> lacks; the installed fonts that draw what both lack
/// are chosen as heavy as it is.
/// </param>
public sealed record FontFace(SKTypeface Regular, SKTypeface Heavy);

public sealed record TextStyle(FontFace Face, float Size)
{
    public SKColor Fill { get; init; } = SKColors.White;

    /// <summary>When set, each line shades from <see cref="Fill"/> at its top to this.</summary>
    public SKColor? FillBottom { get; init; }

    public SKColor Outline { get; init; } = SKColors.Black;

    /// <summary>As a share of the size, so that it shrinks with the text.</summary>
    public float OutlineWidth { get; init; }

    public Align Align { get; init; } = Align.Centre;
    public Align VerticalAlign { get; init; } = Align.Centre;
    public bool Wraps { get; init; }
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>Whether the tags b, size and color are obeyed. Off for whatever players have typed.</summary>
    public bool IsRich { get; init; } = true;
}
