using Korvessa.Monetisation.Rewards;

namespace Korvessa.Monetisation.Wheel;

/// <summary>The plate on the wheel's button, which says when the next free spin comes.</summary>
public sealed class SpinWheelButton(Tag FreeSpinTextPanel)
{
    private const string Heading = "Free Spin\n";

    private readonly Countdown rewardTimeUpdate =
        FreeSpinTextPanel.Attach(new Countdown(FreeSpinTextPanel.Label, Heading));

    /// <summary>Only for a spin that has been earned: time alone brings none.</summary>
    public void CountDown(TimeBasedGameReward? reward)
    {
        Hide();
        if (reward?.IsClaimable() != false)
            return;
        FreeSpinTextPanel.Active = true;
        rewardTimeUpdate.Start(reward.GetRemainingTimeInt, Hide);
    }

    public void ShowLevel(int level)
    {
        rewardTimeUpdate.Stop();
        (FreeSpinTextPanel.Active, FreeSpinTextPanel.Text) = (true, $"{Heading}Level {level}");
    }

    public void Hide()
    {
        rewardTimeUpdate.Stop();
        FreeSpinTextPanel.Active = false;
    }
}
