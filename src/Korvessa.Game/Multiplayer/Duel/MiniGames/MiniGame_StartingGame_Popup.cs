/*
 * Shows the numbers for 0.8 seconds each, 2.4 in all, and then calls back once unless Cancel stops
 * the routine first.
 */
namespace Korvessa.Multiplayer;

/// <summary>Counts three, two, one before a steal or an attack.</summary>
public sealed class MiniGame_StartingGame_Popup : Component
{
    private const float NumberSeconds = 0.8f;

    public Label NumberText = null!;
    public Node MainObject = null!;

    public void ShowPanel(Action onPanelDisable)
    {
        MainObject.PopIn(shade: 0.85f);
        StartRoutine(CountDown(onPanelDisable));
    }

    /// <summary>
    /// Drops the pending callback along with the count, so the game's Activate does not run
    /// afterwards.
    /// </summary>
    public void Cancel()
    {
        StopAllRoutines();
        MainObject.Active = false;
    }

    private IEnumerator<Wait> CountDown(Action then)
    {
        for (var number = 3; number > 0; number--)
        {
            NumberText.Text = $"{number}";
            NumberText.Scaled(0.3f).ScaleTo(1, NumberSeconds / 2, Ease.OutBack);
            UiSounds.Play(SoundEnum.Tick_Sound);
            yield return Wait.Seconds(NumberSeconds);
        }

        // Hidden before the callback, which opens the next screen.
        MainObject.Active = false;
        then();
    }
}
