namespace Korvessa.Art;

/// <summary>What floats through a machine's scenery: bubbles, petals, snow.</summary>
/// <param name="Heading">Degrees; 90 is straight up.</param>
public sealed record Drift(Sprite Picture, float Diameter, float Heading)
{
    public const float Up = 90;
    public const float Down = 270;

    private const float LaneWidth = 240;

    public SKColor Colour { get; init; } = SKColors.White;

    /// <summary>A few at a time on either side of the reels, since whatever moves is drawn again every frame.</summary>
    public Node Build() => Kit.Group(Lane().At(Anchor.Left, x: LaneWidth / 2), Lane().At(Anchor.Right, x: -LaneWidth / 2));

    private Particles Lane() => new Particles(Picture)
    {
        Rate = 0.7f,
        Life = (4, 6),
        Speed = (30, 60),
        Direction = (Heading - 12, Heading + 12),
        Diameter = (Diameter * 0.6f, Diameter),
        Spin = (-40, 40),
        Colours = [Colour],
    }.Sized(LaneWidth, 680);
}
