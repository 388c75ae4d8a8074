using Korvessa.Contracts;
using Korvessa.Platform.Connections;

namespace Korvessa.Platform.SocialNetwork;

/// <summary>Signs a member in or up. However the sheet goes without a login, that counts as cancelling.</summary>
internal sealed class SignInSheet(IConnection connection, Action<AccessToken?> finish, Action<SoundEnum> playSound) : Component
{
    public TextField NameField = null!;
    public TextField EmailField = null!;
    public TextField PasswordField = null!;
    public Node Welcome = null!;
    public Label Objection = null!;
    public Button SubmitButton = null!;

    private bool IsSigningUp => NameField.Active;

    public void ChooseTab(int tab)
    {
        playSound(SoundEnum.ScrollSound);
        ShowTab(tab);
    }

    public void Submit()
    {
        if (!SubmitButton.Interactable)
            return;
        playSound(SoundEnum.Click);
        (SubmitButton.Interactable, Objection.Text) = (false, "");
        if (IsSigningUp)
            connection.Ask<AccessToken>(ServiceCalls.SocialSignUp, new SocialSignUp(NameField.Text, EmailField.Text, PasswordField.Text), Accept, Object);
        else
            connection.Ask<AccessToken>(ServiceCalls.SocialSignIn, new EmailLoginRequest(EmailField.Text, PasswordField.Text), Accept, Object);
    }

    public void Cancel()
    {
        playSound(SoundEnum.HidePopUp);
        finish(null);
    }

    protected override void OnCreate()
    {
        playSound(SoundEnum.ShowPopUp);
        ShowTab(0);
    }

    protected override void OnDestroy() => finish(null);

    private void ShowTab(int tab)
    {
        (Welcome.Active, NameField.Active) = (tab == 0, tab != 0);
        (SubmitButton.Text, Objection.Text) = (IsSigningUp ? "JOIN" : "CONTINUE", "");
    }

    private void Accept(AccessToken token)
    {
        if (!IsDestroyed)
            finish(token);
    }

    private void Object(BackendError error)
    {
        playSound(SoundEnum.LockedTheme);
        (SubmitButton.Interactable, Objection.Text) = (true, error.ErrorMessage);
    }
}
