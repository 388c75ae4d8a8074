namespace Korvessa.Lobby;

/// <summary>A glossy capsule with a picture on its left end: the badge on a machine.</summary>
public sealed record TagBadge(string Text, Tone Tone, Sprite Icon) : Sprite
{
    public static readonly Vector2 Size = new(216, 56);

    public override string Name => Text;
    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // A short word gets a short capsule.
        var face = rect with { Right = Math.Min(rect.Right, rect.Left + rect.Height * (1.55f + Text.Length * 0.38f)) };
        new Plate(Tone, Plate.Full) { HasGloss = true, Rim = 4, Shadow = 5 }.Paint(canvas, face);
        canvas.Place(Icon, rect.Spot(rect.Height * 0.48f / rect.Width, 0.42f, rect.Height * 1.1f), degrees: 8);
        canvas.Write(Text, TextStyles.Display(rect.Height * 0.6f, Tone.Ink), face with { Left = face.Left + rect.Height, Right = face.Right - 16 });
    }
}
