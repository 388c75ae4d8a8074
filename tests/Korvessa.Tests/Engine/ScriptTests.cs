/*
 * Checks how TextLayout measures, orders and draws text in many scripts, and how a text field's
 * caret moves through it. Text that the game's faces can draw must need no shaped run; other
 * letters become ShapedRuns in an installed font, and Bidi decides the order of the pieces. Widths
 * and places are compared with other layouts or with a bare font, not with fixed figures, as the
 * installed fonts differ between systems. Tests that depend on such a font ask HasFont first, and
 * end early or leave out that part when there is none.
 */
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Korvessa.Tests.Engine;

public class ScriptTests(ITestOutputHelper output)
{
    /// <summary>
    /// How far a field's text starts from its left edge. The caret test adds it to a measured
    /// width, so it must agree with the field's own layout.
    /// </summary>
    private const float FieldPadding = 28;
    private static readonly TextStyle Name = TextStyles.Name(40);

    [Theory]
    [InlineData("Ana Lu")]
    [InlineData("Zoë O'Brien-Núñez")]
    [InlineData("Жанна Ёлкина")]
    [InlineData("10,000 coins!")]
    public void Text_that_the_faces_draw_is_measured_and_drawn_as_the_faces_alone_would(string text)
    {
        foreach (var style in new[] { Name, TextStyles.Display(60), TextStyles.Body(30) with { Wraps = false } })
            Assert.Empty(new TextLayout(text, style, default).ShapedRuns);

        // Measured at 100 and scaled to the style's size. That works only because linear metrics
        // without hinting make widths grow in step with size.
        using var font = new SKFont(Name.Face.Heavy, 100) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        Assert.Equal(font.MeasureText(text) * Name.Size / 100, new TextLayout(text, Name, default).Size.X, 3);
    }

    /// <summary>
    /// The whole name must be one run, since joined letters take their shape from their neighbours.
    /// Glyph 0 is the font's missing glyph, so its absence shows that the font really has the
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("مهر\u200Cناز", 0x0645, true)]
    [InlineData("שירה", 0x05E9, true)]
    [InlineData("王小明", 0x738B, false)]
    [InlineData("प्रिया", 0x092A, false)]
    [InlineData("Ελένη", 0x0395, false)]
    public void A_name_in_a_script_that_the_faces_lack_is_one_run_of_an_installed_font_with_no_missing_glyph(
        string name, int letter, bool rightToLeft)
    {
        if (!HasFont(letter, colour: false))
            return;

        var layout = new TextLayout(name, Name, default);
        var runs = layout.ShapedRuns.ToList();
        if (runs.Count == 0)
        {
            // The faces have this script: it is drawn as any other text.
            Assert.True(FallbackFonts.Draws(Name.Face.Heavy, letter));
            return;
        }

        var run = Assert.Single(runs);
        Assert.Equal((name, rightToLeft ? Direction.RightToLeft : Direction.LeftToRight), (run.Text, run.Direction));
        Assert.NotEqual(Name.Face.Heavy, run.Face);
        Assert.DoesNotContain((ushort)0, run.Glyphs);
        // A loose bound of one em to one em per char: at size 40, three letters must measure from
        // 40 to 120.
        Assert.InRange(layout.Size.X, Name.Size, Name.Size * name.Length);

        // What shrinks to fit measures the installed font's letters.
        Assert.Equal(0.5f, new TextLayout(name, Name, new Vector2(layout.Size.X / 2, 0)).Shrink, 3);
    }

    [Fact]
    public void A_word_is_drawn_in_the_font_that_the_system_gives_its_letters_whatever_was_drawn_before()
    {
        // The fonts that draw these also draw Greek, but not as the system would have it.
        foreach (var before in new[] { "王小明", "مهر", "ψυχή" })
            _ = new TextLayout(before, Name, default);
        if (Fontconfig.Match('ψ', Name.Face.Heavy.FontWeight, colour: false) is not { } system || !HasFont('ψ', colour: false))
            return;

        var run = Assert.Single(new TextLayout("ψυχή", Name, default).ShapedRuns);
        // A font file may hold several faces, and the index picks the one that was matched.
        using var expected = SKTypeface.FromFile(system.File, system.Index);
        Assert.Equal(expected.FamilyName, run.Face.FamilyName);
    }

    [Fact]
    public void A_joined_emoji_is_one_picture_and_an_unfound_one_leaves_no_box_for_its_joiner()
    {
        // A woman, a zero-width joiner and a laptop: three code points that a colour font can draw
        // as one glyph.
        const string name = "Ana 👩\u200D💻";
        var layout = new TextLayout(name, Name, default);
        if (HasFont(0x1F469, colour: true))
        {
            var emoji = Assert.Single(layout.ShapedRuns);
            Assert.True(emoji.IsColour);
            Assert.Single(emoji.Glyphs);
            // The emoji's width is in ems, hence the factor of the size. The line must be as long
            // as its parts, with nothing added for the joiner.
            Assert.Equal(new TextLayout("Ana", Name, default).Size.X + new TextLayout(" ", Name, default).Size.X + emoji.Width * Name.Size,
                layout.Size.X, 3);
        }

        // Where no font has them, the pictures are boxes, but the joiner between them is nothing at all.
        var boxes = new ShapedRun("👩\u200D💻", Name.Face.Heavy, Direction.Neutral);
        Assert.Equal(2, boxes.Glyphs.Count(glyph => glyph == 0));
        Assert.Equal(2 * new ShapedRun("👩", Name.Face.Heavy, Direction.Neutral).Width, boxes.Width, 3);
    }

    /// <summary>
    /// The expected text lists the pieces from left to right. A line that begins with right-to-left
    /// letters runs that way, so in "مهر ناز Ana" the Latin word lands at the left. U+2068 and
    /// U+2069 set a name apart, and it then has no say in the direction: "has left" stays at the
    /// right of an Arabic name.
    /// </summary>
    [Theory]
    [InlineData("Ana Lu", "Ana Lu")]
    [InlineData("مهر ناز", "ناز مهر")]
    [InlineData("Ana مهر ناز", "Ana ناز مهر")]
    [InlineData("مهر ناز Ana", "Ana ناز مهر")]
    [InlineData("مهر Ana Lu ناز!", "!ناز Ana Lu مهر")]
    [InlineData("Ana: مهر, Lu", "Ana: مهر, Lu")]
    [InlineData("علی ۱۲۳", "۱۲۳ علی")]
    [InlineData("شیرین 1990 و ۱۴۰۲", "۱۴۰۲ و 1990 شیرین")]
    [InlineData("\u2068مهر\u200Cناز\u2069 challenged you to a DUEL", "مهر\u200Cناز challenged you to a DUEL")]
    [InlineData("\u2068علی ۱۲۳\u2069 has left", "۱۲۳ علی has left")]
    [InlineData("Name : \u2068Ana\u2069", "Name : Ana")]
    [InlineData("\u2068علی Ana\u2069 has left", "Ana علی has left")]
    [InlineData("Waiting for \u2068(علی)\u2069...", "Waiting for )علی(...")]
    public void Words_stand_in_the_order_of_their_levels_and_a_name_set_apart_keeps_the_sentence_s_way(string text, string shown)
    {
        // Each piece is drawn in its own direction; only their order is read here.
        text = Regex.Unescape(text);
        var layout = new TextLayout(text, Name, default);
        Assert.Equal(Regex.Unescape(shown), Bidi.Visible(string.Concat(layout.Pieces)));
        Assert.All(layout.ShapedRuns.Where(run => run.Text.All(char.IsDigit)), digits => Assert.Equal(Direction.LeftToRight, digits.Direction));

        // Where the system has no ICU, the game's own rougher levels put these letters in the same places.
        if (Bidi.Levels(text) is { } levels)
            Assert.Equal(Drawn(levels), Drawn(Bidi.RoughLevels(text)));
        // Puts the indices in screen order by their levels and reads the letters off. Comparing
        // these, and not the levels, lets two sets differ as long as the letters land in the same
        // places.
        string Drawn(byte[] levels) => string.Concat(Bidi.Order([.. Enumerable.Range(0, text.Length)], at => levels[at]).Select(at => text[at]));
    }

    [Fact]
    public void Digits_among_right_to_left_letters_read_from_their_first_at_the_left_and_brackets_face_their_run()
    {
        // By index: letters 0 to 2, a space at 3, the opening bracket at 4, digits 5 to 7 and the
        // closing bracket at 8.
        const string name = "علی (۱۲۳)";
        var layout = new TextLayout(name, Name with { Align = Align.Start }, default);

        // Before each digit, further right: ۱ then ۲ then ۳; the name itself stands to their right.
        var carets = Enumerable.Range(5, 3).Select(layout.CaretX).ToList();
        Assert.Equal(carets.Order(), carets);
        Assert.True(layout.CaretX(0) > carets[^1]);

        // The bracket that closes the name stands first on the left, and is drawn opening towards the digits, as "(".
        var closing = layout.ShapedRuns.First(run => run.Text == ")");
        Assert.Equal(Direction.RightToLeft, closing.Direction);
        Assert.Equal(new ShapedRun("(", closing.Face, Direction.LeftToRight).Glyphs, closing.Glyphs);
        Assert.StartsWith(")", Bidi.Visible(string.Concat(layout.Pieces)));
    }

    /// <summary>
    /// Seven chars give eight caret places. The loop notes the caret before each press, so its last
    /// Left comes at the very end and must do nothing; otherwise the seven presses of Right would
    /// not lead back to the start.
    /// </summary>
    [Fact]
    public void The_arrows_move_the_caret_letter_by_letter_across_the_screen_and_a_selection_covers_what_is_drawn_of_it()
    {
        const string name = "علی ۱۲۳";
        using var stage = new Stage();
        var field = stage.Root.Add(Kit.Field("Name", ""));
        field.Focus();
        field.OnText(name);
        field.OnKey(Key.Home);
        var caret = field.Children.OfType<Label>().Single(label => label.Text == "|");
        var seen = new List<float>();
        for (var i = 0; i <= name.Length; i++)
        {
            stage.Run(1);
            seen.Add(caret.X);
            field.OnKey(Key.Left);
        }

        // From the start of the name at the right, every place between letters in turn, each left of the one before.
        Assert.Equal(seen.OrderDescending(), seen);
        Assert.Equal(name.Length + 1, seen.Distinct().Count());
        for (var i = 0; i < name.Length; i++)
            field.OnKey(Key.Right);
        stage.Run(1);
        Assert.Equal(seen[0], caret.X, 1);

        // "ی ۱" follows itself in the text but stands in two places: the digit at the far left, the letter beside the name's start.
        var label = field.Children.OfType<Label>().Single(label => label.Text == name);
        // Chars 2 to 4, the end being exclusive: the last letter, the space and the first digit.
        // The digits stand left of the name, so the first stretch is the digit's and starts at the
        // caret before char 4.
        var stretches = label.Layout.Spans(2, 5);
        Assert.Equal(2, stretches.Count);
        Assert.Equal(label.Layout.CaretX(4), stretches[0].From, 1);
        var whole = Assert.Single(label.Layout.Spans(0, name.Length));
        Assert.Equal((0, label.Layout.Size.X), (whole.From, whole.To), (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) < 0.1f);
    }

    /// <summary>
    /// The last value is the text left of the caret on screen, and its width is the caret's place.
    /// In "مهر Ana" the Latin word stands at the left: after the first word, at 3, the caret has
    /// "Ana " to its left, while before "Ana", at 4, it has nothing.
    /// </summary>
    [Theory]
    [InlineData("Ana", 3, "Ana")]
    [InlineData("مهر", 0, "مهر")]
    [InlineData("مهر", 3, "")]
    [InlineData("Ana مهر", 4, "Ana مهر")]
    [InlineData("Ana مهر", 7, "Ana ")]
    [InlineData("مهر Ana", 3, "Ana ")]
    [InlineData("مهر Ana", 4, "")]
    public void A_caret_stands_where_the_text_before_it_ends_on_screen_which_for_right_to_left_words_is_their_left(
        string text, int index, string leftOfCaret)
    {
        var style = Name with { Align = Align.Start };
        Assert.Equal(Width(leftOfCaret, style), new TextLayout(text, style, default).CaretX(index), 1);

        // A field that has just been typed into shows its caret there.
        using var stage = new Stage();
        var field = stage.Root.Add(Kit.Field("Name", ""));
        field.Focus();
        // The text after the caret is typed first, then Home, then the text before it, which
        // leaves the caret at index. For "Ana مهر" and 4 that is "مهر", Home, "Ana ".
        field.OnText(text[index..]);
        field.OnKey(Key.Home);
        field.OnText(text[..index]);
        stage.Run(1);
        var caret = field.Children.OfType<Label>().Single(label => label.Text == "|");
        Assert.True(caret.Active);
        Assert.Equal(FieldPadding + Width(leftOfCaret, TextStyles.Body(42)), caret.X, 1);

        // Nothing to the left means a width of 0, without laying out an empty text.
        static float Width(string shown, TextStyle style) => shown.Length == 0 ? 0 : new TextLayout(shown, style, default).Size.X;
    }

    /// <summary>
    /// True when an installed font or the game's own face draws the letter. If not, it leaves a
    /// note in the test's output, as a caller that then returns early passes and would otherwise
    /// look as if it had been tried.
    /// </summary>
    private bool HasFont(int letter, bool colour)
    {
        if (FallbackFonts.For(letter, 900, colour) != null || FallbackFonts.Draws(Name.Face.Heavy, letter))
            return true;
        output.WriteLine($"Not tried: no installed font draws U+{letter:X4}.");
        return false;
    }
}
