namespace Korvessa.Engine.Ui;

/// <summary>Text that shrinks to fit its node. A width or height of zero sets no limit.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    private TextSprite? _sprite;
    private Texture? _texture;

    public string Text { get; set => field = value ?? ""; } = text ?? "";
    public TextStyle Style { get; set; } = style;

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => Style.IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Current.Layout.Size;

    private TextSprite Current =>
        _sprite is { } s && s.Text == Text && s.Style == Style && s.Box == Size ? s : _sprite = new TextSprite(Text, Style, Size);

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;
        var (sprite, box) = (Current, Bounds);
        var (offset, size) = (sprite.Layout.Offset, sprite.Layout.Size);
        var bottomLeft = new Vector2(box.Min.X + offset.X, box.Max.Y - offset.Y - size.Y);

        list.Sprite(ref _texture, sprite, new Box(Vector2.Zero, size), Colour, placement: Matrix3x2.CreateTranslation(bottomLeft));
    }

    private sealed record TextSprite : Sprite
    {
        public TextSprite(string text, TextStyle style, Vector2 box)
        {
            (Text, Style, Box, Layout) = (text, style, box, new TextLayout(text, style, box));
            Bleed = Layout.Bleed;
        }

        public string Text { get; }
        public TextStyle Style { get; }
        public Vector2 Box { get; }
        public TextLayout Layout { get; }
        public override float Bleed { get; }
        public override bool IsTransient => true;

        public override void Paint(SKCanvas canvas, SKRect rect) => Layout.Paint(canvas, rect.Location);

        public bool Equals(TextSprite? other) => other != null && Text == other.Text && Style == other.Style && Box == other.Box;

        public override int GetHashCode() => HashCode.Combine(Text, Box);
    }
}
