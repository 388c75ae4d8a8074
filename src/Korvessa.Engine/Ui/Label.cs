using System.Globalization;

namespace Korvessa.Engine.Ui;

/// <summary>Text that shrinks to fit its node. A width or height of zero sets no limit.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    // The least 64-bit number, with its commas.
    private const int LongestNumber = 26;

    private string? _text = text ?? "";
    private long _number;
    private Numerals? _numerals;
    private TextSprite? _sprite;
    private Texture? _texture;

    public string Text
    {
        get => _text ??= _number.ToString("N0", CultureInfo.InvariantCulture);
        set
        {
            if ((value ?? "") == _text)
                return;
            _text = value ?? "";
            PaintAhead();
        }
    }

    public TextStyle Style { get; set; } = style;

    /// <summary>The text as a player reads it, without tags or the marks that only steer its direction.</summary>
    public string PlainText => Bidi.Visible(Style.IsRich ? RichText.Strip(Text) : Text);

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Current.Layout.Size;

    internal TextLayout Layout => Current.Layout;

    // A text that has changed on screen is likely to go on changing.
    private bool IsRunning => _numerals != null || (_sprite != null && _sprite.Text != Text);

    private TextSprite Current =>
        _sprite is { } s && s.Text == Text && s.Style == Style && s.Box == Size ? s : _sprite = new TextSprite(Text, Style, Size);

    /// <summary>Shows a number with its thousands grouped. It makes no garbage and paints a sign only the first time it shows it, so it may change every frame.</summary>
    public void ShowNumber(long number)
    {
        (_number, _text) = (number, null);
        Span<char> digits = stackalloc char[LongestNumber];
        if (_numerals != null && IsActiveInScene && number.TryFormat(digits, out var length, "N0", CultureInfo.InvariantCulture))
            _numerals.PaintAhead(digits[..length]);
    }

    protected internal override void Draw(DrawList list)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        if (_text == null && _number.TryFormat(digits, out var length, "N0", CultureInfo.InvariantCulture))
            DrawNumerals(list, digits[..length]);
        else if (Text.Length > 0 && IsRunning && Numerals.CanDraw(Text))
            DrawNumerals(list, Text);
        else if (Text.Length > 0)
            DrawWhole(list);
    }

    // A changed text starts painting as soon as it is set, not when the frame that shows it is recorded: a reply's handling and
    // the frame's tweens come between, and the frame would wait for the painting otherwise. Once in a frame, as a text set again
    // and again in one would paint what none shows.
    private void PaintAhead()
    {
        // A running count's new digit, likewise, the first time it reaches one.
        if (IsRunning && _numerals != null && Numerals.CanDraw(Text) && IsActiveInScene)
            _numerals.PaintAhead(Text);
        if (_texture is not { Owner: { } cache, IsEvicted: false } shown || cache.IsFresh(shown) || Text.Length == 0
            || Numerals.CanDraw(Text) || !IsActiveInScene)
            return;
        var sprite = Current;
        _texture = cache.Start(sprite, sprite.Layout.Size, shown.PixelsPerUnit);
    }

    private void DrawNumerals(DrawList list, ReadOnlySpan<char> numerals)
    {
        if (_numerals?.Style != Style)
            _numerals = new Numerals(Style);
        _numerals.Draw(list, numerals, Bounds, Colour);
    }

    private void DrawWhole(DrawList list)
    {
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
