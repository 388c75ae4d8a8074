/*
 * Asks for a contact address, saves it through the backend and then carries out the action its
 * opener asked for. OnOpen reads that action and fills in the known address, OnSubmitClick checks
 * and sends, and OnSaved finishes and closes. The submit button's enabled state doubles as the
 * mark of a call under way.
 */
namespace Korvessa.EmailPopupManagement;

/// <summary>Takes the address that support answers to.</summary>
public sealed class EnterEmailPanel : PopUpLife
{
    public TextField EmailField = null!;
    public Label ErrorText = null!;
    public Button SubmitButton = null!;

    private EmailSceneNextActions nextAction;

    public bool VerifyEmail() => EmailField.Text is { Length: > 3 } text && text.Contains('.') && text.Contains('@');

    public void OnSubmitClick()
    {
        ErrorText.Text = VerifyEmail() ? "" : "Invalid Email.";
        if (!VerifyEmail() || !SubmitButton.Interactable)
            return;
        // Blocks a second send while the first is under way. A failure enables the button again;
        // success closes the panel.
        SubmitButton.Interactable = false;
        CloudCall.Enveloped("onEmailUpdate", new EmailRequest(EmailField.Text), _ => OnSaved(), CloudFailure.Quit(ErrorCodes.InternetError_OnPiggyBought,
            first: () => (ErrorText.Text, SubmitButton.Interactable) = ("Could not connect to server. Please try again.", true)));
    }

    protected override void OnOpen()
    {
        // Kept in a field, because the loading parameters are shared and the reply comes later.
        nextAction = (EmailSceneNextActions)MiniSceneLoader.LoadingParameters.IntParam;
        EmailField.Text = GameData.profile.Email;
        EmailField.Focus();
    }

    private void OnSaved()
    {
        // In mid-spin the reply's balance holds a win that has yet to be presented, and would be shown twice.
        if (GameplayScript.instanceOrNull == null)
            ProfileViewHandler.instance.ApplyAll();
        if (nextAction == EmailSceneNextActions.Zendesk)
            ZendeskManager.ShowZendeskSupportPanel();
        Close();
    }
}
