/*
 * Picks the login panel for a lobby visit from three facts: whether the reward has been collected,
 * whether the member is signed in and whether the accounts are linked. The caller awaits each
 * check, so other lobby steps can queue behind the panels.
 */
namespace Korvessa.Scenes.MainMenu;

/// <summary>Decides whether the lobby asks for a social login or rewards one. Each check completes when neither panel is showing.</summary>
public sealed class LobbyFacebookLoginPanel : Component
{
    public readonly FacebookLoginAskPanel AskToLoginPanel = new();
    public readonly FacebookLoginRewardPanel RewardForLoginPanel = new();

    private static bool IsRewardDue => !ProfileViewHandler.instance.LatestProfile.HasCollectedFacebookReward;

    public async Task TryShowFacebookAskToLoginPanel()
    {
        if (!PlayfabManager.instance.generalGameData.ShowFacebookPanel)
            return;
        // With a reward due, a linked account gets the reward and a guest gets the offer. Someone
        // signed in but not linked gets neither here; the check below covers them.
        if (IsRewardDue && FBData.IsPlayfabFacebookLinked)
            RewardForLoginPanel.Show();
        else if (IsRewardDue && !FBData.IsLoggedIn)
            AskToLoginPanel.Show();
        await UntilClosed(poll: 0.2f);
    }

    public async Task TryShowFacebookLoginRewardPanel()
    {
        if (IsRewardDue && (FBData.IsLoggedIn || FBData.IsPlayfabFacebookLinked))
            RewardForLoginPanel.Show();
        await Delay(0.2f);
        await UntilClosed(poll: 0.5f);
    }

    private async Task UntilClosed(float poll)
    {
        while (AskToLoginPanel.Node.Active || RewardForLoginPanel.Node.Active)
            await Delay(poll);
    }
}
