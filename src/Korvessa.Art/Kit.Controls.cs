/*
 * Builds the controls out of the kit's own plates, labels and pictures, and returns them sized and
 * wired to the caller's callback. The button makers also store the label or picture they add in
 * Caption or Icon, which is how WithPicture later finds the caption to move. Measures inside a
 * control are mostly fractions of its height or size, so it can be scaled by that one argument.
 */
namespace Korvessa.Art;

// What the player presses.
public static partial class Kit
{
    /// <summary>
    /// The type and side insets follow the height: at 120 the letters are 60 and the insets 26.4.
    /// Only the insets of 6 and 8 stay fixed.
    /// </summary>
    public static Button Button(string text, Tone tone, Action? onClick, float width = 400, float height = 120)
    {
        var button = new Button(new Plate(tone, height * 0.4f) { HasGloss = true }, onClick).Sized(width, height);
        button.Caption = button.Add(new Label(text, TextStyles.Display(height * 0.5f, tone.Ink)).Filling(height * 0.22f, 6, height * 0.22f, 8));
        return button;
    }

    /// <summary>Puts a picture on a button, and keeps the caption clear of it.</summary>
    public static Button WithPicture(this Button button, Node picture, float textLeft, float textRight = 30)
    {
        // A button without a caption just gets the picture.
        button.Caption?.Filling(left: textLeft, right: textRight);
        return button.Holding(picture);
    }

    /// <param name="name">What the button is called, since it has no text.</param>
    public static Button RoundButton(string name, Sprite icon, Tone tone, Action? onClick, float size = 92)
    {
        // A glyph gets a glossy face and fills 0.56 of it; other pictures go on a plain face at
        // 0.68, so at 92 they are about 52 and 63 wide.
        var face = new Plate(tone, Plate.Full) { HasGloss = icon is Glyph, Rim = size > 120 ? 6 : 5 };
        var button = new Button(face, onClick).Sized(size, size).Named(name);
        button.Icon = button.Add(Picture(icon, size * (icon is Glyph ? 0.56f : 0.68f)));
        return button;
    }

    /// <summary>Escape presses it too.</summary>
    public static Button CloseButton(Action? onClick) => RoundButton("Close", Glyph.Cross, Palette.Stop, onClick, size: 96).Set(b => b.Pointer.IsCancel = true);

    /// <summary>A bare picture with an optional word under it.</summary>
    public static Button PictureButton(string name, Sprite picture, Action? onClick, float size = 120, string caption = "")
    {
        var button = new Button(null, onClick).Sized(size, size).Named(name);
        button.Icon = button.Add(Picture(picture, size));
        // The words hang below the picture and may be wider than it: at size 120 they have 210
        // units and drop 20.4 past the bottom edge.
        button.Caption = button.Add(Text(caption, size * 0.29f, size * 1.75f).At(Anchor.Bottom, y: -size * 0.17f));
        // The label is added even without a word, and must not catch the pointer then.
        button.Caption.BlocksPointer = caption.Length > 0;
        return button;
    }

    /// <summary>Plain words that can be pressed.</summary>
    public static Button Link(string text, Action? onClick, float width = 360, float size = 34)
    {
        var button = new Button(null, onClick).Sized(width, size * 1.8f);
        button.Caption = button.Add(Text(text, size).Filling().Tinted(Palette.Sky.Light));
        return button;
    }

    /// <summary>An unseen area that fills its parent and takes taps.</summary>
    public static Button TapArea(string name, Action? onClick) =>
        new Button(null, onClick) { Gives = false, GreysWhenDisabled = false }.Filling().Named(name);

    public static Button Tile(TileFace face, float width, float height, Action? onClick) =>
        new Button(face, onClick).Sized(width, height).Named(face.Title);

    public static Tabs Tabs(IEnumerable<string> titles, Action<int> onChoose, float tabWidth = 300) =>
        new Tabs(titles, onChoose, tabWidth).Set(tabs => tabs.Arrange());

    public static Toggle Switch(string name, Action<bool>? onChange)
    {
        return new Toggle(Side("ON", Palette.Go, 1), Side("OFF", Palette.Night, -1), onChange).Sized(170, 76).Named(name);

        // The side's sign mirrors the layout, with the knob to the right for ON and to the left
        // for OFF. The knob's edge reaches 47 + 31 = 78 of the half width of 85, which leaves the
        // same gap of 7 as above and below it in the height of 76.
        static Node Side(string text, Tone tone, int side) => new Image(new Plate(tone, Plate.Full) { Rim = 4 }).Filling()
            .Holding(Text(text, 32).At(x: -30 * side), Knob(62).At(x: 47 * side));
    }

    public static Toggle CheckBox(string name, Action<bool>? onChange, float size = 68) =>
        new Toggle(Card(size, size, Palette.Go).Holding(Picture(Glyph.Tick, size * 0.7f)), Well(size, size, radius: 20), onChange)
            .Sized(size, size).Named(name);

    public static Slider Slider(string name, float width, Action<float>? onChange)
    {
        // The slider is given both parts to work with, and they are also added as its children,
        // the knob last so that it lies over the track.
        var (track, knob) = (Bar(width, 40, Palette.Go), Knob(64));
        return new Slider(track, knob, onChange).Sized(width, 80).Named(name).Holding(track, knob);
    }

    /// <summary>Fields taller than 150 take several lines.</summary>
    public static TextField Field(string name, string placeholder, float width = 700, float height = 96)
    {
        // A height of exactly 150 still gives one centred line; above that the text wraps and
        // starts at the top.
        var style = TextStyles.Body(42) with { Wraps = height > 150, VerticalAlign = height > 150 ? Align.Start : Align.Centre };
        return new TextField(new Hollow(28), style, placeholder).Sized(width, height).Named(name);
    }

    private static Image Knob(float size) => Picture(new Plate(Palette.Gold, Plate.Full) { Rim = 4, HasGloss = true, Shadow = 4 }, size);
}
