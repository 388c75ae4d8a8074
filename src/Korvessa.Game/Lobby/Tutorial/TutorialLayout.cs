namespace Korvessa.Lobby;

public static class TutorialLayout
{
    private static readonly Vector2 AdviceSize = new(780, 360);

    // From the tile's bottom right corner, in the grid's units: the gap between tiles, and up to the lower row's middle.
    private const float AdviceGap = 20;
    private const float AdviceRise = 171;
    private const float WindowMargin = 12;
    private const float NarrowestAdvice = 560;

    public static Node Build(TutorialScript_MainMenu tutorial) => Kit.Group(
        tutorial.Tutorial1Object = Kit.Shade(
            Kit.Showcase(Pictures.SlotMachine, 480).At(-480, 0),
            Speech("HELLO, HIGH ROLLER!", "Spin the reels to win coins and stars. Every new level brings rewards and opens more machines.", 900, 420)
                .At(300, 20)
                .Holding(Kit.Button("LET'S GO", Palette.Go, tutorial.OnTutorialObject_1_Click).At(Anchor.Bottom))).Hidden(),
        // The clover stays inside the words' panel: on a tile it would seem to pick that machine, and it would hide the tile's words.
        tutorial.Tutorial2Object = Kit.Shade(tutorial.Advice =
            Speech("PICK A MACHINE", "Your first machine is ready. Tap it, then press PLAY!", AdviceSize.X, AdviceSize.Y, headingLeft: 150).Named("Tutorial advice").Holding(
                Kit.Glow(200).At(Anchor.TopLeft, 100, -84),
                Kit.Picture(Pictures.Clover, 120).Named("Tutorial clover").At(Anchor.TopLeft, 100, -84).Swaying())).Hidden(),
        tutorial.Hand = Kit.Picture(Pictures.PointingUp, 200).At(130, -130).Rotated(24).Bobbing(16, period: 0.9f).Hidden())
        .Ordered(LobbyOrder.Tutorial).With(tutorial);

    /// <summary>
    /// Lays the advice over the two tiles of the lower row beside <paramref name="target"/>, from gap to gap, so that no tile's words
    /// show cut at its edges. The grid starts at the window's left edge and zooms with its height, so the advice follows the tile at
    /// the grid's zoom; where the window ends first, it ends there too.
    /// </summary>
    public static void PlaceAdvice(Node advice, Node target)
    {
        var zoom = Vector2.TransformNormal(Vector2.UnitX, target.Parent!.WorldTransform).X;
        var corner = target.WorldPosition + target.Size * new Vector2(0.5f, -0.5f) * zoom;
        var left = corner.X + AdviceGap * zoom;
        var room = (Viewport.Current.Size.X / 2 - WindowMargin - left) / zoom;
        (advice.Zoom, advice.Width) = (zoom, Math.Clamp(room, NarrowestAdvice, AdviceSize.X));
        advice.WorldPosition = new(left + zoom * advice.Width / 2, corner.Y + AdviceRise * zoom);
    }

    private static Node Speech(string heading, string words, float width, float height, float headingLeft = 0) => Kit.Panel(width, height).Holding(
        // As wide as the panel, which may be narrowed to the window.
        Kit.Title(heading, 72, -100 - headingLeft).At(Anchor.TopEdge, x: headingLeft / 2, y: -84),
        Kit.Body(words, 46, -120, height - 200).At(Anchor.Across, y: -28));
}
