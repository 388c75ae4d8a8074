namespace Korvessa.Engine.Ui;

/// <summary>Shows a sprite. Each new size paints the sprite again, so animate the scale or the fill, never the size.</summary>
public class Image(Sprite? sprite = null) : Graphic, IFillable
{
    private Texture? _texture;

    public Sprite? Sprite { get; set; } = sprite;
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public FillKind FillKind { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;
        var box = Bounds;
        if (Sprite.Aspect is { } aspect)
            box = Box.Around(box.Centre, new Vector2(aspect, 1) * Math.Min(box.Size.X / aspect, box.Size.Y));
        if (Sprite is ILiveDisc disc && Fill >= 1)
            list.Disc(disc, box, Colour);
        else
            list.Sprite(ref _texture, Sprite, box, Colour, Fill, FillKind);
    }
}
