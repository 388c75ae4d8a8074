namespace Korvessa.ReferralSystem.Actions;

public static class RSACTION_EnterReferalCode
{
    /// <param name="onComplete">Called once: whether the backend answered, the error text, and the answer if there was one.</param>
    public static void ProcessReferralCode(string code, Action<bool, string, PFReferral_EnterReferralCodeResult?> onComplete)
    {
        GeneralCanvasManager.instance.ShowTransparentLoading();
        // The veil goes first, since the caller may raise it again for a banner.
        CloudCall.Bare<PFReferral_EnterReferralCodeResult>("rsOnEnterReferralCode", new ReferralCodeRequest(code), reply =>
        {
            GeneralCanvasManager.instance.HideTransparentLoading();
            onComplete(true, "NoError", reply);
        }, error =>
        {
            Logger.Error("Error RS.ECP : " + error.ErrorMessage, LogColor.Red, GameLogCategory.ReferralSystem);
            GeneralCanvasManager.instance.HideTransparentLoading();
            onComplete(false, "Request Failed. Please try again later.", null);
            ErrorReporter.ReportError(
                ErrorCodes.InternetError_RS_OnEnterReferralCode, error.ErrorMessage, ErrorOptions.HideOption, ErrorMessages.TryAgainMessage, showPopUp: true);
        });
    }
}
