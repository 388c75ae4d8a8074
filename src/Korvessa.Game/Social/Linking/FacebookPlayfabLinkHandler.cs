/*
 * Sends the request that ties the social login to the loaded game account and sorts the reply. A
 * success goes to OnLinkingSuccess, which records the link and refreshes name and picture. A
 * refusal goes to OnLinkingFailure, which picks by error code: a choice between two members, a
 * choice between two game accounts, or giving up and returning to the lobby. For the account
 * choice the handler logs in to the other account first, so PlayfabData and LoginData already
 * point at it when the panel appears.
 */
using Korvessa.PlayfabLinkingPanels;

namespace Korvessa.Facebook.PlayfabLinking;

/// <summary>Ties the social login to the game account, and puts the choice to the player when either is taken.</summary>
public sealed class FacebookPlayfabLinkHandler : Singleton<FacebookPlayfabLinkHandler>
{
    public const string TryAgainLater = "Try again later";

    public static void Note(string message) => Logger.Log(message, LogColor.Cyan, GameLogCategory.Playfab_Linking);

    /// <summary>Ends a step that was taken behind the veil and failed.</summary>
    public static void GiveUp(string why, string toast = TryAgainLater)
    {
        Note(why);
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel(toast);
        GeneralCanvasManager.instance.HideTransparentLoading();
    }

    public static void CountSocialLogin() => PlayerStatsHandler.instance.UploadStat("HasLoggedInWithFB", true, ReportToAnalytics: true);

    /// <summary>
    /// The callback runs after the outcome has been handled here. A conflict counts as a failure,
    /// so false can arrive while a choice panel is still being prepared.
    /// </summary>
    public void LinkToPlayfab(bool force, Action<bool> callback)
    {
        var token = KorvessaGame.Platform.SocialNetwork.Token;
        Note($"Linking {token?.UserId} to {PlayfabData.PlayfabId}, forced: {force}");
        BackendClient.Send<NoData>(ServiceCalls.LinkSocialAccount, new LinkSocialRequest(token?.Text ?? "", force), _ =>
        {
            OnLinkingSuccess();
            callback(true);
        }, error =>
        {
            OnLinkingFailure(error);
            callback(false);
        });
    }

    public void UpdateFacebookDataOnPlayfab(bool forceUpdateFacebookName)
    {
        Note("Updating player username and pictore to the one on facebook");
        DisplayNameManager.instance.CheckAndSetUserName(forceUpdateFacebookName);
        // With no linked member the address is empty, and the method ends after the name check
        // without sending a picture.
        if (FBData.ProfileImageUrl is not { Length: > 0 } url)
            return;
        PFCloudScriptController.CallScript("onUpdateProfilePicture", new AvatarRequest(url), _ => ShowMyPicture(url),
            CloudFailure.Quit(ErrorCodes.InternetError_UpdateFacebookDataOnPlayfab));
        PlayfabCloud.instance.UpdateProfileImgUrl(ProfilePicManager.GetProfilePicUrl(url));
    }

    /// <summary>
    /// Remember comes before onSuccess, and name and picture are refreshed after it, so onSuccess
    /// must not count on the new avatar. The failure callback gets no reason.
    /// </summary>
    public void ForceLinkDeviceId(Action onSuccess, Action onFailure) => BackendClient.Send<NoData>(
        ServiceCalls.LinkDevice, new LinkDeviceRequest(LoginData.DeviceId, KorvessaGame.Platform.Device.Key, Force: true), _ =>
        {
            KorvessaGame.Platform.SocialNetwork.Remember();
            onSuccess();
            UpdateFacebookDataOnPlayfab(true);
        }, _ => onFailure());

    public void UnLinkFacebookAccount(Action onSuccess, Action onFailure)
    {
        Note("Unlinking Facebook from playfab playfab id " + PlayfabData.PlayfabId);
        BackendClient.Send<NoData>(ServiceCalls.UnlinkSocialAccount, new NoData(), _ =>
        {
            Note("Unlinking Successful");
            onSuccess();
        }, error =>
        {
            Note("Unlinking Failed : " + error.ErrorMessage);
            onFailure();
        });
    }

    public void ShowChooseFacebookPanel(FacebookPlayerData current, FacebookPlayerData fresh) =>
        PlayfabLinkingPanelsView.instance.ShowChooseFacebookAccountPanel(current, fresh);

    /// <summary>Drops the social login and returns to the lobby of the account that is loaded.</summary>
    public void Abandon()
    {
        KorvessaGame.Platform.SocialNetwork.LogOut();
        // HideAll touches active panels only, so this also works when the link failed before any
        // choice was shown.
        PlayfabLinkingPanelsView.instance.HideAll();
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
    }

    private void OnLinkingSuccess()
    {
        Note("Success linking to playfab ");
        KorvessaGame.Platform.SocialNetwork.Remember();
        FacebookCustomEvents.fb_AfterFacebookLoginAndLinkComplete.Raise();
        CountSocialLogin();
        GameEvents.onPlayerDataLoaded.Raise();
        UpdateFacebookDataOnPlayfab(true);
    }

    /// <summary>
    /// The first code means that the game account belongs to another member, the second that the
    /// member already has another game account. Any other code offers no choice and ends the
    /// attempt.
    /// </summary>
    private void OnLinkingFailure(BackendError error)
    {
        if (error.Code == BackendError.AccountAlreadyLinked)
            OfferOtherMember();
        else if (error.Code == BackendError.LinkedAccountAlreadyClaimed)
            OfferOtherAccount();
        else
            Fail(error);
    }

    private void OfferOtherMember()
    {
        Note("Account already linked ");
        // The member from the account's last loaded link data, taken before the scene loads. The
        // one who has just signed in is read when the scene is there.
        var current = new FacebookPlayerData(FBData.PlayfabFbName, FBData.Playfab_FbPlayerId);
        MiniSceneLoader.ShowLinkingErrorScene(isLoaded =>
        {
            if (isLoaded)
            {
                ShowChooseFacebookPanel(current, FacebookManager.instance.MyFacebookPlayerData);
                return;
            }

            // Without the scene there is nothing to choose on, so the social login is dropped
            // while the game account stays loaded.
            KorvessaGame.Platform.SocialNetwork.LogOut();
            GeneralCanvasManager.instance.HideLoading();
        });
    }

    private void OfferOtherAccount()
    {
        Note("Link account already claimed ");
        var view = PlayfabLinkingPanelsView.instance;
        // Must be taken before the login below. Both snapshots come from OfLoadedAccount, so a
        // later one would describe the other account and the two cards would show the same game.
        view.CurrentPlayfabAccountData = PlayfabAccountData.OfLoadedAccount();
        PlayfabLoginManager.instance.Login_Fb(login =>
        {
            // Both ids move to the new account before its data is loaded, so the steps that follow
            // run under the new id.
            PlayfabData.PlayfabId = LoginData.CurrentPlayfabId = login.PlayfabId;
            CountSocialLogin();
            StartRoutine(LoginSequenceHandler.instance.InitialiseGameData(login.NewlyCreated, LeadToMenu: false, Offer));
        }, Fail);

        // Handed to InitialiseGameData as its last argument. It relies on the other account being
        // the loaded one, since the second snapshot is taken here.
        void Offer()
        {
            view.NewPlayfabAccountData = PlayfabAccountData.OfLoadedAccount();
            view.ShowChoosePlayfabAccountPanel();
            UpdateFacebookDataOnPlayfab(true);
        }
    }

    /// <summary>
    /// Serves a refused link without a choice and a failed login in OfferOtherAccount. The player
    /// sees the default toast, and the error's own message goes to the log.
    /// </summary>
    private void Fail(BackendError error)
    {
        GiveUp("Linking Failed, Reason : " + error.ErrorMessage);
        Abandon();
    }

    // The lobby may have drawn the built-in avatar before the member's picture became the account's.
    private static void ShowMyPicture(string url)
    {
        GameData.profile.AvatarId = url;
        FBData.ShowMyPicture();
    }
}
