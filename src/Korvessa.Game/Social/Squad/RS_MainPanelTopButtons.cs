namespace Korvessa.ReferralSystem.Panels;

/// <summary>Switches between the squad and the leaderboard.</summary>
public sealed class RS_MainPanelTopButtons : Component
{
    private const int SquadTab = 0;

    public Tabs TabBar = null!;
    public Node SquadsMainPanel = null!;
    public Node LeaderboardPanel = null!;

    public int CurrentlyShowing { get; private set; }

    public void OnTabClick(int tab)
    {
        SquadCalls.CountClick(tab == SquadTab ? AnalyticsKeys.TimesClicked_ZtTorvansSquad : AnalyticsKeys.TimesClicked_ZtLeaderboard);
        UiSounds.Play(SoundEnum.Click);
        Show(tab);
    }

    protected override void OnEnable() => Show(SquadTab);

    private void Show(int tab)
    {
        TabBar.Selected = CurrentlyShowing = tab;
        (SquadsMainPanel.Active, LeaderboardPanel.Active) = (tab == SquadTab, tab != SquadTab);
    }
}
