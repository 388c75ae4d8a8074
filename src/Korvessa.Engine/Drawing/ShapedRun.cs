using System.Globalization;
using System.Text;
using SkiaSharp.HarfBuzz;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// A stretch of a word in one typeface and one direction, its glyphs placed by shaping so that letters join, marks sit on them and
/// a joined emoji is one picture. Only words that the style's face can't draw letter by letter come to this.
/// </summary>
internal sealed class ShapedRun
{
    private const float ShapeSize = 100;

    // Below it, letters stand alone and run left to right.
    private const int FirstMark = 0x0300;

    // The tables that hold colour glyphs.
    private const uint ColourBitmaps = 0x43424454;
    private const uint ColourLayers = 0x434F4C52;
    private const uint AppleBitmaps = 0x73626978;
    private const uint VectorGlyphs = 0x53564720;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<SKTypeface, (SKShaper Shaper, bool IsColour)> Shapers = [];

    internal ShapedRun(string text, SKTypeface face, Direction direction)
    {
        (Text, Face, Direction) = (text, face, direction);
        using var font = TextLayout.Font(face, ShapeSize);
        lock (Gate)
        {
            if (!Shapers.TryGetValue(face, out var shaper))
                Shapers[face] = shaper = (new SKShaper(face), IsColourFont(face));
            // Its clusters count UTF-16 units, as the text's indices do.
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            // Set before the rest is guessed, so that a bracket in a right-to-left run is mirrored.
            if (direction is not Direction.Neutral)
                buffer.Direction = direction is Direction.RightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var shaped = shaper.Shaper.Shape(buffer, font);
            Glyphs = [.. shaped.Codepoints.Select(glyph => (ushort)glyph)];
            Clusters = [.. shaped.Clusters.Select(cluster => (int)cluster)];
            Positions = [.. shaped.Points.Select(point => new SKPoint(point.X / ShapeSize, point.Y / ShapeSize))];
            Width = shaped.Width / ShapeSize;
            IsColour = shaper.IsColour;
        }
    }

    public string Text { get; }
    public SKTypeface Face { get; }
    public Direction Direction { get; }
    public ushort[] Glyphs { get; }

    /// <summary>Where each glyph starts, for text of size 1.</summary>
    private SKPoint[] Positions { get; }

    /// <summary>For each glyph, where in <see cref="Text"/> the characters that it draws start.</summary>
    private int[] Clusters { get; }

    /// <summary>For text of size 1.</summary>
    public float Width { get; }

    /// <summary>Drawn in its own colours, and so without an outline.</summary>
    public bool IsColour { get; }

    /// <summary>Whether <paramref name="word"/> needs more than the typeface of <paramref name="font"/> drawing it letter by letter.</summary>
    public static bool IsNeeded(string word, SKFont font)
    {
        foreach (var rune in word.EnumerateRunes())
        {
            if (rune.Value >= FirstMark && (!rune.IsBmp || Bidi.Of(rune) is Direction.RightToLeft
                || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark or UnicodeCategory.Format))
                return true;
        }

        return !font.ContainsGlyphs(word);
    }

    /// <summary>
    /// Cuts a stretch of a word that runs one way into runs by the face that draws each character with its marks and joiners. Each
    /// character is drawn by <paramref name="face"/> where it can, else by <paramref name="spare"/>, else by an installed font; where
    /// none can, <paramref name="spare"/> draws its box, and the joiners and selectors that no font draws vanish in shaping.
    /// </summary>
    public static IEnumerable<ShapedRun> Split(string word, SKTypeface face, SKTypeface spare, Direction direction)
    {
        var (start, runFace) = (0, face);
        for (var at = 0; at < word.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(word, at);
            var cluster = word.AsSpan(at, length);
            Rune.DecodeFromUtf16(cluster, out var first, out _);

            var clusterFace = IsIgnorable(first) ? runFace : FaceFor(cluster, first, face, spare, runFace);
            if (at > start && clusterFace != runFace)
            {
                yield return new ShapedRun(word[start..at], runFace, direction);
                start = at;
            }

            runFace = clusterFace;
            at += length;
        }

        if (word.Length > start)
            yield return new ShapedRun(word[start..], runFace, direction);
    }

    /// <summary>
    /// How far from the run's left a caret before <paramref name="index"/> of its text stands, for text of size 1. The glyphs stand
    /// left to right, so in a right-to-left run the text's start is at the right.
    /// </summary>
    public float Caret(int index)
    {
        for (var i = 0; i < Glyphs.Length; i++)
            if (Direction is Direction.RightToLeft ? Clusters[i] < index : Clusters[i] >= index)
                return Positions[i].X;
        return Width;
    }

    public void Paint(SKCanvas canvas, float x, float baseline, float size, SKPaint paint)
    {
        using var font = TextLayout.Font(Face, size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, Glyphs.Length);
        run.SetGlyphs(Glyphs);
        run.SetPositions([.. Positions.Select(point => new SKPoint(point.X * size, point.Y * size))]);
        using var blob = builder.Build();
        if (blob != null)
            canvas.DrawText(blob, x, baseline, paint);
    }

    private static SKTypeface FaceFor(ReadOnlySpan<char> cluster, Rune first, SKTypeface face, SKTypeface spare, SKTypeface before)
    {
        // Letters that the face lacks are drawn as heavy as its spare is, as the faces' own are. An installed font that drew the
        // letters before goes on, so that a word's letters join in one font.
        if (IsEmoji(cluster, first))
            return FallbackFonts.For(first.Value, spare.FontWeight, colour: true) ?? spare;
        if (Draws(face, cluster))
            return face;
        if (Draws(spare, cluster))
            return spare;
        if (before != face && before != spare && Draws(before, cluster))
            return before;
        return FallbackFonts.For(first.Value, spare.FontWeight, colour: false) ?? spare;
    }

    private static bool Draws(SKTypeface face, ReadOnlySpan<char> cluster)
    {
        foreach (var rune in cluster.EnumerateRunes())
            if (!IsIgnorable(rune) && !FallbackFonts.Draws(face, rune.Value))
                return false;
        return true;
    }

    // Joiners, selectors and other characters that only steer how their neighbours are drawn.
    private static bool IsIgnorable(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    // Pictographs, flags and skin tones, and whatever asks to be shown as an emoji.
    private static bool IsEmoji(ReadOnlySpan<char> cluster, Rune first) =>
        first.Value is >= 0x1F000 and <= 0x1FAFF || cluster.Contains('\uFE0F');

    private static bool IsColourFont(SKTypeface face) =>
        face.GetTableTags().Any(tag => tag is ColourBitmaps or ColourLayers or AppleBitmaps or VectorGlyphs);
}
