/*
 * Runs the social login and the requests that follow it. A login goes from DoLogin to the
 * network's own dialog, then to AuthCallback, which starts the general fetch, asks for the profile
 * and, once that is known, links the account before the caller's callback runs. Results are stored
 * in FacebookManager and announced through FacebookCustomEvents, so this class holds no state of
 * its own. Friends and the contact email are fetched by separate calls.
 */
using Korvessa.Facebook.PlayfabLinking;
using Korvessa.Platform.SocialNetwork;

namespace Korvessa.Facebook.Core.Controllers;

/// <summary>What the game asks of the social network.</summary>
public sealed partial class FacebookActions : Singleton<FacebookActions>
{
    private const float EmailUpdateDelay = 10;

    private static ISocialNetwork Network => KorvessaGame.Platform.SocialNetwork;

    /// <summary>What a "connect" button does: signs in, links, and loads the game again as the linked player.</summary>
    public void Connect() => DoLogin(_ => LoginManager.instance.Login());

    /// <param name="OnComplete">Called only after a successful link. Every other outcome is dealt with on the way.</param>
    public void DoLogin(Action<bool> OnComplete)
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.StartingLoggingFacebook);
        // Without an initialised network the attempt ends here: no loading screen is shown and
        // OnComplete is not called, though the start has been counted.
        if (!Network.IsInitialised)
            return;
        GeneralCanvasManager.instance.ShowLoading(10, "Connecting to facebook...");
        Network.LogIn(FBData.FacebookVariables.LoginPermissions, token => AuthCallback(token, OnComplete));
    }

    public void DoLogout()
    {
        Network.LogOut();
        FacebookCustomEvents.fb_After_Logout.Raise();
    }

    public void GetMyprofileData(Action<bool> callback) => Network.GetProfile(me =>
    {
        // The member is stored before the callback and the event, since both may read it from
        // FacebookManager.
        FacebookManager.instance.SetMember(me.Id, me.Name);
        callback(true);
        FacebookCustomEvents.fb_After_FacebookUserDataFetch_Complete.Raise();
    }, error =>
    {
        FBData.Note("Error getting the profile data");
        ErrorReporter.ReportError(
            ErrorCodes.FaceboookDataFetchError, error.ErrorMessage, ErrorOptions.HideOption, ErrorMessages.FaceboookDataFetchError, showPopUp: true);
        // A member whose profile can't be read is signed out again. This calls the network
        // directly, so fb_After_Logout is not raised.
        Network.LogOut();
        callback(false);
    });

    public void GetFriendsPlayingThisGame(Action<bool>? Callback)
    {
        FBData.Note(">> Getting friends");
        Network.GetFriends(friends =>
        {
            var manager = FacebookManager.instance;
            manager.FriendList.Clear();
            manager.FriendList.AddRange(friends.Data.Select(friend => new FacebookPlayer(friend.SocialId, friend.FullName)));
            if (manager.FriendList.Count == 0)
            {
                FBData.Note("No friends play this game yet");
                manager.IsFirstPlayerAmongstFriends = true;
            }

            // Callback reports that FriendList is filled. The match with game accounts has its own
            // signal, the event passed here.
            PlayfabManager.instance.GetPlayfabIdsOfFriends(FacebookCustomEvents.fb_After_UserFriendList_FetchComplete.Raise);
            Callback?.Invoke(true);
        }, error =>
        {
            ErrorReporter.ReportError(ErrorCodes.FacebookFriendListFetchFailed, error.ErrorMessage, ErrorOptions.HideOption,
                ErrorMessages.FacebookFriendListFetchFailed, showPopUp: true);
            Callback?.Invoke(false);
        });
        SaveUserEmail();
    }

    /// <summary>
    /// A failed profile request is turned into an empty address, so it ends in the same logged exit
    /// as a profile without one.
    /// </summary>
    public void SaveUserEmail() => Network.GetProfile(me => SaveEmail(me.Email), _ => SaveEmail(""));

    private void SaveEmail(string email)
    {
        if (email == "")
        {
            Log.Error("The key email doesn't exist!");
            return;
        }

        PlayerStatsHandler.instance.UploadStat("User Email", email);
        BackendClient.Send<NoData>(ServiceCalls.SetContactEmail, new ContactEmailRequest(email),
            _ => Log.Info("The player's account has been updated with a contact email"), error => Log.Error(error.GenerateErrorReport()));
        // The script is timed from here and does not depend on the backend's answer to the request
        // above.
        After(EmailUpdateDelay, () => PFCloudScriptController.CallScript("onEmailUpdate", new ContactEmailRequest(email)));
    }

    private void AuthCallback(AccessToken? token, Action<bool> onComplete)
    {
        // The pattern fails for a null token as well as for a missing or empty user id. Null
        // counts as a cancelled login, the others as an error.
        if (token is not { UserId.Length: > 0 })
        {
            if (token == null)
                FBData.Note("User cancelled login ");
            else
                Log.Error("User Id could not be found in login details.");
            GeneralCanvasManager.instance.HideLoading();
            return;
        }

        FacebookManager.instance.FetchAllFacebookData(token.UserId);
        // Linking waits for this answer, not for the routine started above, which returns at once.
        GetMyprofileData(isKnown =>
        {
            if (isKnown)
                FacebookPlayfabLinkHandler.instance.LinkToPlayfab(force: false, OnLinked);
            else
                GeneralCanvasManager.instance.HideLoading();
        });

        void OnLinked(bool isLinked)
        {
            if (isLinked)
                onComplete(true);
        }
    }
}
