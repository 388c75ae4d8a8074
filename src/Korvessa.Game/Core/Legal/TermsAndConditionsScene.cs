/*
 * Shows the terms when enabled and sends the player's acceptance to the backend. Success hides the
 * panel, and the scene is unloaded once the hiding animation completes. Failure reports a final
 * error whose button quits, then hides the panel as well. Closing the dialog without accepting
 * quits the game.
 */
namespace Korvessa.Core.Legal;

/// <summary>Holds the loading until the player accepts the terms or leaves. Only the backend remembers the answer.</summary>
public sealed class TermsAndConditionsScene : Component
{
    public Dialog MainPanel = null!;
    public Button AcceptButton = null!;

    public void ShowPanel() => PopUpAnimationManager.ShowPanel(MainPanel);

    public void HidePanel() =>
        PopUpAnimationManager.HidePanel(MainPanel, onComplete: () => SceneLoadManager.instance.UnloadScene(LegalScenes.Terms));

    public void OnAcceptClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.Click);
        // Disabled before the call, so that a second press cannot send the acceptance again while
        // the reply is awaited. It is not enabled again, because both outcomes take the panel
        // away.
        AcceptButton.Interactable = false;
        PFCloudScriptController.CallScript("wfOnTermsAccepted", new NoData(), _ => HidePanel(), OnAcceptFailed);
    }

    public void OnReadTermsClick() => AppLinks.Open(AppLinks.TermsAndConditions);

    public void OnCloseClick() => GameEngine.Current.Quit();

    protected override void OnEnable() => ShowPanel();

    private void OnAcceptFailed(BackendError error)
    {
        var code = ErrorCodes.TermsAndConditionsAcceptFailed;
        Logger.Error($"Error {code} : {error.ErrorMessage}", LogColor.Red, GameLogCategory.ReferralSystem);
        // The with expression copies QuitOption and changes only the label, so the button reads
        // Okay but still quits, and the shared option keeps its own text. The backend's message
        // goes to the log only, as the reason passed here is empty.
        ErrorReporter.ReportError(code, "", ErrorOptions.QuitOption with { ButtonText = "Okay" }, ErrorMessages.RestartMessage, true);
        HidePanel();
    }
}
