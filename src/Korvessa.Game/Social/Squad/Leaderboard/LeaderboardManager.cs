/*
 * Loads the leaderboard whenever its node is enabled and passes it to the panel. The top list, the
 * prizes and the period's timing are asked for side by side; ShowOnceTimed holds the top list back
 * until the timing is known. It then sets the panel to paused or running, stores the version and
 * raises the views, in that order, since the panel's listener relies on both. If the player isn't
 * in the top, a second query adds their own entry first.
 */
using static Korvessa.TorvanSquad.Leaderboard.LeaderboardSlotPrefabScript;

namespace Korvessa.TorvanSquad.Leaderboard;

/// <summary>Fetches who has invited the most players in this period, and works out whether the competition is running or paused.</summary>
public sealed class LeaderboardManager(Leaderboar_Panel_Viwer panel) : Singleton<LeaderboardManager>
{
    public const string LEADERBOARDNAME = LeaderboardRequest.InvitedPlayers;
    public const int TopPlayersCount = 10;

    /// <summary>
    /// Used when the timing can't be fetched: rounds of 1 day that open 900 seconds, or 15 minutes,
    /// after the reset.
    /// </summary>
    private static readonly WaitTimer Fallback = new(TimerWaitSeconds: 900, ResetDays: 1);

    /// <summary>
    /// Null until the reply or the fallback arrives, and then kept, so reopening the board doesn't
    /// ask again.
    /// </summary>
    private WaitTimer? _timing;

    /// <summary>One for each manager, since the tab and the scene on top of it may both be showing.</summary>
    public GameEvent<List<PlayerView>> OnLeaderBoardChangeScoreEvent { get; } = new();

    public int CurrentLeaderboardVersion { get; private set; }
    public bool IsShowingLeaderboard => panel.IsLeaderboardPanelActive;

    public static void OnBackClick()
    {
        UiSounds.Play(SoundEnum.Click);
        SceneLoadManager.instance.UnloadScene(SceneNames.SquadLeaderboard);
    }

    public void ShowLeaderboard()
    {
        FetchLeaderboard();
        // Prizes are fetched only while the panel has none; an empty list is asked for again at
        // the next showing.
        if (panel.RewardList.Count == 0)
            CloudCall.Bare<SquadReward>("fetchSquadReward", null, OnRewards, CloudFailure.Quit(ErrorCodes.InternetError_Leaderboard_FetchSquadReward));
        if (_timing == null)
        {
            CloudCall.Bare<WaitTimer>("fetchWaitTime", null, timing => _timing = timing,
                CloudFailure.Quit(ErrorCodes.InternetError_Leaderboard_GetWaitTime, first: () => _timing = Fallback));
        }

        panel.ShowLeaderboard();
    }

    public void HideLeaderboard() => Node.Active = false;

    public void FetchLeaderboard() => Query(ServiceCalls.GetLeaderboard, TopPlayersCount, top => StartRoutine(ShowOnceTimed(top)));

    protected override void OnEnable() => ShowLeaderboard();

    /// <summary>
    /// The backend counts positions from 0, the board from 1.
    /// </summary>
    private static PlayerView ViewOf(LeaderboardEntry entry) => new(
        entry.PlayFabId == LoginData.CurrentPlayfabId ? PlayerType.CurrentPlayer : PlayerType.Player,
        entry.DisplayName, entry.PlayFabId, entry.StatValue, entry.Position + 1, entry.AvatarUrl);

    private void OnRewards(SquadReward rewards)
    {
        panel.SetupRewardList(rewards.rewardList);
        GameEvents.OnRewardFetched.Raise(rewards.rewardList);
    }

    private void Query(string name, int count, Action<LeaderboardResult> onResult) =>
        BackendClient.Send<LeaderboardResult>(name, new LeaderboardRequest(LEADERBOARDNAME, count), result =>
        {
            // An answer that comes after the board was closed or disabled is dropped.
            if (IsActiveAndEnabled)
                onResult(result);
        }, error => Logger.Error(Json.Write(error), LogColor.Red, GameLogCategory.LeaderBoard));

    private IEnumerator<Wait> ShowOnceTimed(LeaderboardResult top)
    {
        // Ends on failure too, because the error path fills in Fallback.
        while (_timing == null)
            yield return Wait.Frame;

        var reset = DateText.Read(top.NextReset);
        // Goes back from the next reset to the start of this round and adds the pause. With a
        // reset on Monday 00:00, 7 days and 900 seconds, the round starts the Monday before at
        // 00:15; until then the board is paused. Without a readable reset the start is null and
        // the board counts as running.
        var start = reset?.AddDays(-_timing.ResetDays).AddSeconds(_timing.TimerWaitSeconds);
        if (start is { } pauseEnd && pauseEnd > DateTimeUtil.Now)
            panel.ShowPause(pauseEnd);
        else
            panel.ShowRunning(reset);
        CurrentLeaderboardVersion = top.Version;

        var views = top.Leaderboard.ConvertAll(ViewOf);
        if (views.Exists(view => view.Type == PlayerType.CurrentPlayer))
        {
            OnLeaderBoardChangeScoreEvent.Raise(views);
            yield break;
        }

        // UnionBy keeps the first entry of each id, so the own entry lands after the top ones and
        // nobody appears twice. A top of 10 becomes 11 views.
        Query(ServiceCalls.GetLeaderboardAroundPlayer, 1,
            around => OnLeaderBoardChangeScoreEvent.Raise([.. views.UnionBy(around.Leaderboard.Select(ViewOf), view => view.PlayFabId)]));
    }
}
