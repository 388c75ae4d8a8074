/*
 * Handles a tap from the tile to the level-start panel. SetLock decides whether a tap reaches
 * OnMachineClick or OnLockedMachineClick. An open tile plays its click animation if it has one
 * enabled, and StartGame then shows the panel or starts the download; ShowProgressBar follows the
 * download and calls StartGame again once the theme is ready.
 */
using Korvessa.Platform.Content;

namespace Korvessa.Scenes.MainMenu;

// A tap on the tile: the lock's answer, the download, and the way to the level-start panel.
public sealed partial class MachineButton
{
    public ClipPlayer ButtonAnimator = null!;
    public ClipPlayer LockAnimator = null!;
    public FakeNewThemeLoading FakeNewThemeLoading = null!;

    private Routine? DownloadRoutine;
    /// <summary>
    /// True only while AnimateClick waits, so that a second tap does not start the game twice.
    /// </summary>
    private bool buttonClickBlocked;

    private ThemeAddressable? Download => ThemeDownloadHandler.instance.GetAddressable(myMachine.Id);

    // Once Play has been pressed, the current machine is the one whose scene is loading and must not change.
    private static bool TakesTaps => MainMenu.AllowThemeClicks && SceneManager.Current.Has(SceneNames.MainMenu);

    private static void Log(string message) => Logger.Log(message, LogColor.White, GameLogCategory.MainMenu);

    private void OnMachineClick()
    {
        if (buttonClickBlocked || !TakesTaps)
            return;
        Log("Machine Button Clicked");
        Manager.instance.currentMachine = myMachine;
        if (ButtonAnimator.Enabled)
        {
            StartRoutine(AnimateClick());
            return;
        }

        UiSounds.Play(SoundEnum.ShowPopUp);
        Log("Machine Button Start Game: " + myMachine.Id);
        StartGame();
    }

    private IEnumerator<Wait> AnimateClick()
    {
        buttonClickBlocked = true;
        ButtonAnimator.Play("animate");
        Log("Machine Button Ienum");
        yield return Wait.Seconds(0.3f);
        buttonClickBlocked = false;
        UiSounds.Play(SoundEnum.ShowPopUp);
        Log("Machine Button Start Game");
        StartGame();
    }

    private void StartGame()
    {
        Log("Machine Button Start Game 2");
        // Asked again because time has passed since the tap: 0.3 seconds for the animation, or a
        // whole download.
        if (!TakesTaps)
            return;
        if (Download?.IsReady == true)
        {
            // Another tile may have been tapped during the animation or the download, so the
            // current machine is set again before the panel opens.
            Manager.instance.currentMachine = myMachine;
            MainMenu.instance.ShowLevelStart();
        }
        else if (Download?.IsDownloading == false)
        {
            OnDownloadClick();
        }
    }

    private void OnLockedMachineClick(int level)
    {
        UiSounds.Play(SoundEnum.LockedTheme);
        LockAnimator.Play("Lock");
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel(level < 0 ? "Unlocks soon" : $"Unlocks at level {level}");
    }

    private void OnDownloadClick()
    {
        UiSounds.Play(SoundEnum.Click);
        ThemeDownloadHandler.instance.CheckAndDownloadTheme(myMachine.Id);
        // The download is requested first because ShowProgressBar ends at once without a handle.
        // The old routine is stopped so that only one follows the download.
        DownloadRoutine?.Stop();
        DownloadRoutine = StartRoutine(ShowProgressBar());
    }

    private IEnumerator<Wait> ShowProgressBar()
    {
        if (Download is not { DownloadHanlde: { } download } theme)
            yield break;
        yield return Wait.For(FakeNewThemeLoading.Follow(download));
        if (download.Status == DownloadStatus.Failed)
        {
            ErrorReporter.ReportError(ErrorCodes.MachineDownloadError, download.Failure?.Message ?? "", ErrorOptions.HideOption,
                ErrorMessages.MachineDownloadError, showPopUp: true);
            yield break;
        }

        // StartGame reads this flag, so it must be set first. A failed download has returned above
        // and does not get here.
        theme.IsReady = true;
        FakeNewThemeLoading.DownloadBarObject.Active = false;
        StartGame();
    }
}
