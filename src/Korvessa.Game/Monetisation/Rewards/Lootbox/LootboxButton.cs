/*
 * Guards the loot box with a device timer. A click on a finished timer opens the box, restarts the
 * wait and locks the picture again, while a click before that only makes a sound. The timer view
 * reports the end through onTimerFinish, which shows the unlocked picture.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>Unlocks every four hours, by a timer on this device.</summary>
public sealed class LootboxButton(Image picture, TimerView myTimerView) : Component
{
    private const int Length = 4 * 60 * 60;

    public TimerIds MyTimerId = TimerIds.LootboxTimerId_1;
    public required Sprite LockedSprite;
    public required Sprite UnlockedSprite;

    /// <summary>
    /// Made on first use, so an id set in an object initialiser is the one it takes.
    /// </summary>
    private Timer myTimer => field ??= Timer.GetTimer(MyTimerId.ToString(), Length);

    public void OnLootboxClick()
    {
        UiSounds.Play(SoundEnum.Click);
        if (!myTimer.IsCompleted)
            return;
        LootboxPanelScript.instance.PlayLootboxAnimation();
        myTimer.ResetTimer();
        myTimer.StartTimer(myTimer.Length);
        Lock();
    }

    protected override void OnCreate()
    {
        if (!myTimer.IsRunning)
            myTimer.StartTimer(myTimer.Length);
        myTimerView.Initialise(myTimer);
        myTimerView.onTimerFinish = OnTimerComplete;
    }

    protected override void OnStart() => Lock();

    private void Lock()
    {
        picture.Sprite = LockedSprite;
        myTimerView.OnShow();
    }

    private void OnTimerComplete()
    {
        picture.Sprite = UnlockedSprite;
        myTimerView.OnHide();
    }
}
