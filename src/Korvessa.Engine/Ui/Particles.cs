using System.Runtime.InteropServices;

namespace Korvessa.Engine.Ui;

/// <summary>Throws small pictures from random points of its rectangle. Each range is a least and a greatest value.</summary>
public sealed class Particles : Node
{
    private readonly Sprite[] _sprites;
    private readonly List<Particle> _particles = [];
    private readonly Texture?[] _textures;
    private float _due;

    // Sparks move every frame, so a group that holds them is not painted again for them.
    public Particles(params Sprite[] sprites) => (_sprites, _textures, DrawsApart) = (sprites, new Texture?[sprites.Length], true);

    /// <summary>Particles a second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; } = true;
    public (float Min, float Max) Life { get; set; } = (0.8f, 1.4f);
    public (float Min, float Max) Speed { get; set; } = (200, 500);

    /// <summary>Degrees; 90 is straight up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Diameter { get; set; } = (30, 60);
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turns a second about the particle's upright axis, as a tossed coin makes.</summary>
    public float Flip { get; set; }

    public float Gravity { get; set; }

    /// <summary>Shifts where new particles start and leaves the others where they are, which makes a trail.</summary>
    public Vector2 Source { get; set; }
    public SKColor[] Colours { get; set; } = [SKColors.White];

    public void Burst(int count)
    {
        var random = GameEngine.Current.EffectsRandom;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Direction)));
            Insert(new Particle
            {
                Position = Source + Bounds.Min + Size * new Vector2(random.NextSingle(), random.NextSingle()),
                Velocity = new Vector2(cos, sin) * Within(Speed),
                Life = Within(Life),
                Scale = Within(Diameter) / Diameter.Max,
                Spin = float.DegreesToRadians(Within(Spin)),
                Phase = random.NextSingle() * MathF.Tau,
                Sprite = random.Next(_sprites.Length),
                Colour = Colours[random.Next(Colours.Length)],
            });
        }

        float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public void Clear() => _particles.Clear();

    protected override void Tick(float deltaTime)
    {
        if (IsEmitting && (_due += Rate * deltaTime) >= 1)
        {
            Burst((int)_due);
            _due %= 1;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += deltaTime;
            particle.Velocity.Y -= Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(DrawList list)
    {
        var box = Box.Around(Vector2.Zero, new Vector2(Diameter.Max));
        foreach (var particle in _particles)
        {
            var lived = particle.Age / particle.Life;
            var scale = particle.Scale * Math.Min(1, 0.3f + lived * 6);
            var turn = Flip == 0 ? 1 : Math.Max(0.12f, Math.Abs(MathF.Cos(particle.Phase + particle.Age * Flip * MathF.Tau)));
            var placement = Matrix3x2.CreateScale(scale * turn, scale) * Matrix3x2.CreateRotation(particle.Spin * (particle.Age + particle.Phase));
            placement.Translation = particle.Position;
            var colour = particle.Colour.Alpha(particle.Colour.Alpha / 255f * Math.Min(1, (1 - lived) * 4));
            list.Sprite(ref _textures[particle.Sprite], _sprites[particle.Sprite], box, colour, placement: placement);
        }
    }

    // Those that look alike stand together, so that the graphics driver gets them in one batch.
    private void Insert(Particle particle)
    {
        var after = _particles.Count;
        while (after > 0 && (_particles[after - 1].Sprite, _particles[after - 1].Colour) != (particle.Sprite, particle.Colour))
            after--;
        _particles.Insert(after > 0 ? after : _particles.Count, particle);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Spin;
        public float Phase;
        public int Sprite;
        public SKColor Colour;
    }
}
