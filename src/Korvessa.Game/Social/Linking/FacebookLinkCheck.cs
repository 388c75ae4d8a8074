using Korvessa.Facebook.PlayfabLinking;

namespace Korvessa.PlayFab.FacebookLink;

/// <summary>Carries out the backend's order to take the social login off an account.</summary>
public sealed class FacebookLinkCheck : Singleton<FacebookLinkCheck>
{
    /// <summary>It has been tried in this run.</summary>
    public bool IsUnlinked { get; private set; }

    public void TryToUnlink()
    {
        if (IsUnlinked)
            return;
        IsUnlinked = true;
        FacebookPlayfabLinkHandler.instance.UnLinkFacebookAccount(OnUnlinked, () => Fail("Could not Unlink facebook from current Account"));
    }

    private static void Fail(string why) => FacebookPlayfabLinkHandler.GiveUp(why, "Can't unlogin, try again later");

    private void OnUnlinked()
    {
        PFCloudScriptController.CallScript("unlinkFacebookDone", null, null, error => Log.Error(error.ErrorMessage));

        // A login that stayed remembered would open a new, empty account at the next start.
        FacebookActions.instance.DoLogout();
        LoginManager.instance.StartGuestLogin(LeadToMenu: true, ClearAvatarUrlAndDisplayName, () => Fail("Could not log back to old account using Device Id"));
    }

    private void ClearAvatarUrlAndDisplayName()
    {
        PlayfabCloud.instance.UpdateProfileImgUrl("");
        PlayfabCloud.instance.UpdateDisplayName("Player");
        StartRoutine(ReturnToLobby());

        static IEnumerator<Wait> ReturnToLobby()
        {
            yield return Wait.Until(() => PlayfabCloud.instance.CanLoadMainScene);
            GeneralCanvasManager.instance.HideTransparentLoading();
            SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
        }
    }
}
