using System.Text.RegularExpressions;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// Text broken into lines and shrunk until it fits a box. A side of zero does not limit it. A word that the style's faces can't draw
/// letter by letter is shaped in runs; in text with right-to-left letters each piece of a line takes its level from the bidirectional
/// algorithm, and the pieces stand in the order that their levels give. The style's alignment holds whichever way a paragraph runs.
/// </summary>
public sealed partial class TextLayout
{
    private const float MeasureSize = 100;
    private const float CapHeight = 0.7f;

    private readonly TextStyle _style;
    private readonly List<TextLine> _lines = [];

    // Null where all of the text runs left to right.
    private readonly byte[]? _levels;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        var spans = RichText.Parse(text, style);
        _levels = spans.Count == 1 ? Bidi.Levels(spans[0].Text) : Bidi.Levels(string.Concat(spans.Select(span => span.Text)));
        var words = new List<Word>();
        var start = 0;
        foreach (var span in spans)
        {
            Measure(span, start, words);
            start += span.Text.Length;
        }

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

    /// <summary>
    /// Where the characters from <paramref name="from"/> to <paramref name="to"/> of the text, without its tags, are drawn, as stretches
    /// from the box's left, left to right: a stretch that mixes directions may show in pieces.
    /// </summary>
    public List<(float From, float To)> Spans(int from, int to)
    {
        var spans = new List<(float From, float To)>();
        foreach (var line in _lines)
        {
            var x = (Size.X / Shrink - line.Width) * (int)_style.Align / 2;
            foreach (var word in line.Words)
            {
                var (first, last) = (Math.Max(from, word.Start) - word.Start, Math.Min(to, word.Start + word.Span.Text.Length) - word.Start);
                if (first < last)
                {
                    var (a, b) = (x + Edge(word, first), x + Edge(word, last));
                    var (left, right) = (Offset.X + Math.Min(a, b) * Shrink, Offset.X + Math.Max(a, b) * Shrink);
                    if (spans is [.., var previous] && Math.Abs(previous.To - left) < 0.01f)
                        spans[^1] = (previous.From, right);
                    else
                        spans.Add((left, right));
                }

                x += word.Width;
            }
        }

        return spans;
    }

    /// <summary>The pieces of each line, in the order they are drawn.</summary>
    internal IEnumerable<string> Pieces => _lines.SelectMany(line => line.Words).Select(word => word.Span.Text);

    internal IEnumerable<ShapedRun> ShapedRuns => _lines.SelectMany(line => line.Words).Select(word => word.Run).OfType<ShapedRun>();

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    [GeneratedRegex(@"\n|[ \t]+|[^ \t\r\n]+")]
    private static partial Regex Token();

    /// <param name="start">Where the span starts in the text without its tags.</param>
    private void Measure(TextSpan span, int start, List<Word> words)
    {
        using var font = Font(_style.Face.Regular, MeasureSize);
        foreach (Match token in Token().Matches(span.Text))
        {
            var at = start + token.Index;
            if (_levels == null && !Bidi.HasControl(token.Value))
            {
                MeasurePiece(span, token.Value, at, font, words);
                continue;
            }

            foreach (var (from, piece) in Cut(token.Value, at))
                MeasurePiece(span, piece, from, font, words);
        }
    }

    private void MeasurePiece(TextSpan span, string piece, int at, SKFont font, List<Word> words)
    {
        var level = _levels?[at] ?? 0;
        if (Bidi.IsControl(piece[0]))
        {
            words.Add(new Word(span with { Text = piece }, _style.Face.Regular, 0, at, Level: level, IsHidden: true));
            return;
        }

        font.Typeface = _style.Face.Regular;
        var face = font.Typeface = span.IsBold || !font.ContainsGlyphs(piece) ? _style.Face.Heavy : _style.Face.Regular;
        // A piece that runs right to left is shaped whatever draws it, so that its brackets face its way.
        if (!char.IsWhiteSpace(piece[0]) && (level % 2 == 1 || ShapedRun.IsNeeded(piece, font)))
        {
            var own = span.IsBold ? _style.Face.Heavy : _style.Face.Regular;
            var direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
            foreach (var run in ShapedRun.Split(piece, own, _style.Face.Heavy, direction))
            {
                words.Add(new Word(span with { Text = run.Text }, run.Face, run.Width * span.Size, at, run, level));
                at += run.Text.Length;
            }

            return;
        }

        words.Add(new Word(span with { Text = piece }, face, font.MeasureText(piece) * span.Size / MeasureSize, at, Level: level));
    }

    // A token cut where its level changes, and round each character that only steers direction, which is drawn as nothing.
    private IEnumerable<(int At, string Piece)> Cut(string token, int start)
    {
        var from = 0;
        for (var at = 1; at <= token.Length; at++)
        {
            if (at < token.Length && !Bidi.IsControl(token[at]) && !Bidi.IsControl(token[at - 1])
                && (_levels == null || _levels[start + at] == _levels[start + at - 1] || char.IsLowSurrogate(token[at])))
                continue;
            yield return (start + from, token[from..at]);
            from = at;
        }
    }

    private void Break(List<Word> words, float width)
    {
        _lines.Clear();
        var line = new List<Word>();
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (word.Span.Text == "\n")
            {
                EndLine();
                continue;
            }

            if (!word.IsSpace && line is [.., { IsSpace: true }] && line.Sum(w => w.Width) + WholeWidth(words, i) > width)
            {
                line.RemoveAt(line.Count - 1);
                EndLine();
            }

            line.Add(word);
        }

        EndLine();

        void EndLine()
        {
            var shown = _levels != null ? Bidi.Order(line, w => w.Level) : line;
            _lines.Add(new(shown, line.Sum(w => w.Width), line.Count > 0 ? line.Max(w => w.Span.Size) : _style.Size));
            line = [];
        }
    }

    // A word cut into pieces goes to the next line whole.
    private static float WholeWidth(List<Word> words, int first)
    {
        var width = 0f;
        for (var i = first; i < words.Count && !words[i].IsSpace && words[i].Span.Text != "\n"; i++)
            width += words[i].Width;
        return width;
    }

    private void PaintWords(SKCanvas canvas, bool outline)
    {
        var top = 0f;
        foreach (var line in _lines)
        {
            var x = (Size.X / Shrink - line.Width) * (int)_style.Align / 2;
            var baseline = top + line.Size * (_style.LineSpacing + CapHeight) / 2;
            foreach (var word in line.Words)
            {
                if (!word.IsSpace && !word.IsHidden)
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
        if (word.IsHidden)
            return 0;
        using var font = Font(word.Face, MeasureSize);
        var before = font.MeasureText(word.Span.Text[..within]) * word.Span.Size / MeasureSize;

        // Spaces between right-to-left words run their way too.
        return word.Level % 2 == 1 ? word.Width - before : before;
    }

    /// <param name="Start">Where it starts in the text without its tags.</param>
    /// <param name="Run">Set where the word's face can't draw it letter by letter, or it runs right to left, for a part of it.</param>
    /// <param name="Level">Its embedding level: odd where it runs right to left.</param>
    /// <param name="IsHidden">A character that only steers direction, and takes no room.</param>
    private sealed record Word(TextSpan Span, SKTypeface Face, float Width, int Start, ShapedRun? Run = null, byte Level = 0, bool IsHidden = false)
    {
        public bool IsSpace => Span.Text[0] is ' ' or '\t';
    }

    private sealed record TextLine(List<Word> Words, float Width, float Size);
}
