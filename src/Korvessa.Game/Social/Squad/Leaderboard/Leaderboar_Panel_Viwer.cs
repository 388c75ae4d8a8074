/*
 * Holds the view of the squad leaderboard: rows, countdown labels and the claim or play button.
 * The manager first calls ShowPause or ShowRunning, which decide whether rows may appear, and then
 * raises the event that brings the views here. Each such update ends in a check for a prize,
 * answered from the stored preferences if they belong to the current board version and otherwise
 * by the backend. Offer then sets every control that depends on the prize.
 */
using Korvessa.ReferralSystem;
using static Korvessa.TorvanSquad.Leaderboard.LeaderboardSlotPrefabScript;

namespace Korvessa.TorvanSquad.Leaderboard;

/// <summary>Shows the board's rows, and offers the prize of the last period to those who won one.</summary>
public sealed class Leaderboar_Panel_Viwer : Singleton<Leaderboar_Panel_Viwer>
{
    public const string PlaceTitle = "YOUR PLACE";
    public const string PrizeTitle = "YOUR PRIZE";
    private const string VersionKey = "Current Leaderboard Version";
    private const string RewardKey = "SquadReward";
    /// <summary>
    /// Stored as a known "nothing to claim", unlike 0, so it saves asking the backend again for the
    /// same version.
    /// </summary>
    private const int NoReward = -1;

    public Node ContentParentT = null!;
    public Node LoadingObject = null!;
    public Node ResetTimerObject = null!;
    public Node TimerObject = null!;
    public Node NobodyObject = null!;
    public Node PlayButton = null!;
    public Button ClaimButton = null!;
    public Label TimerText = null!;
    public Label ResetTimerText = null!;
    public Label PlaceText = null!;
    public Label RewardText = null!;
    public Label StandingTitle = null!;
    public Node Trophy = null!;
    public Node PlaceMedal = null!;

    private readonly List<LeaderboardSlotPrefabScript> LeaderboardPlayers = [];
    /// <summary>
    /// Set by ShowPause and ShowRunning before the views arrive; while false, an update leaves the
    /// rows hidden.
    /// </summary>
    private bool canShowLeaderboard;

    /// <summary>
    /// Both helpers take this panel, so they are made here and have to be attached to a node along
    /// with it.
    /// </summary>
    public Leaderboar_Panel_Viwer() => (Manager, Timers) = (new(this), new(this));

    public LeaderboardManager Manager { get; }
    public LeaderboardTimerManager Timers { get; }
    public List<int> RewardList { get; private set; } = [];
    public bool IsLeaderboardPanelActive => IsActiveAndEnabled;

    public void SetupRewardList(List<int> rewards) => RewardList = rewards;

    public void ShowLeaderboard()
    {
        HideRows();
        (LoadingObject.Active, ResetTimerObject.Active) = (true, false);
    }

    public void ShowPause(DateTime end)
    {
        HideRows();
        (canShowLeaderboard, LoadingObject.Active, ResetTimerObject.Active, TimerObject.Active) = (false, false, true, false);
        Timers.StartResetTimer(end);
    }

    /// <summary>
    /// The loading sign stays on until UpdateLeaderboardsView has the rows. A null end shows "NA"
    /// in place of a countdown.
    /// </summary>
    public void ShowRunning(DateTime? end)
    {
        (canShowLeaderboard, LoadingObject.Active, ResetTimerObject.Active, TimerObject.Active) = (true, true, false, true);
        Timers.StartNextPayoutTimer(end);
    }

    public void UpdateLeaderboardsView(List<PlayerView> views)
    {
        // The <= makes 11 rows for a top of 10: the extra one is for the player's own place when
        // it lies below the top. Rows are made once and reused.
        while (LeaderboardPlayers.Count <= LeaderboardManager.TopPlayersCount)
            LeaderboardPlayers.Add(LeaderboardLayout.AddRow(ContentParentT, this));
        HideRows();
        LoadingObject.Active = false;
        if (canShowLeaderboard)
        {
            // Views fill the rows in order, and Zip stops at the shorter list. Entries without
            // points are skipped, so their rows stay hidden from HideRows.
            foreach (var (row, view) in LeaderboardPlayers.Zip(views).Where(each => each.Second.Points > 0))
                row.SetPlayer(view);
            NobodyObject.Active = !views.Exists(view => view.Points > 0);
        }

        // Also reached during a pause, so last round's prize can be claimed before the next round
        // begins.
        CanClaimReward();
    }

    public void CanClaimReward()
    {
        var stored = Preferences.Current;
        // The stored answer counts only for the version it was fetched under, and only if it isn't
        // 0. With version 7 stored and current, 500 is offered at once and -1 shows PLAY, both
        // without a call; at version 8 the backend is asked.
        if (stored.Has(VersionKey) && stored.GetInt(VersionKey) == Manager.CurrentLeaderboardVersion && stored.GetInt(RewardKey) is not 0 and var reward)
            Offer(reward, prefix: "$");
        else
            CanClaimReward(claim: false);
    }

    /// <summary>
    /// With claim false this only asks what is waiting, and with true it collects it. Both store
    /// the outcome.
    /// </summary>
    public void CanClaimReward(bool claim)
    {
        // Taken before the call, so the answer is stored under the version that was current when
        // it was asked for, even if the board moves on meanwhile.
        var version = Manager.CurrentLeaderboardVersion;
        CloudCall.Bare<RewardClaimResult>("onFetchSquadReward", new RewardClaimRequest(LoginData.CurrentPlayfabId, claim), reply =>
        {
            // After a claim nothing is left waiting, so the amount paid is used only for the
            // flying coins and never stored as an offer.
            var waiting = reply.Success && !claim ? reply.Reward : NoReward;
            Preferences.Current.Set(RewardKey, waiting);
            Preferences.Current.Set(VersionKey, version);
            Offer(waiting);
            if (!claim || !reply.Success)
                return;
            UiSounds.Play(SoundEnum.CollectButton);
            SquadCalls.FlyCoins(reply.Reward, ClaimButton);
        }, claim ? CloudFailure.Quit(ErrorCodes.InternetError_Leaderboard_OnClaimRewardClick, first: Forget) : _ => Forget());

        // 0 stands for "unknown", so the backend is asked again next time.
        void Forget()
        {
            Preferences.Current.Set(RewardKey, 0);
            Offer(NoReward);
        }
    }

    public void OnClaimRewardClicked()
    {
        CanClaimReward(claim: true);
        // PLAY takes this button's place, where a second tap would close the board.
        PlayButton.Interactable = false;
        After(1, () => PlayButton.Interactable = true);
    }

    protected override void OnCreate() => Manager.OnLeaderBoardChangeScoreEvent.Listen(this, UpdateLeaderboardsView);

    private void HideRows()
    {
        // The own place is reset too, because only a row showing the current player writes it
        // again.
        LeaderboardPlayers.ForEach(row => row.Node.Active = false);
        (NobodyObject.Active, PlaceText.Text) = (false, "-");
    }

    private void Offer(int reward, string prefix = "")
    {
        // Claim and play share one spot, so exactly one of them is active: play for 0 and below,
        // which covers NoReward.
        ClaimButton.Active = ClaimButton.Interactable = reward > 0;
        PlayButton.Active = reward <= 0;
        RewardText.Text = reward > 0 ? prefix + NumberToString.GetString(reward) : "";

        // A prize waiting is the last round's, whatever place this round has given, or none yet while it has not begun.
        StandingTitle.Text = reward > 0 ? PrizeTitle : PlaceTitle;
        (PlaceMedal.Active, Trophy.X) = (reward <= 0, reward > 0 ? 0 : LeaderboardLayout.TrophyX);
    }
}
