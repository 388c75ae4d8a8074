namespace Korvessa.ReferralSystem.Panels;

/// <summary>Tells the player in the lobby how many have joined with their code, and hands over the reward.</summary>
public sealed class RS_ReferralRewardPanel : Component
{
    private const string Description = "# of your friends joined the game with your Referral Code";

    private readonly PaidCoins _coins = new();
    private readonly RewardDialog _view;

    public RS_ReferralRewardPanel() => _view = new("NEW RECRUITS", Pictures.PartyPopper, "", _ => OnCollectClick());

    public Node Build() => Kit.Group(_view.Dialog.Hidden()).Ordered(LobbyOrder.Panel).With(this, _coins);

    public void CheckForReferralReward() => SquadCalls.Ask<PFReferral_RewardResult>("rsFetchReferralPlayerData", null, Show,
        SquadCalls.Failure("Error : ", ErrorCodes.InternetError_RS_CheckForReward, ErrorMessages.TryAgainMessage));

    private void Show(PFReferral_RewardResult reward)
    {
        // A player who has left the lobby by now sees the coins with their next profile.
        if (!reward.IsRewardAvailable || IsDestroyed)
            return;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ZtTimesCollectedSquadRewards);
        _coins.Keep(reward.Amount);
        var text = Description.Replace("#", $"{reward.NewPlayersJoined}");
        _view.Message.Text = reward.NewPlayersJoined == 1 ? text.Replace("friends", "friend") : text;
        _view.Offer(reward.Amount).Dialog.PopIn();
    }

    private void OnCollectClick()
    {
        _coins.Fly();
        _view.Dialog.PopOut();
    }
}
