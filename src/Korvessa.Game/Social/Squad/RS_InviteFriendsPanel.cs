/*
 * Fills the invite pop-up with the current reward and referral code each time it is shown, then
 * passes sharing on to SquadInvite.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>Shows the player's code, and shares it with their link.</summary>
public sealed class RS_InviteFriendsPanel : GamePopUpPanel
{
    public Label RewardAmountText = null!;
    public Label ReferralCodeText = null!;
    public Button InviteButton = null!;

    public override void Show()
    {
        RewardAmountText.Text = $"GET\n<size=70>{NumberToString.GetString(ReferralData.ReferralReward)} </size>\nFREE COINS";
        ReferralCodeText.Text = $"YOUR REFERRAL CODE: <b>{ReferralData.ReferralCode}</b>";
        base.Show();
        // SquadInvite disables the button until its link arrives, so reopening the panel makes it
        // usable again.
        InviteButton.Interactable = true;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingInvitePanel);
        PlayerStatsHandler.instance.UploadStat("TimesShowed_ZtInvitePanel", 1);
    }

    public void OnInviteFriendsClick() => SquadInvite.Share(InviteButton, SquadTexts.YouAreInvited);
}
