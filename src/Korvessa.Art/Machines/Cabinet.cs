namespace Korvessa.Art;

/// <summary>The frame of a machine and the drums that its symbols roll over.</summary>
public sealed record Cabinet(Tone Rim, Tone Drums, int Reels) : Sprite
{
    /// <summary>From the outer edge to the drums.</summary>
    public const float Border = 28;

    public const float RimWidth = 20;
    public const float Radius = 46;

    /// <summary>Half the gap between two drums.</summary>
    public const float DrumMargin = 3;

    public const float DrumRadius = 18;

    public override float Bleed => 40;
    public override float? SolidInset => 16;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Round(rect.Moved(0, 10), Radius, Painting.Solid(SKColors.Black.Alpha(0.6f)).Blurred(12));
        canvas.Round(rect, Radius, Painting.Vertical(rect, Rim.Light, Rim.Main, Rim.Dark, Rim.Main, Rim.Dark));
        canvas.Round(rect.Inset(2), Radius - 2, Painting.Vertical(rect, SKColors.White, Rim.Light.Alpha(0.4f)).Stroked(3));
        canvas.Round(rect.Inset(RimWidth - 2), Radius - 16, Painting.Vertical(rect, Rim.Dark, Rim.Light));
        canvas.Round(rect.Inset(RimWidth), Radius - 18, Painting.Solid(Drums.Ink));

        var window = rect.Inset(Border);
        var width = window.Width / Reels;
        for (var reel = 0; reel < Reels; reel++)
            PaintDrum(canvas, SKRect.Create(window.Left + reel * width + DrumMargin, window.Top, width - 2 * DrumMargin, window.Height), Drums);
    }

    /// <summary>One drum as the cabinet paints it, for a picture that stands in front of a part of it and must match.</summary>
    public static void PaintDrum(SKCanvas canvas, SKRect drum, Tone tone)
    {
        canvas.Round(drum, DrumRadius, tone.Over(drum));
        canvas.Round(drum, DrumRadius, Painting.Radial(new(drum.MidX, drum.MidY), drum.Height * 0.5f, SKColors.White.Alpha(0.09f), SKColors.White.Alpha(0)));
        canvas.Round(drum.Inset(1), DrumRadius, Painting.Vertical(drum, SKColors.White.Alpha(0), SKColors.White.Alpha(0.2f), SKColors.White.Alpha(0)).Stroked(2));
    }
}

/// <summary>A row of bulbs in which every third is lit, counting from <paramref name="Phase"/>.</summary>
public sealed record Marquee(int Phase) : Sprite
{
    public const int Phases = 3;

    private const float Spacing = 46;

    // The lit bulbs' glow reaches just to the reels' edge and not over it, or the reels' every move would draw the row again.
    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var gaps = (int)(rect.Width / Spacing);
        for (var i = 0; i <= gaps; i++)
        {
            var (bulb, isLit) = (rect.Spot((i + 0.5f) / (gaps + 1), 0.5f, 12), i % Phases == Phase);
            canvas.Round(bulb.Inset(-1.5f), Plate.Full, Painting.Solid(Palette.Sun.Ink.Alpha(0.7f)));
            canvas.Place(new Glow(), bulb.Inset(isLit ? -12 : -5), isLit ? 1 : 0.2f);
            canvas.Round(bulb, Plate.Full, Painting.Solid(isLit ? SKColors.White : Palette.Sun.Main));
        }
    }
}
