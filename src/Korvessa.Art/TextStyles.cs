namespace Korvessa.Art;

public static class TextStyles
{
    private static readonly SKTypeface Heavy = Load("Nunito_900Black.ttf");
    private static readonly FontFace DisplayFace = new(Load("LilitaOne_400Regular.ttf"), Heavy);
    private static readonly FontFace BodyFace = new(Load("Nunito_700Bold.ttf"), Heavy);

    /// <summary>White display type with a dark outline.</summary>
    public static TextStyle Display(float size, SKColor? outline = null) =>
        new(DisplayFace, size) { Outline = outline ?? Palette.Ink, OutlineWidth = 0.1f, LineSpacing = 1.1f };

    /// <summary>Display type shaded in a tone, gold unless told otherwise.</summary>
    public static TextStyle Title(float size, Tone? tone = null) =>
        Display(size) with { Fill = (tone ??= Palette.Gold).Light, FillBottom = tone.Main.Mix(tone.Dark, 0.6f) };

    /// <summary>Sentences, wrapped.</summary>
    public static TextStyle Body(float size) => new(BodyFace, size) { Wraps = true, LineSpacing = 1.28f };

    /// <summary>What players have typed: one line, and no tags obeyed.</summary>
    public static TextStyle Name(float size) => Display(size) with { Face = new(Heavy, Heavy), OutlineWidth = 0.07f, IsRich = false };

    private static SKTypeface Load(string file) => SKTypeface.FromFile(AssetFiles.PathOf("fonts", file))
        ?? throw new FileNotFoundException($"The font {file} is missing from the game's folder.");
}
