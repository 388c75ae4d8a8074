/*
 * Builds the slides as hidden nodes and hands them to a TutorialScript_Gameplay, which sits on
 * their parent and shows them in turn. Each slide lights up the control it speaks of and has one
 * button that tells the script to go on.
 */
namespace Korvessa.Gameplay.Tutorial;

/// <summary>What a first-time player is told about a machine.</summary>
public static class TutorialSlides
{
    /// <summary>
    /// The order of the list is the order of showing. The script is made first because every
    /// slide's button is bound to it.
    /// </summary>
    public static Node Build(Node reels, Node bet, Node spin, Node level)
    {
        var script = new TutorialScript_Gameplay();
        script.TutorialSlides =
        [
            Slide(reels, new(0, -330), Pictures.SlotMachine, "MATCH TO WIN", "Line up the same symbol from the left. Wilds fill the gaps!"),
            Slide(bet, new(-300, -90), Pictures.MoneyBag, "CHOOSE YOUR BET", "Use - and + to set your bet. Bigger bets win bigger prizes."),
            Slide(level, new(280, 170), Pictures.GlowingStar, "LEVEL UP", "Every spin earns stars. New levels pay coins and open new machines."),
            Slide(spin, new(300, -90), Pictures.Clover, "GOOD LUCK!", "Tap SPIN to play, or hold it to spin automatically.", "LET'S GO!"),
        ];
        return Kit.Group(script.TutorialSlides).Named("Tutorial").With(script);

        // The place is that of the text panel, chosen slide by slide to suit the control it
        // describes; the spotlight follows the subject instead.
        Node Slide(Node subject, Vector2 place, Sprite picture, string title, string text, string button = "NEXT") => Kit.Group(
            new Spotlight(subject),
            Kit.Panel(1000, 270).At(place.X, place.Y).Holding(
                Kit.Glow(380).At(Anchor.Left, x: 130),
                Kit.Picture(picture, 210).At(Anchor.Left, x: 130).Bobbing(6),
                Kit.Title(title, 58, 680).At(100, 78),
                Kit.Body(text, 38, 680, 110).At(100, -12),
                Kit.Button(button, Palette.Go, script.OnAnyButtonClick, 300, 96).At(Anchor.Bottom, 100, 0))).Hidden();
    }
}
