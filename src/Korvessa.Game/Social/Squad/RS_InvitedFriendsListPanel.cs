/*
 * Runs the squad list: it fetches the squad, rebuilds the member rows, shows the payout countdown
 * and collects all shares at once. Enabling the panel resets it to its loading state and starts a
 * fetch; the reply is stored in ReferralData and then drawn by ShowNewData. Refreshing, a finished
 * countdown and the RS_RefreshChildrenList event lead back to FetchChildren. Replies may outlive
 * the panel, so data is stored first and the nodes are touched after an IsDestroyed check.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>The squad's members, what they have earned the player, and when that can be collected.</summary>
public sealed class RS_InvitedFriendsListPanel : GamePopUpPanel
{
    private const float RefreshRestSeconds = 5;
    /// <summary>
    /// A reminder is scheduled when more than this remains: 61 seconds qualifies, 60 does not.
    /// </summary>
    private const int ShortestReminderSeconds = 60;

    public Node Window = null!;
    public Node ChildListPanel = null!;
    public Node LoadingObject = null!;
    public Node NoInvitedPlayersPanel = null!;
    public Node ListParent = null!;
    public Button InviteMoreLeftSideButton = null!;
    public Button CollectAllButton = null!;
    public Button RefreshButton = null!;
    public Label TotalEarningsTxt = null!;
    public Label NextPayoutTimeTxt = null!;
    /// <summary>
    /// Invoked after the first successful fetch since enabling, if the panel is active and the
    /// squad is empty.
    /// </summary>
    public Action? OnVideoPlay;

    private bool FetchedSquadParentsOnce;

    public override void Show() => PopUpAnimationManager.ShowPanel(Window, backGroundPanelOpacity: 1);

    /// <summary>
    /// The squad data is stored even when the panel has gone, since other code reads it from
    /// ReferralData. A failed fetch closes the panel.
    /// </summary>
    public void FetchChildren(bool ShowTimer) => CloudCall.Bare<PFReferral_TorvansSquadDataFetchResult>("rsFetchTorvanSquadData", null, reply =>
    {
        ReferralData.CurrentTorvansSquadData = reply.SquadData;
        if (IsDestroyed)
            return;
        ShowNewData(reply.Profile, ShowTimer);
        if (!FetchedSquadParentsOnce && IsActiveAndEnabled && !reply.SquadData.HasChildren)
            OnVideoPlay?.Invoke();
        FetchedSquadParentsOnce = true;
    }, SquadCalls.Failure(SquadCalls.ListFailed, ErrorCodes.ZTFetchChildrenFailed, ErrorMessages.ZTFetchChildrenFailed, first: Close));

    /// <summary>
    /// Draws from ReferralData, not from an argument, so CurrentTorvansSquadData must be set before
    /// this is called. An empty PlayfabId means that no profile came with the data, and the current
    /// one is kept. A profile that did come is applied before the list is drawn, because
    /// RewardTimer is read from the latest profile.
    /// </summary>
    public void ShowNewData(Profile profile, bool ShowTimer)
    {
        if (profile.PlayfabId != "")
        {
            SquadCalls.Note("Updating profile because reset on Timer");
            ProfileViewHandler.instance.OnProfileDataReceived(profile);
            ProfileViewHandler.instance.ApplyAll();
        }

        var squad = ReferralData.CurrentTorvansSquadData;
        SquadCalls.Note(Json.Write(squad));
        LoadingObject.Active = false;
        ChildListPanel.Active = InviteMoreLeftSideButton.Active = squad.HasChildren;
        NoInvitedPlayersPanel.Active = !squad.HasChildren;
        ShowList(squad.TorvansSquad.Children.Values);
        if (ShowTimer && IsActiveAndEnabled)
            StartNextPayoutTimer();
    }

    /// <summary>
    /// The loading cover is taken away on both the reply and the failure path, or it would stay
    /// over the screen. A reply without payment changes nothing else.
    /// </summary>
    public void OnCollectAllClick()
    {
        var canvas = GeneralCanvasManager.instance;
        canvas.ShowTransparentLoading();
        SquadCalls.Ask<PFReferral_CollectChildShareResult>("rsCollectAllChildrenShare", null, reply =>
        {
            canvas.HideTransparentLoading();
            if (reply.HasPaid)
                OnCollectedAll(reply);
        }, SquadCalls.Failure(SquadCalls.ListFailed, ErrorCodes.ZTCollectAllChildShareFailed, ErrorMessages.ZTCollectAllChildShareFailed,
            first: () => canvas.HideTransparentLoading()));
    }

    /// <summary>
    /// The button rests for a fixed 5 seconds, whether or not the reply has come by then.
    /// </summary>
    public void OnRefreshClick()
    {
        SquadCalls.CountClick(AnalyticsKeys.TimesClicked_ZtRefresh);
        FetchChildren(ShowTimer: true);
        RefreshButton.Interactable = false;
        After(RefreshRestSeconds, () => RefreshButton.Interactable = true);
    }

    public void OnCloseButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Close();
    }

    public void OnInviteFriendsClick() => SquadInvite.Share(InviteMoreLeftSideButton, SquadTexts.JoinMe);

    public void StopNextPayoutTimer() => NextPayoutTimeTxt.Countdown().Stop();

    protected override void OnCreate()
    {
        GameEvents.OnTorvanSquadDataUpdated.Listen(this, ShowNewData);
        GameEvents.RS_RefreshChildrenList.Listen(this, FetchChildren);
        Show();
        GeneralCanvasManager.instance.HideLoading();
    }

    /// <summary>
    /// Stops the old countdown before blanking its label, and clears the first-fetch flag so that
    /// OnVideoPlay can run again.
    /// </summary>
    protected override void OnEnable()
    {
        StopNextPayoutTimer();
        (FetchedSquadParentsOnce, NextPayoutTimeTxt.Text) = (false, "");
        (LoadingObject.Active, InviteMoreLeftSideButton.Active) = (true, true);
        ChildListPanel.Active = NoInvitedPlayersPanel.Active = CollectAllButton.Active = false;
        FetchChildren(ShowTimer: true);
    }

    /// <summary>
    /// The scene is unloaded when the hiding animation completes, not before, so the window can be
    /// seen leaving.
    /// </summary>
    private void Close()
    {
        if (!IsDestroyed)
            PopUpAnimationManager.HidePanel(Window, onComplete: () => SceneLoadManager.instance.UnloadScene(SceneNames.Squad));
    }

    private void OnCollectedAll(PFReferral_CollectChildShareResult reply)
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ZtTimesCollectingAllChildShare);
        // Must precede ShowNewData, which reads the squad from here.
        ReferralData.CurrentTorvansSquadData = reply.SquadData;
        if (!IsDestroyed)
        {
            // The profile is shown without the share, which the flying coins then bring.
            reply.Profile.Coin -= reply.Amount;
            ShowNewData(reply.Profile, ShowTimer: true);
            // Restores the amount taken off above. With a Coin of 1,500 and an Amount of 200,
            // ShowNewData gets 1,300 and the 200 is then added to the latest profile.
            ProfileViewHandler.instance.LatestProfile.Coin += reply.Amount;
        }

        SquadCalls.FlyCoins(reply.Amount);
    }

    /// <summary>
    /// Rebuilds the rows from scratch, then sets the total, the collect button and the reminder
    /// from the same members and timer.
    /// </summary>
    private void ShowList(IReadOnlyCollection<PFReferral_PublicProfile> members)
    {
        SquadCalls.Note("Showing List");
        SquadCalls.Note($"List has {ListParent.Children.Count} objects");
        for (var row = 0; row < ListParent.Children.Count; row++)
            SquadCalls.Note($"Loop {row}");
        ListParent.DestroyChildren();
        foreach (var member in members)
            SquadRows.AddMember(ListParent).SetUp(member);

        // Adds the members' OwnShares: members with 100 and 50 give 150.
        var (total, timer) = (members.Sum(member => member.OwnShares), ReferralData.RewardTimer);
        TotalEarningsTxt.Text = NumberToString.GetString(total);
        CollectAllButton.Active = total > 0 && timer.IsReadyToClaim;
        // Nothing is scheduled for a total of zero, as there would be no reward to claim.
        if (total > 0 && timer.GetRemainingTime() is > ShortestReminderSeconds and var seconds)
        {
            NotificationManager.instance.notifications.CreateNotification(
                new() { Title = "Torvans Squad", Text = "Your squad reward is ready. Claim Now!", seconds = seconds, Id = "TorvansSquadReward" });
        }
    }

    /// <summary>
    /// An unreadable time shows "NA" and a reached one "Ready". Otherwise the countdown gets a
    /// function, so the remaining time can be read anew from the profile; with 30 seconds left it
    /// returns 31.
    /// </summary>
    private void StartNextPayoutTimer()
    {
        StopNextPayoutTimer();
        if (DateText.Read(ReferralData.RewardTimer.TimeWhenAvailable) == null)
            NextPayoutTimeTxt.Text = "NA";
        else if (ReferralData.RewardTimer.IsReadyToClaim)
            NextPayoutTimeTxt.Text = "Ready";
        else
            NextPayoutTimeTxt.Countdown().Start(() => ReferralData.RewardTimer.GetRemainingTime() + 1, OnPayoutDue);
    }

    /// <summary>
    /// Fetches with ShowTimer off, so that this reply doesn't restart the timer, while ShowList can
    /// now offer the collect button.
    /// </summary>
    private void OnPayoutDue()
    {
        NextPayoutTimeTxt.Text = "Ready";
        FetchChildren(ShowTimer: false);
    }
}
