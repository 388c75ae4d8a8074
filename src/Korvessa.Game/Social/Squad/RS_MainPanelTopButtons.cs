/*
 * Keeps the tab bar and the two main panels in step, so that one panel is active at a time. Clicks
 * pass through Choose, which counts them and plays a sound before Show switches the panels.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>Switches between the squad and the leaderboard.</summary>
public sealed class RS_MainPanelTopButtons : Component
{
    private const int SquadTab = 0;
    private const int LeaderboardTab = 1;

    public Tabs TabBar = null!;
    public Node SquadsMainPanel = null!;
    public Node LeaderboardPanel = null!;

    public int CurrentlyShowing { get; private set; }

    /// <summary>
    /// Any index other than SquadTab opens the leaderboard.
    /// </summary>
    public void OnTabClick(int tab)
    {
        if (tab == SquadTab)
            OnSquadsButtonClick();
        else
            OnLeaderboardButtonClick();
    }

    public void OnSquadsButtonClick() => Choose(SquadTab, AnalyticsKeys.TimesClicked_ZtTorvansSquad);

    public void OnLeaderboardButtonClick() => Choose(LeaderboardTab, AnalyticsKeys.TimesClicked_ZtLeaderboard);

    /// <summary>
    /// Calls Show directly, so opening on the squad tab is neither counted as a click nor heard.
    /// </summary>
    protected override void OnEnable() => Show(SquadTab);

    private void Choose(int tab, string statistic)
    {
        SquadCalls.CountClick(statistic);
        UiSounds.Play(SoundEnum.Click);
        Show(tab);
    }

    /// <summary>
    /// Sets both panels from one test, which rules out having both or neither active.
    /// </summary>
    private void Show(int tab)
    {
        TabBar.Selected = CurrentlyShowing = tab;
        (SquadsMainPanel.Active, LeaderboardPanel.Active) = (tab == SquadTab, tab != SquadTab);
    }
}
