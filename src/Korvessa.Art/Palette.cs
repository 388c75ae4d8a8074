namespace Korvessa.Art;

/// <summary>One hue as a gradient from top to bottom, with the ink that outlines text standing on it.</summary>
public sealed record Tone(SKColor Light, SKColor Main, SKColor Dark)
{
    public SKColor Ink => Dark.Mix(SKColors.Black, 0.5f);

    public SKPaint Over(SKRect rect) => Painting.Vertical(rect, Light, Main, Dark);
}

public static class Palette
{
    /// <summary>Green: play, collect, buy.</summary>
    public static readonly Tone Go = new(0xFF9BF05A, 0xFF3DBB22, 0xFF1B7F14);

    /// <summary>Red: ribbons, badges, close and cancel.</summary>
    public static readonly Tone Stop = new(0xFFFF7A70, 0xFFE8283C, 0xFFA30F2A);

    /// <summary>Purple: panels and quiet buttons.</summary>
    public static readonly Tone Royal = new(0xFF8E5BFF, 0xFF5527CC, 0xFF35168C);

    /// <summary>Dark purple: cards and rows that lie on a panel.</summary>
    public static readonly Tone Night = new(0xFF3D1E9C, 0xFF2D1479, 0xFF1F0B59);

    public static readonly Tone Gold = new(0xFFFFF6B0, 0xFFFFC928, 0xFFD9800A);
    public static readonly Tone Sun = new(0xFFFFDD70, 0xFFFFA733, 0xFFE0641A);
    public static readonly Tone Sky = new(0xFF7FE3FF, 0xFF22A5F0, 0xFF1060C0);
    public static readonly Tone Candy = new(0xFFFF86CC, 0xFFD343B4, 0xFF8A1FA3);
    public static readonly Tone Jade = new(0xFF6CF0CC, 0xFF16B398, 0xFF0A6B6B);
    public static readonly Tone Silver = new(0xFFFFFFFF, 0xFFC4CADF, 0xFF7C84A8);

    /// <summary>The game's own backdrop, from violet down to pink.</summary>
    public static readonly Tone Dusk = new(0xFF2F0C70, 0xFF8A1FAA, 0xFFF0588C);

    public static readonly SKColor Ink = 0xFF260B4A;
    public static readonly SKColor Deep = 0xFF0B031C;
    public static readonly SKColor Lilac = 0xFFD9C8FF;
}
