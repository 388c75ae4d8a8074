/*
 * ShowTutorial takes TutorialSlides in order and waits for one ShowSlide to end before it starts
 * the next. Answer only sets waitingForInput; ShowSlide polls that flag, then hides its slide and
 * clears it.
 */
namespace Korvessa.Castle;

/// <summary>The slides of the castle's or the album's tutorial, each shown until it is answered.</summary>
public sealed class SlideShow
{
    public List<Node> TutorialSlides = [];

    /// <summary>
    /// True from an answer until the slide on show has taken it.
    /// </summary>
    private bool waitingForInput;

    public static Node Slide(Sprite picture, string title, string text, params Node[] buttons) => new Shade(Palette.Deep.Alpha(0.35f)).Hidden().Holding(
        Kit.Panel(1080, 290).At(Anchor.Bottom, y: 230).Holding(
            Kit.Glow(380).At(Anchor.Left, x: 150),
            Kit.Picture(picture, 210).At(Anchor.Left, x: 150).Bobbing(6),
            Kit.Title(title, 58, 720).At(120, 84),
            Kit.Body(text, 38, 720, 110).At(120, -8),
            Kit.Row(24, buttons).At(Anchor.Bottom, x: 120)));

    public static Button Button(string text, Action onClick, Tone? tone = null) => Kit.Button(text, tone ?? Palette.Go, onClick, 300, 96);

    public IEnumerator<Wait> ShowTutorial()
    {
        foreach (var slide in TutorialSlides)
            yield return Wait.For(ShowSlide(slide));
    }

    public void Answer()
    {
        UiSounds.Play(SoundEnum.Click);
        waitingForInput = true;
    }

    private IEnumerator<Wait> ShowSlide(Node slide)
    {
        slide.Active = true;
        // The flag is read every 0.1 seconds, so two quick clicks between reads count as one
        // answer.
        while (!waitingForInput)
            yield return Wait.Seconds(0.1f);
        // Clearing the flag makes the next slide wait for its own answer; left true, it would end
        // that slide at once.
        slide.Active = waitingForInput = false;
    }
}
