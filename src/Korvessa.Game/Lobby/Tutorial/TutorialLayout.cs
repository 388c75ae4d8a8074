namespace Korvessa.Lobby;

public static class TutorialLayout
{
    public static Node Build(TutorialScript_MainMenu tutorial) => Kit.Group(
        tutorial.Tutorial1Object = Kit.Shade(
            Kit.Showcase(Pictures.SlotMachine, 480).At(-480, 0),
            Speech("HELLO, HIGH ROLLER!", "Spin the reels to win coins and stars. Every new level brings rewards and opens more machines.", 900, 420)
                .At(300, 20)
                .Holding(Kit.Button("LET'S GO", Palette.Go, tutorial.OnTutorialObject_1_Click).At(Anchor.Bottom))).Hidden(),
        // The clover sits on the words, since on a tile it would seem to pick that machine.
        tutorial.Tutorial2Object = Kit.Shade(tutorial.Advice = Kit.Group(
            Speech("PICK A MACHINE", "Your first machine is ready. Tap it, then press PLAY!", 760, 330).At(400, -90).Holding(
                Kit.Glow(260).At(Anchor.TopRight, 10, 10),
                Kit.Picture(Pictures.Clover, 170).At(Anchor.TopRight, 10, 14).Swaying()))).Hidden(),
        tutorial.Hand = Kit.Picture(Pictures.PointingUp, 200).At(130, -130).Rotated(24).Bobbing(16, period: 0.9f).Hidden())
        .Ordered(LobbyOrder.Tutorial).With(tutorial);

    private static Node Speech(string heading, string words, float width, float height) => Kit.Panel(width, height).Holding(
        Kit.Title(heading, 72, width - 100).At(Anchor.Top, y: -84),
        Kit.Body(words, 46, width - 120, height - 200).At(y: -28));
}
