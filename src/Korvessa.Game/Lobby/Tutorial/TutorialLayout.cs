namespace Korvessa.Lobby;

public static class TutorialLayout
{
    public static Node Build(TutorialScript_MainMenu tutorial) => Kit.Group(
        tutorial.Tutorial1Object = Kit.Shade(
            Kit.Showcase(Pictures.SlotMachine, 480).At(-480, 0),
            Speech("HELLO, HIGH ROLLER!", "Spin the reels to win coins and stars. Every new level brings rewards and opens more machines.", 900, 420)
                .At(300, 20)
                .Holding(Kit.Button("LET'S GO", Palette.Go, tutorial.OnTutorialObject_1_Click).At(Anchor.Bottom))).Hidden(),
        // The clover stays inside the words' panel: on a tile it would seem to pick that machine, and it would hide the tile's words.
        tutorial.Tutorial2Object = Kit.Shade(tutorial.Advice = Kit.Group(
            // Over two whole tiles of the lower row, from gap to gap, so that no tile's words show cut at its edges.
            Speech("PICK A MACHINE", "Your first machine is ready. Tap it, then press PLAY!", 780, 360, headingLeft: 150).At(204, -166).Named("Tutorial advice").Holding(
                Kit.Glow(200).At(Anchor.TopLeft, 100, -84),
                Kit.Picture(Pictures.Clover, 120).Named("Tutorial clover").At(Anchor.TopLeft, 100, -84).Swaying()))).Hidden(),
        tutorial.Hand = Kit.Picture(Pictures.PointingUp, 200).At(130, -130).Rotated(24).Bobbing(16, period: 0.9f).Hidden())
        .Ordered(LobbyOrder.Tutorial).With(tutorial);

    private static Node Speech(string heading, string words, float width, float height, float headingLeft = 0) => Kit.Panel(width, height).Holding(
        Kit.Title(heading, 72, width - 100 - headingLeft).At(Anchor.Top, x: headingLeft / 2, y: -84),
        Kit.Body(words, 46, width - 120, height - 200).At(y: -28));
}
