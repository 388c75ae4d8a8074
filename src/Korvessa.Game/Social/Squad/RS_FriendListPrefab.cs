/*
 * Fills one row of a squad list with a member's picture, name, share, last login and presence, and
 * handles its collect and nudge buttons. SetUp stores the profile and draws everything from it, so
 * it runs again when the row changes. Replies can arrive after the row is gone, hence the
 * IsDestroyed checks before redrawing. A paid collection ends by raising RS_RefreshChildrenList,
 * which makes RS_InvitedFriendsListPanel fetch and rebuild its rows.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>One member's row. A grandchild's row has no buttons.</summary>
public sealed class RS_FriendListPrefab : Component
{
    private const float PresenceSeconds = 1;

    public PlayerProfilePicHolder AvatarImage = null!;
    public Label txtDisplayName = null!;
    public Label txtLastLogin = null!;
    /// <summary>
    /// SquadRows leaves the nullable parts unset in simpler rows, so they are reached with "?.".
    /// </summary>
    public Label? txtInvited;
    public Label? txtShare;
    public Image? OnlineImage;
    public Button? Collect;
    public Button? NudgeButton;
    public Button? ExpandButton;

    public PFReferral_PublicProfile PlayerProfile { get; private set; } = new();
    public ChatStatus MyStatus { get; private set; }
    /// <summary>
    /// Null for a grandchild's or invitee's row, since SquadRows attaches a viewer just to a
    /// member's row.
    /// </summary>
    public RS_GCListViewer? ChildListViewer => Node.Get<RS_GCListViewer>();
    public bool CanEnableNudge => PlayerProfile.TotalNewShare <= 0;
    public int ChildCount => ReferralData.MyChildrenCount(PlayerProfile.PlayfabId);

    /// <summary>
    /// The node must already be in its list, because Greet times its animation by sibling index.
    /// PlayerProfile is assigned first as ChildCount, the presence lookup and the nudge check read
    /// it.
    /// </summary>
    public void SetUp(PFReferral_PublicProfile member, bool SetShareToZero = false, bool isGrandChild = false)
    {
        PlayerProfile = member;
        AvatarImage.UpdateProfielPic(member.AvatarId, member.DisplayName);
        SquadCalls.Note($"Going to set current share to {(SetShareToZero ? "Zero" : "TrueValue")} for player {member.PlayfabId}");
        var share = SetShareToZero ? 0 : member.TotalNewShare;
        txtDisplayName.Text = member.ShownName;
        txtInvited?.Text = isGrandChild ? "" : NumberToString.GetString(ChildCount);
        txtShare?.Text = NumberToString.GetString(share);
        txtLastLogin.Text = DateText.Read(member.LastUpdateTime) is { } seen ? $"{seen:d}" : "-";
        PhotonChatManager.instance.SubscribePlayersForStatus([member.PlayfabId]);
        ShowPresence();
        Collect?.Active = share > 0;
        Collect?.Interactable = ReferralData.RewardTimer.IsReadyToClaim;
        ExpandButton?.Active = ChildCount > 0;
        Node.Greet();
        StartNudgeTimer(member.NextNudge);
    }

    public void OnProfileClick() => ReferralController.instance.ChildProfilePanel.Show(PlayerProfile);

    /// <summary>
    /// Hides the button before the request so that a second click can't send another, and brings it
    /// back if the call fails.
    /// </summary>
    public void OnCollectClick()
    {
        Collect?.Active = false;
        ChildListViewer?.Collapse();
        SquadCalls.CollectOne(PlayerProfile.PlayfabId, ErrorCodes.TorvanSquadChildRewardClaimFailed, OnCollected, onFailed: () => Collect?.Active = true);
    }

    public void OnNudgeClick() => NotificationManager.SendNudgeNotification([PlayerProfile.PlayfabId], GameData.DisplayName, reply =>
    {
        if (reply.Reason != PFReferral_NudgeSentResult.ReasonEnum.Success)
            return;
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Notification Sent");
        if (!IsDestroyed)
            StartNudgeTimer(PlayerProfile.NextNudge = reply.NextNudge);
    });

    public void OnChatStateChange(ChatStatus status, string playerId)
    {
        if (playerId != PlayerProfile.PlayfabId)
            return;
        MyStatus = status;
        OnlineImage?.Sprite = ImageGetter.GetChatStatusImage(status);
    }

    /// <summary>
    /// Polls for a changed status, so the sprite is left alone while it matches MyStatus.
    /// </summary>
    protected override void OnCreate() => Every(PresenceSeconds, () =>
    {
        if (PhotonChatManager.instance.GetPlayerStatus(PlayerProfile.PlayfabId) != MyStatus)
            ShowPresence();
    });

    private void ShowPresence() => OnChatStateChange(PhotonChatManager.instance.GetPlayerStatus(PlayerProfile.PlayfabId), PlayerProfile.PlayfabId);

    /// <summary>
    /// Coins and the refresh event follow a payment even if the row has been destroyed; just the
    /// redraw needs a live row.
    /// </summary>
    private void OnCollected(PFReferral_CollectChildShareResult reply)
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ZtTimesCollectingSingleChildShare);
        if (!reply.HasPaid)
            return;
        SquadCalls.FlyCoins(reply.Amount, Collect);
        if (reply.Profile.PlayfabId != "")
        {
            ProfileViewHandler.instance.OnProfileDataReceived(reply.Profile);
            ProfileViewHandler.instance.ApplyOtherData();
        }

        if (!IsDestroyed)
            SetUp(PlayerProfile, SetShareToZero: true);
        GameEvents.RS_RefreshChildrenList.Raise(true);
    }

    /// <summary>
    /// Cancels the pending offer first, so that repeated set-ups don't stack timers. An empty time
    /// gives 0 and offers at once, 90 seconds ahead waits 90, and an unreadable time gives null,
    /// which fails both tests and leaves the button hidden.
    /// </summary>
    private void StartNudgeTimer(string nextNudge)
    {
        CancelCalls(OfferNudge);
        NudgeButton?.Active = false;
        var wait = nextNudge == "" ? 0 : DateText.Read(nextNudge) is { } next ? DateTimeUtil.SecondsFromNow(next) : (int?)null;
        if (wait <= 0)
            OfferNudge();
        else if (wait is { } seconds)
            After(seconds, OfferNudge);
    }

    /// <summary>
    /// The share is checked when the wait ends, not when it starts.
    /// </summary>
    private void OfferNudge() => NudgeButton?.Active = CanEnableNudge;
}
