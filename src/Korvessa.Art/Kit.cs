namespace Korvessa.Art;

/// <summary>The widgets that every screen is made of. Sizes are canvas units.</summary>
public static partial class Kit
{
    /// <summary>An unseen node that fills its parent.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node().Filling().Holding(children);

    /// <summary>An unseen node of a fixed size.</summary>
    public static Node Box(float width, float height, params IEnumerable<Node> children) => new Node().Sized(width, height).Holding(children);

    public static Row Row(float spacing, params IEnumerable<Node> children) => new Row(spacing).Holding(children).Set(r => r.Arrange());

    public static Column Column(float spacing, params IEnumerable<Node> children) => new Column(spacing).Holding(children).Set(c => c.Arrange());

    public static Grid Grid(int columns, float cellWidth, float cellHeight, float spacing, params IEnumerable<Node> children) =>
        new Grid(new(cellWidth, cellHeight), new(spacing), columns).Holding(children).Set(g => g.Arrange());

    // Short, so that the edge reads as an edge: over a whole row its buttons would look disabled.
    private const float ListEdgeFade = 60;

    /// <summary>A scrolling column or row; add its items to <c>Content</c>.</summary>
    public static ScrollView List(float width, float height, Axis axis = Axis.Vertical, float spacing = 16)
    {
        Layout content = axis == Axis.Vertical ? new Column(spacing) : new Row(spacing);
        content.Padding = new(spacing);
        return new ScrollView(axis, content) { EdgeFade = ListEdgeFade }.Sized(width, height);
    }

    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Sized(size, size);

    public static Image Picture(Sprite? sprite, float width, float height) => new Image(sprite).Sized(width, height);

    /// <summary>White outlined display type, shrunk to <paramref name="width"/> if one is given.</summary>
    public static Label Text(string text, float size, float width = 0) => new Label(text, TextStyles.Display(size)).Sized(width, 0);

    /// <summary>Gold display type, for headings and amounts.</summary>
    public static Label Title(string text, float size, float width = 0) => new Label(text, TextStyles.Title(size)).Sized(width, 0);

    /// <summary>Sentences, wrapped and shrunk into a box.</summary>
    public static Label Body(string text, float size, float width, float height = 0) => new Label(text, TextStyles.Body(size)).Sized(width, height);

    public static Label PlayerName(string name, float size, float width) => new Label(name, TextStyles.Name(size)).Sized(width, 0);

    /// <summary>Where a label's letters stand: its own box may be wider, or of no height where the text sizes it.</summary>
    public static Engine.Scenes.Box InkBounds(this Label label)
    {
        var (box, size) = (label.WorldBounds, Vector2.Abs(Vector2.TransformNormal(label.TextSize, label.WorldTransform)));
        var x = label.Style.Align switch
        {
            Align.Start => box.Min.X + size.X / 2,
            Align.End => box.Max.X - size.X / 2,
            _ => box.Centre.X,
        };
        return Engine.Scenes.Box.Around(new(x, box.Centre.Y), size);
    }

    public static Label Aligned(this Label label, Align across, Align down = Align.Centre) =>
        label.Set(l => l.Style = l.Style with { Align = across, VerticalAlign = down });

    public static T Tinted<T>(this T graphic, SKColor colour) where T : Graphic => graphic.Set(g => g.Colour = colour);

    /// <summary>Fills the window and stops the pointer.</summary>
    public static Image Backdrop(Sprite sprite) => new Image(sprite) { BlocksPointer = true }.Filling();

    public static Image Backdrop(Tone tone) => Backdrop(new Backdrop(tone));

    /// <summary>Dims and blocks everything beneath.</summary>
    public static Shade Shade(params IEnumerable<Node> children) => new Shade(Palette.Deep.Alpha(0.7f)).Holding(children);

    public const float TopStripHeight = 108;
    public const float BottomStripHeight = 144;

    public static Image TopStrip(float height = TopStripHeight) => Strip(atTop: true, height).At(Anchor.TopEdge, y: -height / 2);

    public static Image BottomStrip(float height = BottomStripHeight) => Strip(atTop: false, height).At(Anchor.BottomEdge, y: height / 2);

    public static Image Panel(float width, float height, Tone? tone = null) =>
        new Image(new Plate(tone ?? Palette.Royal, 54) { Rim = 12, Shadow = 14 }) { BlocksPointer = true }.Sized(width, height);

    /// <summary>A thin-rimmed card or row, to lie on a panel.</summary>
    public static Image Card(float width, float height, Tone? tone = null, bool rays = false) =>
        Picture(new Plate(tone ?? Palette.Night, 30) { Rim = 5, Shadow = 5, HasRays = rays }, width, height);

    /// <summary>The face of a row in a list of players.</summary>
    public static Plate RowFace(Tone? tone = null) => new(tone ?? Palette.Royal, 30) { Rim = 4, Shadow = 4 };

    /// <summary>A glowing capsule for an amount that has been won.</summary>
    public static Image WinPlate(float width = 800, float height = 150) =>
        Picture(new Plate(Palette.Night, Plate.Full) { Rim = 9, Glow = Palette.Gold.Main }, width, height);

    /// <summary>Stands where a list will be once it has loaded.</summary>
    public static Image Hourglass(float size) => Picture(Pictures.Hourglass, size).Swaying(25, 1.2f);

    /// <summary>A face in a gold ring.</summary>
    public static Image Avatar(Picture face, Tone tone, float size) => Picture(new Medallion(new Portrait(face, tone)), size);

    /// <summary>One rule of a game, with its picture. Three in a row tell how it is played.</summary>
    public static Image Lesson(Sprite picture, string text, float width = 390, float height = 420) => Card(width, height, Palette.Sky, rays: true).Holding(
        Picture(picture, height * 0.47f).At(y: height * 0.19f),
        Text(text, 42, width - 44).At(y: height * -0.275f));

    public static Image Well(float width, float height, float radius = 34) => Picture(new Hollow(radius), width, height);

    public static Tag Ribbon(string text, float width, Tone? tone = null, float height = 128) =>
        new Tag(new Plate(tone ?? Palette.Stop, height * 0.38f) { HasGloss = true, Rim = 7 }, Title(text, height * 0.62f).Filling(left: 40, right: 40))
            .Sized(width, height);

    /// <summary>A small capsule, for a tag or a countdown.</summary>
    public static Tag Pill(string text, float width, Tone? tone = null, float height = 56) =>
        new Tag(new Plate(tone ?? Palette.Stop, Plate.Full) { HasGloss = true, Rim = 4, Shadow = 5 },
            Text(text, height * 0.58f).Filling(left: height * 0.24f, right: height * 0.24f)).Sized(width, height);

    public static Tag Badge(string text = "!", float size = 54) => Pill(text, size, height: size);

    /// <summary>An amount in a well, with its picture on the left end.</summary>
    public static Tag Counter(Sprite picture, float width = 340, float height = 62) =>
        new Tag(new Hollow(), Text("0", height * 0.66f).Filling(left: height * 1.05f, right: height * 0.3f)).Sized(width, height)
            .Holding(Picture(picture, height * 1.3f).At(Anchor.Left, x: height * 0.3f).Named("Icon"));

    public static Bar Bar(float width, float height = 56, Tone? tone = null) => new Bar(tone ?? Palette.Sky, height).Sized(width, height);

    /// <summary>The children are placed on the panel, under the ribbon; one at <c>Anchor.Bottom</c> straddles the rim.</summary>
    public static Dialog Dialog(string title, Action? onClose, IEnumerable<Node> children, float width = 1320, float height = 720, Tone? tone = null)
    {
        var dialog = new Dialog(title, onClose, new(width, height), tone ?? Palette.Royal);
        dialog.Panel.Holding(children);
        dialog.Ribbon.BringToFront();
        dialog.CloseButton.BringToFront();
        return dialog;
    }

    private static Image Strip(bool atTop, float height) => new Image(new Strip(atTop)) { BlocksPointer = true }.Sized(0, height);
}
