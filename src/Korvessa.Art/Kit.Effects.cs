namespace Korvessa.Art;

// Light and celebration.
public static partial class Kit
{
    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Rays(float size, SKColor? colour = null) =>
        Picture(new Rays(), size).Tinted(colour ?? Palette.Gold.Light.Alpha(0.6f)).Turning();

    public static Image Glow(float size, SKColor? colour = null) => Picture(new Glow(), size).Tinted(colour ?? Palette.Gold.Main.Alpha(0.7f));

    /// <summary>A picture floating before turning rays, among glints.</summary>
    public static Node Showcase(Sprite picture, float size) =>
        Box(size, size, Rays(size * 1.7f), Picture(picture, size).Named("Prize").Bobbing(size * 0.025f), Sparkles(size * 1.2f, size * 1.2f));

    /// <summary>A prize on a heap of coins, before rays and among glints. It is about 1.6 times as wide as it is high.</summary>
    public static Node Treasure(Sprite prize, float height) => Box(height * 1.6f, height,
        Rays(height * 1.6f),
        Picture(new Hoard(prize, Pictures.Star, Rows: 2), height * 1.6f, height),
        Sparkles(height * 1.6f, height));

    /// <summary>Glints that come and go over an area.</summary>
    public static Particles Sparkles(float width, float height, float rate = 6) => new Particles(new Spark())
    {
        Rate = rate,
        Life = (0.6f, 1.1f),
        Speed = (0, 25),
        Diameter = (28, 64),
        Spin = (-60, 60),
        Colours = [SKColors.White, Palette.Gold.Light],
    }.Sized(width, height);

    /// <summary>Call <c>Burst</c> for a flash of glints from a point.</summary>
    public static Particles SparkBurst() => Sparkles(0, 0, rate: 0).Set(sparks => sparks.Speed = (150, 560));

    /// <summary>Tosses coins, or other pictures, up from a point: on <c>Burst</c>, or steadily at a rate.</summary>
    public static Particles Fountain(Sprite? picture = null, float rate = 0) => new(picture ?? Pictures.Coin)
    {
        Rate = rate,
        Life = (1.3f, 1.9f),
        Speed = (800, 1500),
        Direction = (55, 125),
        Diameter = (56, 96),
        Spin = (-120, 120),
        Flip = 1,
        Gravity = 1900,
    };

    /// <summary>Falls from the top of its parent.</summary>
    public static Particles Confetti(float rate = 30) => new Particles(new Flat(3))
    {
        Rate = rate,
        Life = (2.2f, 3.2f),
        Speed = (180, 380),
        Direction = (245, 295),
        Diameter = (16, 26),
        Spin = (-240, 240),
        Flip = 1.4f,
        Gravity = 120,
        Colours = [Palette.Gold.Main, Palette.Go.Light, Palette.Sky.Light, Palette.Candy.Light, Palette.Stop.Main],
    }.At(Anchor.TopEdge, y: 30);
}
