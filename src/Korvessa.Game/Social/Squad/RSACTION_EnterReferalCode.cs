namespace Korvessa.ReferralSystem.Actions;

public static class RSACTION_EnterReferalCode
{
    /// <param name="onComplete">Is told once whether the backend answered, the error's text and the answer.</param>
    public static void ProcessReferralCode(string code, Action<bool, string, PFReferral_EnterReferralCodeResult?> onComplete)
    {
        GeneralCanvasManager.instance.ShowTransparentLoading();
        SquadCalls.Ask<PFReferral_EnterReferralCodeResult>("rsOnEnterReferralCode", new ReferralCodeRequest(code), reply => End("NoError", reply),
            SquadCalls.Failure("Error RS.ECP : ", ErrorCodes.InternetError_RS_OnEnterReferralCode, ErrorMessages.TryAgainMessage,
                first: () => End("Request Failed. Please try again later.", null)));

        void End(string ErrorString, PFReferral_EnterReferralCodeResult? reply)
        {
            // The veil goes first, since the caller may raise it again for a banner.
            GeneralCanvasManager.instance.HideTransparentLoading();
            onComplete(reply != null, ErrorString, reply);
        }
    }
}
