namespace Korvessa.Monetisation.Rewards;

/// <summary>The seven days of gifts. Its scene comes up unseen, and whoever loaded it says whether it is shown.</summary>
public sealed class DailyGiftPanel : Singleton<DailyGiftPanel>
{
    public Node MainPanel = null!;
    public Button CollectButton = null!;
    public List<BonusClaimButton> bonusClaimButtons = [];

    public static bool HasShownDailyGiftInThisRound
    {
        get => Manager.instance.HasShownDailyGiftInThisRound;
        set => Manager.instance.HasShownDailyGiftInThisRound = value;
    }

    private BonusClaimButton? Claimable => bonusClaimButtons.Find(day => day.IsClaimable());

    /// <returns>Whether a day can be claimed.</returns>
    public bool SetUpPanel()
    {
        var (gifts, timers) = (Json.Read<DailyRewards>(PlayfabManager.instance.titleData.DailyRewardsGroup).Rewards, GameData.profile.Timers);
        foreach (var (day, gift) in bonusClaimButtons.Zip(gifts))
            day.SetUp(gift.multiplier * LoginData.DefaultBet, gift.rewardCurrency, timers.Daily_Reward_Day, timers.Daily_Reward_Time);
        ShowWayOn();
        return Claimable != null;
    }

    public void ShowWayOn() => CollectButton.Text = Claimable == null ? "CONTINUE" : "COLLECT";

    public void Show()
    {
        SetUpPanel();
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingDailyGiftPanel);
        MainPanel.PopIn();
        Note("Showing Daily Panel");
    }

    /// <summary>The lobby's own offer. With nothing to offer the scene goes at once, since the lobby waits for that.</summary>
    public void TryShowNotAsync()
    {
        if (!Offer())
            MiniSceneLoader.HideDailyRewardsScene();
    }

    /// <summary>Completes when the panel is hidden or gone. With nothing to offer the scene stays.</summary>
    public async Task TryShow()
    {
        Offer();
        while (MainPanel.IsActiveInScene)
            await Clock.Delay(0.05f);
    }

    public void Hide()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.DailyGiftReward_Closed);
        Note("Hiding Daily Panel");
        MainPanel.PopOut(MiniSceneLoader.HideDailyRewardsScene);
    }

    public void OnCollectClick()
    {
        if (Claimable is { } day)
            day.OnClaimClick();
        else
            Hide();
    }

    protected override void OnStart()
    {
        // Named on the command line, it has no caller to show it.
        if (KorvessaGame.Platform.StartScene == SceneNames.DailyRewards && !MainPanel.Active && !HasShownDailyGiftInThisRound)
            Show();
    }

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.DailyGifts);

    private bool Offer()
    {
        if (MainPanel.Active || HasShownDailyGiftInThisRound)
            return MainPanel.Active;
        Note("Trying to Show Daily Panel");
        if (SetUpPanel())
            Show();
        return MainPanel.Active;
    }
}
