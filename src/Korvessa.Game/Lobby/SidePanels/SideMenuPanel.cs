/*
 * Opens and closes the drawer by playing its clips. Closing stops input at once, but leaves the
 * panel active until a delayed call takes it away.
 */
namespace Korvessa.Lobby;

/// <summary>The drawer that the lobby's menu button pulls out.</summary>
public sealed class SideMenuPanel : Singleton<SideMenuPanel>
{
    public Node PanelObject = null!;
    public Node ConnectButton = null!;
    public ClipPlayer Animator = null!;

    public void OnShowButtonClick()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        // A call still pending from a close less than 0.6 seconds ago would hide the drawer just
        // after it reopened.
        CancelCalls(DisableMainPanel);
        ConnectButton.Active = !FBData.IsLoggedIn;
        PanelObject.Active = PanelObject.Interactable = true;
        Animator.Play("Show");
    }

    public void OnCloseButtonClick()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        PanelObject.Interactable = false;
        Animator.Play("Hide");
        After(0.6f, DisableMainPanel);
    }

    private void DisableMainPanel() => PanelObject.Active = false;
}
