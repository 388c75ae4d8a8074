/*
 * Waits briefly, then lifts the label from StartPos and fades it out, first killing any tweens
 * left from an earlier miss.
 */
namespace Korvessa.MemoryMinigame;

/// <summary>The "-1" that floats up from the turns.</summary>
public sealed class TurnsAnimation
{
    private const float StartPos = -50;

    public Label MyText = null!;

    public void ShowAnim() => Clock.After(0.2f, ShowAnimation, MyText);

    private void ShowAnimation()
    {
        MyText.KillTweens();
        MyText.Faded(1).At(y: StartPos).MoveY(13, 0.4f, Ease.Linear);
        // Fades from 0.3 to 0.6 s, so it outlasts the 0.4 s rise.
        MyText.FadeTo(0, 0.3f).Delayed(0.3f);
    }
}
