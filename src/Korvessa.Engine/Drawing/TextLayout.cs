using System.Text.RegularExpressions;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// Text broken into lines and shrunk until it fits a box. A side of zero does not limit it. A word that the style's faces can't draw
/// letter by letter is shaped in runs, and a line with right-to-left words sets them in the order of their direction.
/// </summary>
public sealed partial class TextLayout
{
    private const float MeasureSize = 100;
    private const float CapHeight = 0.7f;

    private readonly TextStyle _style;
    private readonly List<TextLine> _lines = [];
    private readonly bool _hasRightToLeft;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        var words = new List<Word>();
        var start = 0;
        foreach (var span in RichText.Parse(text, style))
        {
            words.AddRange(Measure(span, start));
            start += span.Text.Length;
        }

        _hasRightToLeft = words.Any(word => word.Run?.Direction is Direction.RightToLeft);
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        while (true)
        {
            Break(words, style.Wraps ? limit.X / Shrink : float.MaxValue);
            var natural = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Size) * style.LineSpacing);
            var fit = Math.Min(limit.X / Math.Max(natural.X, 1), limit.Y / natural.Y);
            if (fit >= Shrink || !style.Wraps || Shrink < 0.3f)
            {
                Shrink = Math.Min(Shrink, fit);
                Size = natural * Shrink;
                break;
            }

            // Smaller text wraps differently, so wrapped text is shrunk a step at a time.
            Shrink *= 0.93f;
        }

        Offset = (box - Size) * new Vector2((int)style.Align, (int)style.VerticalAlign) / 2;
    }

    public Vector2 Size { get; }

    /// <summary>From the box's top left corner to the text's, y down.</summary>
    public Vector2 Offset { get; }

    /// <summary>1 when the text fitted as it was.</summary>
    public float Shrink { get; } = 1;

    internal float Bleed => _lines.Max(line => line.Size) * Shrink * (_style.OutlineWidth * 1.5f + 0.08f);

    public void Paint(SKCanvas canvas, SKPoint topLeft)
    {
        canvas.Save();
        canvas.Translate(topLeft);
        canvas.Scale(Shrink);
        if (_style.OutlineWidth > 0)
            PaintWords(canvas, outline: true);
        PaintWords(canvas, outline: false);
        canvas.Restore();
    }

    /// <summary>
    /// How far from the box's left a caret before <paramref name="index"/> of the text, without its tags, stands: at the start of a
    /// right-to-left word, its right edge.
    /// </summary>
    public float CaretX(int index)
    {
        foreach (var ends in new[] { false, true })
        {
            foreach (var line in _lines)
            {
                var x = (Size.X / Shrink - line.Width) * (int)_style.Align / 2;
                foreach (var word in line.Words)
                {
                    var within = index - word.Start;
                    if (ends ? within == word.Span.Text.Length : within >= 0 && within < word.Span.Text.Length)
                        return Offset.X + (x + Edge(word, within)) * Shrink;
                    x += word.Width;
                }
            }
        }

        return Offset.X;
    }

    internal IEnumerable<ShapedRun> ShapedRuns => _lines.SelectMany(line => line.Words).Select(word => word.Run).OfType<ShapedRun>();

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    [GeneratedRegex(@"\n|[ \t]+|[^ \t\r\n]+")]
    private static partial Regex Token();

    /// <param name="start">Where the span starts in the text without its tags.</param>
    private IEnumerable<Word> Measure(TextSpan span, int start)
    {
        using var font = Font(_style.Face.Regular, MeasureSize);
        foreach (Match token in Token().Matches(span.Text))
        {
            font.Typeface = _style.Face.Regular;
            var face = font.Typeface = span.IsBold || !font.ContainsGlyphs(token.Value) ? _style.Face.Heavy : _style.Face.Regular;
            if (!char.IsWhiteSpace(token.Value[0]) && ShapedRun.IsNeeded(token.Value, font))
            {
                var (own, at) = (span.IsBold ? _style.Face.Heavy : _style.Face.Regular, start + token.Index);
                foreach (var run in ShapedRun.Split(token.Value, own, _style.Face.Heavy))
                {
                    yield return new Word(span with { Text = run.Text }, run.Face, run.Width * span.Size, at, run);
                    at += run.Text.Length;
                }

                continue;
            }

            yield return new Word(span with { Text = token.Value }, face, font.MeasureText(token.Value) * span.Size / MeasureSize, start + token.Index);
        }
    }

    private void Break(List<Word> words, float width)
    {
        _lines.Clear();
        var line = new List<Word>();
        var paragraph = Direction.LeftToRight;
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (_hasRightToLeft && (i == 0 || words[i - 1].Span.Text == "\n"))
                paragraph = ParagraphDirection(words.Skip(i).TakeWhile(w => w.Span.Text != "\n"));
            if (word.Span.Text == "\n")
            {
                EndLine();
                continue;
            }

            if (!word.IsSpace && line is [.., { IsSpace: true }] && line.Sum(w => w.Width) + word.Width > width)
            {
                line.RemoveAt(line.Count - 1);
                EndLine();
            }

            line.Add(word);
        }

        EndLine();

        void EndLine()
        {
            if (_hasRightToLeft)
            {
                var flows = Bidi.Resolve([.. line.Select(w => w.Direction)], paragraph);
                line = [.. line.Select((w, i) => w with { Flow = flows[i] })];
            }

            var shown = _hasRightToLeft ? Bidi.Order(line, w => w.Direction, paragraph) : line;
            _lines.Add(new(shown, line.Sum(w => w.Width), line.Count > 0 ? line.Max(w => w.Span.Size) : _style.Size));
            line = [];
        }
    }

    private static Direction ParagraphDirection(IEnumerable<Word> words) =>
        words.Select(word => word.Direction).FirstOrDefault(direction => direction != Direction.Neutral) is Direction.RightToLeft
            ? Direction.RightToLeft : Direction.LeftToRight;

    private void PaintWords(SKCanvas canvas, bool outline)
    {
        var top = 0f;
        foreach (var line in _lines)
        {
            var x = (Size.X / Shrink - line.Width) * (int)_style.Align / 2;
            var baseline = top + line.Size * (_style.LineSpacing + CapHeight) / 2;
            foreach (var word in line.Words)
            {
                if (!word.IsSpace)
                    PaintWord(canvas, word, x, baseline, outline);
                x += word.Width;
            }

            top += line.Size * _style.LineSpacing;
        }
    }

    private void PaintWord(SKCanvas canvas, Word word, float x, float baseline, bool outline)
    {
        var (text, size, _, colour) = word.Span;
        if (outline && word.Run?.IsColour == true)
            return;
        using var font = Font(word.Face, size);
        using var paint = outline ? Painting.Solid(_style.Outline).Stroked(2 * _style.OutlineWidth * size)
            : colour == null && _style.FillBottom is { } bottom ? Painting.Vertical(new(0, baseline - size * CapHeight, 0, baseline), _style.Fill, bottom)
            : Painting.Solid(colour ?? _style.Fill);
        Draw(baseline);

        // A second outline a little lower gives the letters their depth.
        if (outline)
            Draw(baseline + _style.OutlineWidth * size * 0.5f);

        void Draw(float y)
        {
            if (word.Run != null)
                word.Run.Paint(canvas, x, y, size, paint);
            else
                canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
        }
    }

    // From the word's left, before the whole text shrinks.
    private static float Edge(Word word, int within)
    {
        if (word.Run != null)
            return word.Run.Caret(within) * word.Span.Size;
        using var font = Font(word.Face, MeasureSize);
        var before = font.MeasureText(word.Span.Text[..within]) * word.Span.Size / MeasureSize;
        return word.Flow is Direction.RightToLeft ? word.Width - before : before;
    }

    /// <param name="Start">Where it starts in the text without its tags.</param>
    /// <param name="Run">Set where the word's face can't draw it letter by letter, for a part of it.</param>
    private sealed record Word(TextSpan Span, SKTypeface Face, float Width, int Start, ShapedRun? Run = null)
    {
        public bool IsSpace => Span.Text[0] is ' ' or '\t';

        /// <summary>The way it runs among its neighbours on its line.</summary>
        public Direction Flow { get; init; } = Direction.LeftToRight;

        public Direction Direction => Run?.Direction ?? (IsSpace ? Direction.Neutral : Bidi.Of(Span.Text));
    }

    private sealed record TextLine(List<Word> Words, float Width, float Size);
}
