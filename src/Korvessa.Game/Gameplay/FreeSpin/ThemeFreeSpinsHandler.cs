/*
 * Runs the pop-ups and the counter around a series of free spins, on nodes that FreeSpinScene puts
 * in its fields. ShowPopup opens the start panel, whose button closes it and has GameplayScript
 * begin the spins. EndFreeSpins hides the counter and opens the total, whose button takes the
 * scene away. Open pauses the game and Close lifts the pause for the same reason, so each panel
 * opened must also be closed through Close.
 */
namespace Korvessa.Gameplay.FreeSpin;

/// <summary>Announces a series of free spins, counts it down, and tells what it won.</summary>
public sealed class ThemeFreeSpinsHandler : Singleton<ThemeFreeSpinsHandler>
{
    private const string WinningsKey = "FreeSpinsWins";

    public readonly AudioSource FreeSpinsSound = new();
    public Node StartFreeSpinPanel = null!;
    public Node EndFreeSpinPanel = null!;
    public Label StartFreeSpins_Text = null!;
    public Label EndFreeSpins_Text = null!;
    public Node FreeSpinShowObject = null!;
    public Label FreeSpinsAmountText = null!;

    /// <summary>
    /// The sum is kept as text in the preferences rather than in this object. An entry that is
    /// missing or is not a whole number reads as 0.
    /// </summary>
    public static long WinningsDuringFreeSpins
    {
        get => long.TryParse(Preferences.Current.GetString(WinningsKey), out var coins) ? coins : 0;
        set => Preferences.Current.Set(WinningsKey, $"{value}");
    }

    public void ShowPopup(int spinAmount)
    {
        // Clears the sum of the previous series, which would otherwise be counted into this one's
        // total.
        WinningsDuringFreeSpins = 0;
        StartFreeSpins_Text.Text = $"{spinAmount}";
        Open(StartFreeSpinPanel, SoundEnum.FreeSpinStart);
        UpdateFreeSpinsAmount(spinAmount);
        FreeSpinShowObject.Active = true;
    }

    public void UpdateFreeSpinsAmount(int amount) => FreeSpinsAmountText.Text = $"{amount}";

    public void StartFreespinClick()
    {
        Close(StartFreeSpinPanel, null);
        GameplayScript.instance.OnFreeSpinsStart();
    }

    public void EndFreeSpins()
    {
        FreeSpinShowObject.Active = false;
        ShowFreeSpinEndPanel(WinningsDuringFreeSpins);
    }

    public void ShowFreeSpinEndPanel(long coinsEarned)
    {
        EndFreeSpins_Text.Text = NumberToString.GetString(coinsEarned);
        Open(EndFreeSpinPanel, SoundEnum.WheelYouWin);
    }

    /// <summary>
    /// The scene is hidden only when the panel's closing animation completes, since the panel is
    /// part of that scene.
    /// </summary>
    public void EndFreeSpinClick() => Close(EndFreeSpinPanel, MiniSceneLoader.HideFreeSpinScene);

    private void Open(Node panel, SoundEnum fanfare)
    {
        FreeSpinsSound.PlayEffect(fanfare);
        GameEvents.onPauseGame.Raise(PauseReason.ShowingFreeSpin);
        PopUpAnimationManager.ShowPanel(panel);
    }

    private void Close(Node panel, Action? onHidden)
    {
        UiSounds.Play(SoundEnum.Click);
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingFreeSpin);
        FreeSpinsSound.Stop();
        PopUpAnimationManager.HidePanel(panel, onComplete: onHidden);
    }
}
