/*
 * Both buttons put up the loading panel first; one then connects the social account, while the
 * other loads the main menu scene directly, without a call to LoginManager. OnStart takes the
 * panel away again when the screen starts.
 */
namespace Korvessa.Core.Startup;

/// <summary>The choice a player gets after logging out.</summary>
public sealed class LoginScreenScript : Component
{
    public void OnSocialLoginClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.Click);
        GeneralCanvasManager.instance.ShowLoading(10, "Connecting to facebook...");
        FacebookActions.instance.Connect();
    }

    public void OnGuestLoginClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.ScreenTransitions);
        GeneralCanvasManager.instance.ShowLoading(10, "Guest Login...");
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
    }

    protected override void OnStart() => GeneralCanvasManager.instance.HideLoading();
}
