namespace Korvessa.Art;

/// <summary>A paying symbol: a picture that stands off the reel on its shadow.</summary>
public sealed record ReelSymbol(string Code, Sprite Art) : Sprite
{
    /// <summary>How much of the cell the picture takes.</summary>
    public float Share { get; init; } = 0.94f;

    public SKColor? Halo { get; init; }

    public override string Name => Code;
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        if (Halo is { } halo)
            canvas.Round(rect, Plate.Full, Painting.Radial(new(rect.MidX, rect.MidY), rect.Width / 2, halo.Alpha(0.75f), halo.Alpha(0.4f), halo.Alpha(0)));
        canvas.PlaceRaised(Art, rect.Spot(0.5f, 0.49f, rect.Width * Share));
    }
}

/// <summary>A symbol with a rule of its own: a picture on a rayed plate, over a word.</summary>
public sealed record BadgeSymbol(string Code, Sprite Art, string Word, Tone Tone) : Sprite
{
    public bool IsRound { get; init; }

    public override string Name => Code;
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var size = rect.Width;
        canvas.Place(new Plate(Tone, size * (IsRound ? 0.5f : 0.16f)) { Rim = size * 0.035f, HasRays = true, Shadow = 0 }, rect.Inset(size * 0.03f));
        canvas.Place(new Glow(), rect.Spot(0.5f, 0.42f, size * 0.86f), opacity: 0.85f);
        canvas.PlaceRaised(Art, rect.Spot(0.5f, 0.41f, size * 0.66f));
        canvas.Write(Word, TextStyles.Title(size * 0.3f), new SKRect(rect.Left + size * 0.05f, rect.Top + size * 0.6f, rect.Right - size * 0.05f, rect.Bottom));
    }
}

/// <summary>The ghost of a symbol, for a cell that is out of play.</summary>
public sealed record BlankSymbol(Sprite Symbol) : Sprite
{
    public override string Name => "blank";
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKRect rect) =>
        canvas.PlaceTinted(Symbol, rect.Inset(rect.Width * 0.12f), SKColors.White.Alpha(0.22f));
}

/// <summary>One frame of a gleam that crosses a symbol.</summary>
public sealed record Shine(Sprite Symbol, float Progress) : Sprite
{
    private const int Frames = 9;
    private const int RestFrames = 24;

    public override string Name => Symbol.Name;
    public override float? Aspect => 1;

    public static IReadOnlyList<Sprite> Over(Sprite symbol) =>
        [.. Enumerable.Range(1, Frames).Select(frame => new Shine(symbol, frame / (Frames + 1f))), .. Enumerable.Repeat(symbol, RestFrames)];

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.SaveLayer(rect, null);
        Symbol.Paint(canvas, rect);
        var band = rect.Spot(Progress, Progress, rect.Width * 0.3f);
        var clear = SKColors.White.Alpha(0);
        using var gleam = SKShader.CreateLinearGradient(band.Location, new(band.Right, band.Bottom), [clear, clear.Alpha(0.7f), clear], SKShaderTileMode.Clamp);
        canvas.Round(rect, 0, new SKPaint { Shader = gleam, BlendMode = SKBlendMode.SrcATop });
        canvas.Restore();
    }
}
