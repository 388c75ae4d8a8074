using Korvessa.Monetisation.Rewards;

namespace Korvessa.Monetisation.Wheel;

/// <summary>The countdown on the wheel's button, shown until its timed reward is ripe.</summary>
public sealed class SpinWheelButton(Tag FreeSpinTextPanel)
{
    private readonly Countdown _countdown =
        FreeSpinTextPanel.Attach(new Countdown(FreeSpinTextPanel.Label) { Format = seconds => "Free Spin\n" + IntToTime.GetTimeString(seconds) });

    public void Show(TimeBasedGameReward? reward)
    {
        FreeSpinTextPanel.Active = reward?.IsClaimable() == false;
        if (reward != null)
            _countdown.Start(reward.GetRemainingTimeInt, () => FreeSpinTextPanel.Active = false);
    }
}
