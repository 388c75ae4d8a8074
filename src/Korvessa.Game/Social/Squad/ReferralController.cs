/*
 * Holds one instance of each squad panel, through which other code reaches them, as a row does to
 * open ChildProfilePanel. Creating a panel here doesn't build its nodes; SquadPopUps fills in
 * those of the pop-ups it lays out.
 */
using Korvessa.ReferralSystem.Panels;

namespace Korvessa.ReferralSystem;

/// <summary>The panels of the squad scene.</summary>
public sealed class ReferralController : Singleton<ReferralController>
{
    public readonly RS_EnterCodePanel ReferralCodeEnterPanel = new();
    public readonly RS_InvitedFriendsListPanel ReferredFriendsListPanel = new();
    public readonly RS_InviteFriendsPanel InvitePanel = new();
    public readonly RS_ChildProfilePanel ChildProfilePanel = new();
    public readonly RS_RewardForInvitesPanel RewardForInvitesPanel = new();

    public void ShowReferralCodeEnterPanel() => ReferralCodeEnterPanel.Show();

    public void ShowReferredFriendsList() => ReferredFriendsListPanel.Show();
}
