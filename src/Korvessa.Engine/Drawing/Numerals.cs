namespace Korvessa.Engine.Drawing;

/// <summary>Draws amounts and times from signs that are painted once, so that a running counter paints nothing new.</summary>
internal sealed class Numerals(TextStyle style)
{
    private const string Signs = "0123456789,:-";

    // How far a count may stand from where its text would, so that it need not move with every digit, in units. One that starts at
    // the left moves with none.
    private const float Slack = 3;

    private readonly Sign?[] _signs = new Sign?[Signs.Length];
    private (Box Box, float Shrink, float Width, Vector2 Corner)? _placed;

    public TextStyle Style => style;

    public static bool CanDraw(ReadOnlySpan<char> text) => !text.ContainsAnyExcept(Signs);

    /// <summary>Fits and aligns the text in <paramref name="box"/> as <see cref="TextLayout"/> would.</summary>
    public void Draw(DrawList list, ReadOnlySpan<char> text, Box box, SKColor colour)
    {
        var natural = new Vector2(0, style.Size * style.LineSpacing);
        foreach (var letter in text)
            natural.X += SignOf(letter).Box.Size.X;
        var shrink = Math.Min(Fit(box.Size.X, natural.X), Fit(box.Size.Y, natural.Y));
        var corner = box.Min + (box.Size - natural * shrink) * new Vector2((int)style.Align, 2 - (int)style.VerticalAlign) / 2;

        // A count that changes its last digit would otherwise move all the others a hair, and each move has them drawn again.
        if (_placed is var (lastBox, lastShrink, lastWidth, lastCorner) && lastBox == box && lastShrink == shrink
            && Math.Abs(lastWidth - natural.X) * shrink * (int)style.Align / 2 <= Slack)
            corner = lastCorner;
        else
            _placed = (box, shrink, natural.X, corner);

        // All outlines go first, or each would cut into its neighbour's face.
        for (var layer = style.OutlineWidth > 0 ? Sign.Outline : Sign.Face; layer <= Sign.Face; layer++)
        {
            var placement = Matrix3x2.CreateScale(shrink) with { Translation = corner };
            foreach (var letter in text)
            {
                var sign = SignOf(letter);
                list.Sprite(ref sign.Textures[layer], sign.Layers[layer], sign.Box, colour, placement: placement);
                placement.M31 += sign.Box.Size.X * shrink;
            }
        }

        static float Fit(float room, float needed) => room > 0 ? Math.Min(1, room / needed) : 1;
    }

    /// <summary>Starts painting the signs of a text that it has not shown before, as soon as the text is known.</summary>
    public void PaintAhead(ReadOnlySpan<char> text)
    {
        if (Shown() is not { Owner: { } cache } shown)
            return;
        foreach (var letter in text)
        {
            var sign = SignOf(letter);
            for (var layer = style.OutlineWidth > 0 ? Sign.Outline : Sign.Face; layer <= Sign.Face; layer++)
            {
                // One let go, or painted for the window's former size, is as good as none.
                if (sign.Textures[layer] is not { IsEvicted: false } held || held.Owner != cache || held.PixelsPerUnit != shown.PixelsPerUnit)
                    sign.Textures[layer] = cache.Start(sign.Layers[layer], sign.Box.Size, shown.PixelsPerUnit);
            }
        }
    }

    // A sign drawn in this window says how large its neighbours are painted.
    private Texture? Shown()
    {
        foreach (var sign in _signs)
        {
            if (sign?.Textures[Sign.Face] is { IsEvicted: false, Owner: { } cache } texture && cache.IsForWindow(texture))
                return texture;
        }

        return null;
    }

    private Sign SignOf(char letter) => _signs[Signs.IndexOf(letter)] ??= new Sign(letter.ToString(), style);

    private sealed class Sign(string text, TextStyle style)
    {
        public const int Outline = 0;
        public const int Face = 1;

        public Box Box { get; } = new(Vector2.Zero, new TextLayout(text, style, default).Size);

        public Sprite[] Layers { get; } =
            [new Layer(text, style with { Fill = style.Outline, FillBottom = null }), new Layer(text, style with { OutlineWidth = 0 })];

        public Texture?[] Textures { get; } = new Texture?[2];
    }

    private sealed record Layer(string Text, TextStyle Style) : Sprite
    {
        public override float Bleed { get; } = new TextLayout(Text, Style, default).Bleed;

        public override void Paint(SKCanvas canvas, SKRect rect) => new TextLayout(Text, Style, default).Paint(canvas, rect.Location);
    }
}
