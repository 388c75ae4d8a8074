namespace Korvessa.Lobby;

public static class TutorialLayout
{
    public static Node Build(TutorialScript_MainMenu tutorial) => Kit.Group(
        tutorial.Tutorial1Object = Kit.Shade(
            Kit.Showcase(Pictures.Genie, 520).At(-480, 0),
            Speech("HELLO, HIGH ROLLER!", "Spin the reels to win coins and stars. Every new level brings rewards and opens more machines.", 900)
                .At(300, 20)
                .Holding(Kit.Button("LET'S GO", Palette.Go, tutorial.OnTutorialObject_1_Click).At(Anchor.Bottom))).Hidden(),
        tutorial.Tutorial2Object = Kit.Shade(
            Kit.Glow(560).At(600, 200),
            Kit.Picture(Pictures.Genie, 380).At(600, 230),
            Speech("PICK A MACHINE", "Your first machine is ready. Tap it, then press PLAY!", 760).At(480, -150)).Hidden(),
        tutorial.Hand = Kit.Picture(Pictures.PointingUp, 200).At(130, -130).Rotated(24).Bobbing(16, period: 0.9f).Hidden())
        .Ordered(LobbyOrder.Tutorial).With(tutorial);

    private static Node Speech(string heading, string words, float width) => Kit.Panel(width, 400).Holding(
        Kit.Title(heading, 72, width - 100).At(y: 116),
        Kit.Body(words, 46, width - 120, 190).At(y: -26));
}
