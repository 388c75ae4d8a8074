/*
 * Carries a free-spin series from its announcement to its end. CheckAndDoFreespins either
 * refreshes the count of a running series or starts ShowFreeSpin, which opens the pop-up scene.
 * OnFreeSpinsStart then clears the announcing flag, and until that happens DoAuto only reschedules
 * itself. DoAuto plays the spins and calls EndFreeSpins once none are left.
 */
using Korvessa.Gameplay.FreeSpin;
using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay;

// A series of free spins: announced, played one after another by DoAuto, and summed up.
public sealed partial class GameplayScript
{
    private const float WildsDanceSeconds = 1.2f;

    private bool _isAnnouncingFreeSpins;

    public bool DoingFreeSpins { get; private set; }

    public void OnFreeSpinsStart()
    {
        (DoingFreeSpins, _isAnnouncingFreeSpins) = (true, false);
        ShowFreeSpinsLeft();
        // If a spin is still running, nothing starts here; the DoAuto scheduled at that spin's end
        // carries the series on.
        if (isSpinningComplete)
            DoAFreeSpin();
    }

    private void CheckAndDoFreespins()
    {
        if (DoingFreeSpins)
            ShowFreeSpinsLeft();
        else if (IS_FREE_SPIN && !IsDuelActive)
            StartRoutine(ShowFreeSpin());
    }

    private IEnumerator<Wait> ShowFreeSpin()
    {
        // Both flags are raised before the first wait, so a CheckAndDoFreespins during the
        // announcement only updates the count and does not announce again.
        DoingFreeSpins = _isAnnouncingFreeSpins = true;
        AutoSlotsPlay.instance.StopAuto();
        uiHandler.SetBetButtons(false);
        uiHandler.ShowBet(myThemeData.FreeSpinsBet);
        ShowFreeSpinsLeft();
        // A series resumed on opening the machine has no reply yet, so there are no wilds to
        // celebrate.
        if (HasReceivedThisSpinData)
        {
            PaylineView.Celebrate(Symbols.Wild);
            yield return Wait.Seconds(WildsDanceSeconds);
        }

        yield return Wait.For(Loaded(SceneNames.FreeSpin, MiniSceneLoader.ShowFreeSpinScene));

        // A level gained by the same spin has the screen first.
        while (isPaused)
            yield return Wait.Frame;
        // Without a handler, as after a failed load, the series starts directly; otherwise the
        // announcing flag would stay up and hold DoAuto back.
        if (ThemeFreeSpinsHandler.instanceOrNull is { } handler)
            handler.ShowPopup(FreeSpinsAmount);
        else
            OnFreeSpinsStart();
    }

    private void ShowFreeSpinsLeft()
    {
        (BottomPanel.FreeSpinsButton.Active, BottomPanel.FreeSpinsText.Text) = (true, $"{FreeSpinsAmount}");
        ThemeFreeSpinsHandler.instanceOrNull?.UpdateFreeSpinsAmount(FreeSpinsAmount);
    }

    private void EndFreeSpins()
    {
        DoingFreeSpins = BottomPanel.FreeSpinsButton.Active = false;
        ThemeFreeSpinsHandler.instanceOrNull?.EndFreeSpins();
        uiHandler.SetBetButtons(true);
        SpinState = SpinStates.Completed;
    }
}
