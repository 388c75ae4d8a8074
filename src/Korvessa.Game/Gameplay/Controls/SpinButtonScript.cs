/*
 * Tells a tap on the spin button from a hold. OnPointerDown begins a press unless the machine's
 * state forbids it, and OnFrame fills the gauge while it lasts. The press ends either in OnFrame,
 * which opens the auto-spin panel, or in DoExit, which spins or closes a panel that was already
 * open. Both go through EndPress, so one press has one result.
 */
using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Gameplay;

/// <summary>A press spins; a press held for a second opens the auto-spin panel instead.</summary>
public sealed class SpinButtonScript : Singleton<SpinButtonScript>
{
    private const float HoldSeconds = 1;

    public readonly AudioSource HoldingForAutoSound = new();
    public Image holdAnimation = null!;

    private bool startTap;
    /// <summary>
    /// Whether the auto-spin panel was already open when the press began.
    /// </summary>
    private bool wasShowingAdDown;
    private float duration;

    private static GameplayScript Machine => GameplayScript.instance;
    private static AutoSlotsPlay Auto => AutoSlotsPlay.instance;

    private static bool IgnoresPresses => Machine.DoingFreeSpins || Machine.IsSpinningDisallowed || Machine.isPaused
        || StickyWildsController.instance.IsStickyWildActivated || GeneralCanvasManager.instance.IsFinalErrorShowing;

    public void StopAutoAnimation() => holdAnimation.Fill = 0;

    protected override void OnCreate()
    {
        Node.Pointer.Down += _ => OnPointerDown();
        Node.Pointer.Up += _ => OnPointerUp();
        Node.Pointer.Exit += OnPointerExit;
    }

    private void OnPointerUp() => DoExit();

    private void OnPointerExit() => DoExit();

    protected override void OnFrame()
    {
        if (!startTap)
            return;
        holdAnimation.Fill = (duration += Clock.DeltaTime) / HoldSeconds;
        if (duration <= HoldSeconds)
            return;
        // Ending the press before the panel opens makes the later release find startTap false, so
        // it neither spins nor closes the new panel.
        EndPress();
        Auto.ShowAutoPanel();
    }

    private void OnPointerDown()
    {
        if (IgnoresPresses)
            return;
        Log.Info("Setting Start Tap");
        (startTap, wasShowingAdDown) = (true, Auto.isShowing());
        HoldingForAutoSound.PlayEffect(SoundEnum.HoldingForAuto);
    }

    // Letting go and sliding off both end a press, but a pointer that merely passes by has begun none.
    private void DoExit()
    {
        if (!startTap)
            return;
        Log.Info("Doing Spin button Up");
        EndPress();
        // With no panel open the tap spins. A panel that was open before the press is closed
        // instead, and one that opened during the press is left alone.
        if (!Auto.isShowing())
        {
            Log.Info("Going to start spinning");
            Machine.CheckAndStartSpinning();
        }
        else if (wasShowingAdDown)
        {
            Auto.HideAutoPanel();
        }
    }

    private void EndPress()
    {
        (startTap, duration) = (false, 0);
        HoldingForAutoSound.Stop();
        StopAutoAnimation();
    }
}
