using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Korvessa.Tests.Engine;

public class ScriptTests(ITestOutputHelper output)
{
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

        using var font = new SKFont(Name.Face.Heavy, 100) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        Assert.Equal(font.MeasureText(text) * Name.Size / 100, new TextLayout(text, Name, default).Size.X, 3);
    }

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
        using var expected = SKTypeface.FromFile(system.File, system.Index);
        Assert.Equal(expected.FamilyName, run.Face.FamilyName);
    }

    [Fact]
    public void A_joined_emoji_is_one_picture_and_an_unfound_one_leaves_no_box_for_its_joiner()
    {
        const string name = "Ana 👩\u200D💻";
        var layout = new TextLayout(name, Name, default);
        if (HasFont(0x1F469, colour: true))
        {
            var emoji = Assert.Single(layout.ShapedRuns);
            Assert.True(emoji.IsColour);
            Assert.Single(emoji.Glyphs);
            Assert.Equal(new TextLayout("Ana", Name, default).Size.X + new TextLayout(" ", Name, default).Size.X + emoji.Width * Name.Size,
                layout.Size.X, 3);
        }

        // Where no font has them, the pictures are boxes, but the joiner between them is nothing at all.
        var boxes = new ShapedRun("👩\u200D💻", Name.Face.Heavy, Direction.Neutral);
        Assert.Equal(2, boxes.Glyphs.Count(glyph => glyph == 0));
        Assert.Equal(2 * new ShapedRun("👩", Name.Face.Heavy, Direction.Neutral).Width, boxes.Width, 3);
    }

    [Theory]
    [InlineData("Ana Lu", "Ana Lu")]
    [InlineData("مهر ناز", "ناز مهر")]
    [InlineData("Ana مهر ناز", "Ana ناز مهر")]
    [InlineData("مهر ناز Ana", "Ana ناز مهر")]
    [InlineData("مهر Ana Lu ناز!", "!ناز Ana Lu مهر")]
    [InlineData("Ana: مهر, Lu", "Ana: مهر, Lu")]
    public void Words_stand_in_the_order_of_their_direction_and_their_paragraph_s(string text, string shown)
    {
        var pieces = Regex.Split(text, "( |[,:!])").Where(piece => piece.Length > 0).ToList();
        var paragraph = Bidi.Of(text) is Direction.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Assert.Equal(shown, string.Concat(Bidi.Order(pieces, Bidi.Of, paragraph)));

        // Laid out, each right-to-left word is one run, and the punctuation that ends it is another, so that it too finds its place.
        var runs = new TextLayout(text, Name, default).ShapedRuns.Select(run => run.Text);
        Assert.Equal(shown.Split(' ').Where(word => Bidi.Of(word) is Direction.RightToLeft).Select(word => word.Trim('!', ',')), runs.Where(run => run.Length > 1));
    }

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
        field.OnText(text);
        field.OnKey(Key.Home);
        for (var i = 0; i < index; i++)
            field.OnKey(Key.Right);
        stage.Run(1);
        var caret = field.Children.OfType<Label>().Single(label => label.Text == "|");
        Assert.True(caret.Active);
        Assert.Equal(FieldPadding + Width(leftOfCaret, TextStyles.Body(42)), caret.X, 1);

        static float Width(string shown, TextStyle style) => shown.Length == 0 ? 0 : new TextLayout(shown, style, default).Size.X;
    }

    private bool HasFont(int letter, bool colour)
    {
        if (FallbackFonts.For(letter, 900, colour) != null || FallbackFonts.Draws(Name.Face.Heavy, letter))
            return true;
        output.WriteLine($"Not tried: no installed font draws U+{letter:X4}.");
        return false;
    }
}
