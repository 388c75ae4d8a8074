namespace Korvessa.Lobby;

/// <summary>The shortcuts of the lobby's small menu, each of which also closes it.</summary>
public sealed class Small_MenuPanel_MainMenu : Component
{
    private static UI_Butten_Events Router => UI_Butten_Events.instance;

    public void Hide() => Router.OnHideMainMenuSmallPanel();

    public void OnSettingsClick() => Choose(Router.OnShowMainOptionsPanel);

    public void OnAboutClick() => Choose(Router.OnShowMainOptionsPanel);

    public void OnRateUsClick() => Choose(Router.OnRateUsClick);

    public void OnPrivacyPolicyClick() => Choose(Router.ShowPrivacyPolicy);

    private void Choose(Action action)
    {
        action();
        Hide();
    }
}
