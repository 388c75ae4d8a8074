namespace Korvessa.Meta.Challenges;

/// <summary>The challenge board. It fetches the list each time it opens, and again when a challenge's time is up.</summary>
public sealed class ChallengePanelView : PopUpLife
{
    private const float SecondsBetweenFetches = 1;

    public Node LoadingPanel = null!;
    public Node ChallengePanel = null!;

    private double _fetchedAt = double.NegativeInfinity;

    public void OnShowChallengeClick()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingChallengePanel);
        Fetch(ErrorCodes.InternetError_Challenge_OnShowChallengeClick);
    }

    /// <summary>Every expired row asks, and asks again for as long as the backend's clock disagrees, so this keeps its own pace.</summary>
    public void RefreshBoard()
    {
        if (Clock.Time - _fetchedAt >= SecondsBetweenFetches)
            Fetch(ErrorCodes.InternetError_Challenge_RefreshBoard);
    }

    public void ShowChallenges() => (LoadingPanel.Active, ChallengePanel.Active) = (false, true);

    public void ShowLoading() => (LoadingPanel.Active, ChallengePanel.Active) = (true, false);

    public void OnHideChallengeClick() => Close();

    protected override void OnOpen()
    {
        OnShowChallengeClick();
        ChallengeEvents.onGetChallengeDataSuccess.Listen(this, ShowChallenges);
    }

    private void Fetch(string errorCode)
    {
        _fetchedAt = Clock.Time;
        ShowLoading();
        CloudCall.Enveloped<PFCloud_GetChallengeListResult>("getChallengeList", null, reply =>
        {
            PlayfabCloud.instance.UpdateChallenges(reply.ChallengeData);
            ChallengeEvents.onGetChallengeDataSuccess.Raise();
        }, CloudFailure.Quit(errorCode));
    }
}
