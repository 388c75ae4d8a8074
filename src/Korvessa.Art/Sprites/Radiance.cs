namespace Korvessa.Art;

/// <summary>A whole window lit from a point above its middle, and dark towards the corners.</summary>
public sealed record Radiance(Tone Tone) : Sprite
{
    public override float? SolidInset => 0;

    public override void Paint(SKCanvas canvas, SKRect rect) => canvas.Round(rect, 0, Painting.Radial(
        new(rect.MidX, rect.Top + rect.Height * 0.32f), rect.Width * 0.68f,
        Tone.Light, Tone.Main, Tone.Dark, Tone.Ink.Mix(Palette.Ink, 0.4f), Palette.Deep));
}
