using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Gameplay;

/// <summary>Counts automatic spins down, and stops them early when the player says so or all the chosen conditions are met.</summary>
public sealed class AutoSlotsPlay : Singleton<AutoSlotsPlay>
{
    public Node NormalPanel = null!;
    public Node AdvancePanel = null!;
    public Node StopAutoButton = null!;
    public Label ActiveAutoPlate = null!;
    public Toggle OneWin = null!;
    public Toggle TenWin = null!;
    public Toggle OneBigWin = null!;
    public Toggle Challenge = null!;

    private bool isAdvanceEnabled;
    private int WinNeeded;
    private int BigWinNeeded;
    private int ChallengeNeeded;

    /// <summary>Spins still to go.</summary>
    public int autofor { get; set; }

    public bool isAutoEnabled { get; set; }

    private static bool AreWildsSticking => StickyWildsController.instance.IsStickyWildActivated;

    public bool isShowing() => IsOpen(NormalPanel) || IsOpen(AdvancePanel);

    public void ShowAutoPanel() => Switch(SoundEnum.ShowPopUp, NormalPanel);

    public void HideAutoPanel() => Switch(SoundEnum.HidePopUp, null);

    public void OnShowAdvanceClick() => Switch(SoundEnum.Click, AdvancePanel);

    public void OnBackFromAdvanceClick()
    {
        ShowAutoPanel();
        SetUpAdvanceFilters();
    }

    public void OnAny_AutoSpinNumber_Click(int amount)
    {
        // Each run counts its conditions afresh: wins met in an earlier run, or between runs, would end this one at its first win.
        SetUpAdvanceFilters();
        (autofor, isAutoEnabled) = (amount, true);
        ShowCount();
        HideAutoPanel();
        GameplayScript.instance.CheckAndStartSpinning();
    }

    public void OnDisableClick()
    {
        UiSounds.Play(SoundEnum.AutoSpin_StopButton);
        StopAuto();
        HideAutoPanel();
    }

    public void StopAuto()
    {
        var machine = GameplayScript.instance;
        (autofor, isAutoEnabled) = (0, false);
        if (GameplayScript.SpinState == SpinStates.AttemptingAuto)
            GameplayScript.SpinState = SpinStates.Completed;
        ShowCount();

        // Stopped between two spins, no end of a spin is coming to hand the bet back to the player.
        if (machine is { isSpinningComplete: true, DoingFreeSpins: false })
            machine.uiHandler.SetAllButtons(true);
    }

    public void SetUpAdvanceFilters()
    {
        (WinNeeded, BigWinNeeded, ChallengeNeeded) = (OneWin.IsOn ? 1 : TenWin.IsOn ? 10 : 0, OneBigWin.IsOn ? 1 : 0, Challenge.IsOn ? 1 : 0);
        isAdvanceEnabled = WinNeeded + BigWinNeeded + ChallengeNeeded > 0;
    }

    protected override void OnCreate()
    {
        GameEvents.onSpinEvent.Listen(this, OnSpin);
        GameEvents.onAnyWin.Listen(this, Do_OnAnyWin);
        GameEvents.onAnyBig.Listen(this, Do_OnAnyBigWin);
        GameEvents.onAnyChallengeComplete.Listen(this, Do_OnAnyChallengeComplete);
    }

    private void Do_OnAnyWin(long amount) => Count(ref WinNeeded);

    private void Do_OnAnyBigWin(long amount) => Count(ref BigWinNeeded);

    private void Do_OnAnyChallengeComplete() => Count(ref ChallengeNeeded);

    // A panel on its way out takes no presses.
    private static bool IsOpen(Node panel) => panel is { Active: true, Interactable: true };

    private void Switch(SoundEnum sound, Node? shown)
    {
        UiSounds.Play(sound);
        foreach (var panel in (Node[])[NormalPanel, AdvancePanel])
        {
            if (panel == shown)
                PopUpAnimationManager.ShowPanel(panel);
            else if (panel.Active)
                PopUpAnimationManager.HidePanel(panel);
        }
    }

    private void OnSpin()
    {
        if (--autofor <= 0 && !AreWildsSticking)
            StopAuto();
        else
            ShowCount();
    }

    private void ShowCount() => (ActiveAutoPlate.Text, StopAutoButton.Active) = ($"Auto {autofor}", isAutoEnabled && !AreWildsSticking);

    // Sticky spins run on auto-spin too, and nothing could start them again.
    private void Count(ref int needed)
    {
        needed = Math.Max(0, needed - 1);
        if (isAdvanceEnabled && isAutoEnabled && !AreWildsSticking && WinNeeded + BigWinNeeded + ChallengeNeeded == 0)
            OnDisableClick();
    }
}
