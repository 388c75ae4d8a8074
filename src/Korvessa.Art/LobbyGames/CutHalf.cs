namespace Korvessa.Art;

/// <summary>The half of a picture that lies to the left of a cut through its middle.</summary>
/// <param name="Degrees">The cut's direction, anticlockwise from rightwards.</param>
public sealed record CutHalf(Sprite Whole, int Degrees) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        canvas.RotateDegrees(-Degrees, rect.MidX, rect.MidY);
        canvas.ClipRect(rect.Inset(-rect.Width) with { Bottom = rect.MidY }, antialias: true);
        canvas.RotateDegrees(Degrees, rect.MidX, rect.MidY);
        canvas.Place(Whole, rect);
        canvas.Restore();
    }
}
