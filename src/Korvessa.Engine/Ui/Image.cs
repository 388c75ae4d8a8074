namespace Korvessa.Engine.Ui;

/// <summary>Shows a sprite. Each new size paints the sprite again, so animate the scale or the fill, never the size.</summary>
public class Image(Sprite? sprite = null) : Graphic, IFillable
{
    private Texture? _texture;
    private Texture?[] _ahead = [];

    public Sprite? Sprite { get; set; } = sprite;
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public FillKind FillKind { get; set; }

    /// <summary>Sprites it may be given next at this size, painted in spare moments so that the change never waits for them.</summary>
    public IReadOnlyList<Sprite> Upcoming { get; set; } = [];

    protected internal override void Draw(DrawList list)
    {
        if (_ahead.Length != Upcoming.Count)
            _ahead = new Texture?[Upcoming.Count];
        for (var i = 0; i < _ahead.Length; i++)
            list.Prepare(ref _ahead[i], Upcoming[i], BoxFor(Upcoming[i]));
        if (Sprite == null)
            return;
        var box = BoxFor(Sprite);
        if (Sprite is ILiveDisc disc && Fill >= 1)
            list.Disc(disc, box, Colour);
        else
            list.Sprite(ref _texture, Sprite, box, Colour, Fill, FillKind);
    }

    private Box BoxFor(Sprite sprite) => sprite.Aspect is { } aspect
        ? Box.Around(Bounds.Centre, new Vector2(aspect, 1) * Math.Min(Bounds.Size.X / aspect, Bounds.Size.Y))
        : Bounds;
}
