/*
 * Runs the mystery card from the first tap to the open machine. OnMysteryTap counts the taps and,
 * on the last, plays the unlock clip and then the "reveal" clip, which calls back into
 * ShowRevealAnimation to turn the card. The clips and NewlyUnlockedThemeImage have to be set
 * before the card is tapped open. Playing and closing are passed on to the level-up controller,
 * whose current level also identifies the machine.
 */
using Korvessa.Lobby.LevelUp;

namespace Korvessa.MysteryThemes;

/// <summary>A locked card that three taps open, and that then turns over to show the mystery machine.</summary>
public sealed class MysteryThemeUnlockView : Component
{
    private const int TapsToOpen = 3;
    private const float UnlockSeconds = 1.5f;
    private const float DegreesPerSecond = 540;
    /// <summary>
    /// The angle at which the picture is swapped. The cosine of 88 degrees is about 0.035, so the
    /// card is then only a sliver and the change goes unseen.
    /// </summary>
    private const float EdgeOn = -88;

    public readonly ClipPlayer animator = new();
    public readonly ClipPlayer lockAnimator = new();
    public Image MysteryImage = null!;
    public Particles ClickEffect = null!;
    public Tag Hint = null!;
    public Node Buttons = null!;

    private int tapCount;
    /// <summary>
    /// Off from the last tap until the "reveal" clip calls CanShowClickEffect, so no sparks appear
    /// during the unlocking.
    /// </summary>
    private bool canShowClickEffect = true;

    /// <summary>Raised when the card has turned over.</summary>
    public event Action? Revealed;

    /// <summary>What is on the card's other side.</summary>
    public Sprite? NewlyUnlockedThemeImage { get; set; }

    private static NewLevelUpViewController LevelUp => NewLevelUpViewController.instance;

    public void OnMysteryTap()
    {
        // The count stays at three once the lock is open, so further taps cannot start the reveal
        // again.
        if (tapCount == TapsToOpen)
            return;
        if (++tapCount < TapsToOpen)
        {
            UiSounds.Play(SoundEnum.LockedTheme);
            Hint.Text = tapCount == 1 ? "AGAIN!" : "ONE MORE!";
            lockAnimator.Play("LockShake");
            return;
        }

        UiSounds.Play(SoundEnum.Spin_Wheel_Win);
        canShowClickEffect = Hint.Active = false;
        lockAnimator.Play("UnLock");
        After(UnlockSeconds, () => animator.Play("reveal"));
    }

    public void CanShowClickEffect() => canShowClickEffect = true;

    public IEnumerator<Wait> ShowRevealAnimation()
    {
        var degrees = 0f;
        // The step depends on the frame time and is clamped, so the turn takes equally long at
        // different frame rates. At 60 frames a second a step is 9 degrees, and the tenth stops at
        // -88 instead of -90.
        while (degrees > EdgeOn)
            yield return Turn(degrees = Math.Max(EdgeOn, degrees - DegreesPerSecond * Clock.DeltaTime));
        MysteryImage.Sprite = NewlyUnlockedThemeImage;
        while (degrees < 0)
            yield return Turn(degrees = Math.Min(0, degrees + DegreesPerSecond * Clock.DeltaTime));

        UiSounds.Play(SoundEnum.GrandWin);
        Buttons.Active = true;
        Revealed?.Invoke();
        // The buttons are showing by now, so a level without a machine only skips the report to
        // the backend.
        if (NewLevelUpViewController.MachineUnlockedAt(LevelUp.currentShowingLevel) is not { } machine)
            yield break;
        machine.IsMysteryJustOpened = true;
        PFCloudScriptController.CallScript("setMysteryThemeRevealedDate", new ThemeRequest(machine.Id), null, error =>
        {
            Logger.Log("Error: " + error.ErrorMessage, LogColor.Red, GameLogCategory.MysteryThemes);
            ErrorReporter.ReportError(ErrorCodes.InternetError_Mystery_ShowRevealAnimation, error.ErrorMessage, ErrorOptions.QuitOption,
                ErrorMessages.InternetError, showPopUp: true);
        });
    }

    public void OnPlayButtonClicked()
    {
        Report(AnalyticsKeys.MYSTERY_ON_PLAY_NOW_CLICKED);
        LevelUp.PlayNewTheme();
    }

    public void OnCloseButtonClicked()
    {
        Report(AnalyticsKeys.MYSTERY_ON_CLOSE_CLICKED);
        LevelUp.OnCloseNewThemePanel();
    }

    protected override void OnFrame()
    {
        if (!canShowClickEffect || !InputRouter.Current.WentDown)
            return;
        ClickEffect.WorldPosition = InputRouter.Current.Position;
        ClickEffect.Burst(18);
    }

    private static void Report(string key) =>
        AnalyticsManager.instance.ReportEvent(key, "ThemeId", NewLevelUpViewController.GetMysteryThemeId(LevelUp.currentShowingLevel));

    /// <summary>
    /// Fakes the rotation by narrowing the picture: -60 degrees gives half its width, 0 the full
    /// width.
    /// </summary>
    private Wait Turn(float degrees)
    {
        MysteryImage.Scale = new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        return Wait.Frame;
    }
}
