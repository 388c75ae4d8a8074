namespace Korvessa.Art;

/// <summary>A dark hollow that numbers and lists sit in.</summary>
public sealed record Hollow(float Radius = Plate.Full, float Opacity = 0.85f) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Round(rect, Radius, Painting.Vertical(rect, Palette.Deep.Alpha(Opacity), Palette.Ink.Alpha(Opacity)));
        canvas.Round(rect.Inset(1.5f), Radius, Painting.Vertical(rect, Palette.Lilac.Alpha(0.3f), Palette.Lilac.Alpha(0.6f)).Stroked(3));
    }
}

/// <summary>A plain rounded shape, white so that an image can give it any colour.</summary>
public sealed record Flat(float Radius = 0) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect rect) => canvas.Round(rect, Radius, Painting.Solid(SKColors.White));
}

/// <summary>A glowing frame with nothing inside.</summary>
public sealed record Frame(Tone Tone, float Radius = 30, float Thickness = 8) : Sprite
{
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var line = rect.Inset(Thickness / 2);
        canvas.Round(line, Radius, Painting.Solid(Tone.Main).Stroked(Thickness * 1.6f).Blurred(8));
        canvas.Round(line, Radius, Tone.Over(rect).Stroked(Thickness));
    }
}

/// <summary>The bar along the top or bottom of a screen, with a gold edge on the side that faces the middle.</summary>
public sealed record Strip(bool AtTop) : Sprite
{
    private const float Edge = 6;

    public override float Bleed => 18;
    public override float? SolidInset => 1;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var wide = SKRect.Inflate(rect, Bleed * 2, 0);
        var edge = SKRect.Create(wide.Left, AtTop ? rect.Bottom - Edge : rect.Top, wide.Width, Edge);
        canvas.Round(edge.Inset(-4), 0, Painting.Solid(SKColors.Black.Alpha(0.6f)).Blurred(6));
        canvas.Round(SKRect.Inflate(wide, 0, 1), 0, Painting.Vertical(rect, 0xFF5A2BC8, 0xFF3C1899, 0xFF250C63));
        canvas.Round(edge, 0, Palette.Gold.Over(edge));
    }
}

/// <summary>A whole screen's gradient, with rays from below and soft lights.</summary>
public sealed record Backdrop(Tone Tone) : Sprite
{
    /// <summary>Where the rays come from, as a share of the height from the top.</summary>
    public float RaysFrom { get; init; } = 1.05f;

    public override float? SolidInset => 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var centre = new SKPoint(rect.MidX, rect.Top + rect.Height * RaysFrom);
        canvas.Round(rect, 0, Tone.Over(rect));
        canvas.Round(rect, 0, Rays.Brush(centre, SKColors.White.Alpha(0.075f), 16));
        var random = new Random(7);
        for (var i = 0; i < 36; i++)
        {
            var light = rect.Spot(random.NextSingle(), random.NextSingle(), 14 + random.Next(70));
            var colour = SKColors.White.Alpha(0.06f + random.NextSingle() * 0.12f);
            canvas.Round(light, Plate.Full, Painting.Radial(new(light.MidX, light.MidY), light.Width / 2, colour, colour, colour.Alpha(0)));
        }
    }
}
