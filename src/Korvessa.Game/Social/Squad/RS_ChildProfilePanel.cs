/*
 * Shows a squad member's profile, shares and invitees, and lets the player collect the share. Show
 * fills in what the member object already holds and then asks the backend for the invitees.
 * Replies can arrive after the panel has moved on to another member, so handlers compare the
 * member they were started for with CurrentPlayerProfile. A paid collection clears the shares here
 * and has the children list refreshed.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>One member up close: who they are, where their share comes from, and whom they invited.</summary>
public sealed class RS_ChildProfilePanel : GamePopUpPanel
{
    public PlayerProfilePicHolder AvatarImage = null!;
    public Image IsOnline = null!;
    public Label NameText = null!;
    public Label LevelText = null!;
    public Label CoinText = null!;
    public Label TotalShareTxt = null!;
    public Label MyShareTxt = null!;
    public Label GCShareTxt = null!;
    public Label OnlineStatTxt = null!;
    public Node GCListObject = null!;
    public Node GCListLoadingObject = null!;
    public Node GCListNoChildObject = null!;
    public Node GrandChildListParent = null!;
    public Button CollectAll = null!;

    /// <summary>
    /// Says which member the panel stands for. It starts as an empty profile, so it isn't null
    /// before the first Show.
    /// </summary>
    private PFReferral_PublicProfile CurrentPlayerProfile = new();

    public void Show(PFReferral_PublicProfile member)
    {
        // Set before anything is requested, because IsShowing judges the replies by it.
        CurrentPlayerProfile = member;
        ShowOnly(GCListLoadingObject);
        ShowFullOpacity();
        AvatarImage.UpdateProfielPic(member.AvatarId, member.DisplayName);
        (NameText.Text, LevelText.Text) = ("Name : " + NameRule.Isolated(member.ShownName), "Level : " + member.Level);
        CoinText.Text = "Coins : " + NumberToString.GetString(member.Coin);
        ShowShares(member.NewShare, member.GrandChildrenShareNew);
        var status = PhotonChatManager.instance.GetPlayerStatus(member.PlayfabId);
        (OnlineStatTxt.Text, IsOnline.Sprite) = (status.ToString(), ImageGetter.GetChatStatusImage(status));
        ShowAllGrandChildren(member);
    }

    public void ShowAllGrandChildren(PFReferral_PublicProfile member) =>
        SquadCalls.Ask<PFReferral_FetchGrandChildResult>("rsFetchGrandChildren", new ChildRequest(member.PlayfabId), reply =>
        {
            // A late reply for a member no longer shown must not replace the list of the one who
            // is.
            if (!IsShowing(member))
                return;
            // Any reason other than SuccessWithList is shown as having no invitees.
            ShowOnly(reply.Reason == PFReferral_FetchGrandChildResult.ResultReason.SuccessWithList ? GCListObject : GCListNoChildObject);
            // The parent is reused for each member, so the previous rows have to go first.
            GrandChildListParent.DestroyChildren();
            reply.GrandChildren.ForEach(grandChild => SquadRows.AddInvitee(GrandChildListParent).SetUp(grandChild));
        }, SquadCalls.Failure("Error RS.CPP : ", ErrorCodes.InternetError_RS_ShowAllGrandChildren, ErrorMessages.TryAgainMessage,
            first: () => ShowOnly(GCListNoChildObject)));

    public void OnCollectClick()
    {
        // Kept in a local, since CurrentPlayerProfile may be someone else by the time the reply
        // comes.
        var member = CurrentPlayerProfile;
        SquadCalls.CollectOne(member.PlayfabId, ErrorCodes.TorvanSquadChildRewardFromChildPanelClaimFailed, reply =>
        {
            if (!reply.HasPaid)
            {
                OfferAgain();
                GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("The next payout is not ready yet");
                return;
            }

            // The coins fly even if another member is shown by now, as the payment has been made;
            // only the shares on view depend on who is showing.
            SquadCalls.FlyCoins(reply.Amount, CollectAll);
            if (IsShowing(member))
                ShowShares(0, 0);
            // Or the list underneath would go on offering this share.
            GameEvents.RS_RefreshChildrenList.Raise(true);
        }, OfferAgain);

        // The |= can only switch the button on. If another member is showing, it keeps the state
        // that ShowShares gave it for them.
        void OfferAgain() => CollectAll.Interactable |= IsShowing(member);
    }

    private bool IsShowing(PFReferral_PublicProfile member) => !IsDestroyed && member == CurrentPlayerProfile;

    /// <summary>
    /// The total is the sum of both parts, so 120 and 30 make 150, and the button works only if it
    /// is above 0. Passing zeros after a payout therefore also blocks another collection.
    /// </summary>
    private void ShowShares(long own, long fromInvitees)
    {
        TotalShareTxt.Text = "Total Share : " + NumberToString.GetString(own + fromInvitees);
        MyShareTxt.Text = "My Share : " + NumberToString.GetString(own);
        GCShareTxt.Text = "Grand Children Share : " + NumberToString.GetString(fromInvitees);
        CollectAll.Interactable = own + fromInvitees > 0;
    }

    /// <summary>
    /// Keeps exactly one of list, loading sign and empty notice visible; the argument has to be one
    /// of these three.
    /// </summary>
    private void ShowOnly(Node shown)
    {
        foreach (var node in (Node[])[GCListObject, GCListLoadingObject, GCListNoChildObject])
            node.Active = node == shown;
    }
}
