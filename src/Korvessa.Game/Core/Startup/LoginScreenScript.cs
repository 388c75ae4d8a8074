namespace Korvessa.Core.Startup;

/// <summary>The choice a player gets after logging out.</summary>
public sealed class LoginScreenScript : Component
{
    public void OnSocialLoginClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.Click);
        GeneralCanvasManager.instance.ShowLoading(10, "Connecting to facebook...");
        // TODO(social): first FacebookActions.DoLogin, and log in when it reports back, whatever its result.
        LoginManager.instance.Login();
    }

    public void OnGuestLoginClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.ScreenTransitions);
        GeneralCanvasManager.instance.ShowLoading(10, "Guest Login...");
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
    }

    protected override void OnStart() => GeneralCanvasManager.instance.HideLoading();
}
