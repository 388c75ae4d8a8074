/*
 * Shows the machine unlocked at the current level, in the plain or the mystery panel, and opens
 * it, downloading it first if need be. Both panels share PlayNewTheme and OnCloseNewThemePanel,
 * and ThemePanel finds out which of them is up. Closing and a failed download end in Finish;
 * opening a machine leaves that to the event listened to in OnCreate.
 */
using Korvessa.MysteryThemes;
using Korvessa.Platform.Content;

namespace Korvessa.Lobby.LevelUp;

// The machine that unlocks at the level: showing it, downloading it and opening it.
public sealed partial class NewLevelUpViewController
{
    private const float ShadeOpacity = 0.88f;

    public Shade NewThemeUnlockedPanel = null!;
    public MysteryThemeUnlockView MysteryThemeUnlockedPanel = null!;
    public Image NewlyUnlockedThemeImage = null!;
    public Button PlayNewThemeButton = null!;
    public Button CloseButton = null!;

    /// <summary>Serves the mystery panel too.</summary>
    public Bar DownloadBarObject = null!;

    public FakeNewThemeLoading FakeNewThemeLoading = null!;

    /// <summary>
    /// Falls back to the plain panel whenever the mystery panel is not active.
    /// </summary>
    private Node ThemePanel => MysteryThemeUnlockedPanel.Node.Active ? MysteryThemeUnlockedPanel.Node : NewThemeUnlockedPanel;

    /// <summary>
    /// Null when no machine unlocks at the level. The lookups below build on this and turn that
    /// null into a fallback of their own.
    /// </summary>
    public static Machine? MachineUnlockedAt(int level) => Manager.instance.machineInfo.Machines.Find(machine => machine.UnlocksAt == level);

    /// <summary>
    /// OnCollectClick compares with this fallback to learn whether a machine panel has to follow.
    /// </summary>
    public static string NewlyUnlockedTheme(int LevelId) => MachineUnlockedAt(LevelId)?.SceneName ?? "";

    // Asked for by id, since a machine that no lobby tile has shown yet has not been given its pictures.
    public static Sprite? NewlyUnlockedThemeSprite(int LevelId) => Manager.instance.GetMachineSO(GetMysteryThemeId(LevelId))?.LongLobbyImage;

    public static string GetMysteryThemeId(int LevelId) => MachineUnlockedAt(LevelId)?.Id ?? "";

    public static bool IsMysteryTheme(int LevelId) => MachineUnlockedAt(LevelId)?.FeatureId == GameConstants.FeatureId.IsMystery;

    public void PlayNewTheme()
    {
        UiSounds.Play(SoundEnum.Click);
        // With no machine or no download entry there is nothing to play, so the panel just closes.
        // A theme that is already downloading matches none of the branches, so another press does
        // not start a second progress routine.
        if (MachineUnlockedAt(currentShowingLevel) is not { } machine || ThemeDownloadHandler.instance.GetAddressable(machine.Id) is not { } theme)
        {
            OnCloseNewThemePanel();
        }
        else if (theme.IsReady)
        {
            Note($"Theme is ready to play {true}");
            Open(machine);
        }
        else if (!theme.IsDownloading)
        {
            Note("Downloading theme");
            ThemeDownloadHandler.instance.CheckAndDownloadTheme(machine.Id);
            // Read only after the call above, which is what starts the download. Without a handle
            // no bar is shown and the buttons stay.
            if (theme.DownloadHanlde is { } download)
                StartRoutine(ShowProgressBar(machine, download));
        }
    }

    public void OnCloseNewThemePanel() => ThemePanel.PopOut(Finish);

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.ThemeDownloads);

    private void ShowNewThemeUnlockedPanel()
    {
        NewlyUnlockedThemeImage.Sprite = NewlyUnlockedThemeSprite(currentShowingLevel);
        NewThemeUnlockedPanel.PopIn(ShadeOpacity);
    }

    private void ShowMysteryPanel()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.MYSTERY_SHOWN, "ThemeId", GetMysteryThemeId(currentShowingLevel));
        // Handed over before the panel appears; the view puts it on the card only during the turn.
        MysteryThemeUnlockedPanel.NewlyUnlockedThemeImage = NewlyUnlockedThemeSprite(currentShowingLevel);
        MysteryThemeUnlockedPanel.Node.PopIn(ShadeOpacity);
    }

    private IEnumerator<Wait> ShowProgressBar(Machine machine, ContentDownload download)
    {
        // Takes away the buttons of both panels, since either may be showing, so the player can
        // neither close the panel nor press play again during the download.
        PlayNewThemeButton.Active = CloseButton.Active = MysteryThemeUnlockedPanel.Buttons.Active = false;
        Note("Showing progress bar");
        // Follow returns when the download has ended, whether it succeeded or not, so the status
        // still has to be checked.
        yield return Wait.For(FakeNewThemeLoading.Follow(download));
        DownloadBarObject.Active = false;
        if (download.Status == DownloadStatus.Succeeded)
        {
            Open(machine);
            yield break;
        }

        // A failed download gives up on the machine: the panel closes, the level-up counts as
        // finished, and the error pop-up can be dismissed.
        PopUpAnimationManager.HidePanel(ThemePanel, onComplete: Finish);
        ErrorReporter.ReportError(ErrorCodes.MachineDownloadErrorFromNewLevelUpPanel, download.Failure?.Message, ErrorOptions.HideOption,
            ErrorMessages.MachineDownloadError, showPopUp: true);
    }

    /// <summary>
    /// The machine becomes current only once the panel is hidden, and before its scene is asked
    /// for, so it is set by the time that scene loads.
    /// </summary>
    private void Open(Machine machine) => PopUpAnimationManager.HidePanel(ThemePanel, onComplete: () =>
    {
        Manager.instance.currentMachine = machine;
        SceneLoadManager.instance.LoadSceneWithAddressables(machine.SceneName, isThemed: true);
    });
}
