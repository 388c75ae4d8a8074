/*
 * Runs the profile pop-up. Enabling reports the showing, sets up the settings button and pops the
 * panel in; closing raises the unpause event before the panel pops out, and hands PopOut the
 * loader's hiding method.
 */
namespace Korvessa.Lobby.PlayerProfile;

/// <summary>Opens and closes the profile pop-up.</summary>
public sealed class PlayerProfilePanelScript : Singleton<PlayerProfilePanelScript>
{
    public Node PlayerProfilePanel = null!;
    public Node SettinsgButton = null!;

    public void HidePlayerProfilePanel()
    {
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingProfilePopup);
        PlayerProfilePanel.PopOut(MiniSceneLoader.HidePlayerProfilePanel);
    }

    public void OnSettingsClick() => MiniSceneLoader.ShowSettingsPanel(1);

    protected override void OnEnable()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingProfile);
        // A true BooleanParam in the loading parameters leaves the settings button out.
        SettinsgButton.Active = !MiniSceneLoader.LoadingParameters.BooleanParam;
        PlayerProfilePanel.PopIn();
    }
}
