namespace Korvessa.KZ_Patrick;

/// <summary>The two halves that a cut leaves, and its sparkles.</summary>
public static class CutParts
{
    // Each direction is a picture to paint, so there are only so many.
    private const int DegreesApart = 15;
    private const float Lifetime = 5;

    public static void InstantiateParts(Node parent, Node whole, Sprite picture, Vector2 direction)
    {
        // With the cut pointing up, its left half is the one that flies to the left.
        var upwards = direction.Y < 0 ? -direction : direction;
        var degrees = float.RadiansToDegrees(MathF.Atan2(upwards.Y, upwards.X));
        var (cut, force) = ((int)MathF.Round((degrees - whole.Rotation) / DegreesApart) * DegreesApart, Rng.Range(100f, 200f));
        var sparkles = Kit.SparkBurst().Sized(whole.Width, 0).Rotated(degrees);
        var parts = parent.Add(Kit.Box(0, 0, Half(cut, -force), Half(cut + 180, force), sparkles).At(whole.X, whole.Y));
        sparkles.Burst(10);
        PatricsDayGameManager.onPatrickGameOver.Listen(sparkles.Attach(new Sparkles()), sparkles.Destroy);
        Clock.After(Lifetime, parts.Destroy, parts);

        Node Half(int side, float push) => Kit.Picture(new CutHalf(picture, (side % 360 + 360) % 360), whole.Width)
            .Rotated(whole.Rotation).With(new Thrown(new(push, 0), Rng.Range(-50, 50)));
    }

    private sealed class Sparkles : Component;
}
