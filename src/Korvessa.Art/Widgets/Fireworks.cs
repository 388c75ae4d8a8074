namespace Korvessa.Art;

/// <summary>Bursts of coloured sparks, now here and now there, all over its parent.</summary>
public sealed class Fireworks : Node
{
    private const float Life = 1.2f;

    private readonly float _period;
    private float _due;
    private int _next;

    public Fireworks(float perSecond, params Tone[] tones)
    {
        (_period, Anchor) = (1 / perSecond, Anchor.Fill);

        // Sparks move with their emitter, so there are enough emitters for each to be spent before it moves on.
        for (var i = 0; i <= perSecond * Life; i++)
        {
            var tone = tones[i % tones.Length];
            Add(new Particles(new Spark())
            {
                Life = (0.7f, Life),
                Speed = (210, 330),
                Diameter = (34, 66),
                Spin = (-90, 90),
                Gravity = 190,
                Colours = [tone.Light, tone.Light, tone.Main, SKColors.White],
            });
        }
    }

    protected override void Tick(float deltaTime)
    {
        if ((_due -= deltaTime) > 0)
            return;
        _due = _period;
        var random = GameEngine.Current.EffectsRandom;
        var shell = (Particles)Children[_next % Children.Count];
        var side = _next++ % 2 * 2 - 1;
        shell.Position = Size * new Vector2(side * (0.24f + 0.2f * random.NextSingle()), 0.6f * random.NextSingle() - 0.22f);
        shell.Burst(30);
    }
}
