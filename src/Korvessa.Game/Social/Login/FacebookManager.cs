/*
 * Holds the signed-in member, the friends and the gifts in one shared place, and initialises the
 * network when it is created. FacebookActions writes the member and friends here after its
 * requests succeed. A logout reaches Reset through fb_After_Logout.
 */
using Korvessa.PlayfabLinkingPanels;

namespace Korvessa.Facebook.Core.Controllers;

/// <summary>Starts the social network, and holds what is known of the signed-in member and their friends.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    public readonly List<FacebookPlayer> FriendList = [];
    public readonly List<FacebookGift> AllGifts = [];
    public bool IsFirstPlayerAmongstFriends;
    public FacebookPlayer? My_Fb_Player;
    public FacebookPlayerData MyFacebookPlayerData = new("", "");

    /// <summary>The login began in the social scene, which the lobby then opens again.</summary>
    public bool OnLoginClicked;

    /// <summary>
    /// Players can exist with an empty id, so asking for "" gives null instead of matching one of
    /// them.
    /// </summary>
    public FacebookPlayer? GetFriendviaFacebook(string facebookId) =>
        FriendList.Find(friend => friend.Player_FacebookId != "" && friend.Player_FacebookId == facebookId);

    /// <summary>
    /// The two types take their arguments in opposite order: id then name for the player, name then
    /// id for the data.
    /// </summary>
    public void SetMember(string id, string name) => (My_Fb_Player, MyFacebookPlayerData) = (new(id, name), new(name, id));

    public void FetchAllFacebookData(string facebookId) => StartRoutine(FetchFacebookLoginData(facebookId));

    public IEnumerator<Wait> FetchFacebookLoginData(string facebookId)
    {
        FBData.Note("Fetching all facebook data");
        // The picture loads in a routine of its own, and this one doesn't wait for it.
        StartRoutine(FBData.GetFacebookImage(facebookId, FacebookCustomEvents.fb_AfterProfilePicDownload.Raise));
        FBData.Note("Fetching My Profile Data");
        var isAnswered = false;
        // A failed request answers too, with false, so the loop below ends either way.
        FacebookActions.instance.GetMyprofileData(_ => isAnswered = true);
        while (!isAnswered)
            yield return Wait.Seconds(0.1f);
    }

    protected override void OnCreate()
    {
        FacebookCustomEvents.fb_After_Logout.Listen(this, Reset);
        // Game time stops while the network's own window covers the game, and runs at normal speed
        // once the game is shown again.
        if (!FBData.IsInitialised)
            KorvessaGame.Platform.SocialNetwork.Initialise(OnInitialised, isShown => Clock.TimeScale = isShown ? 1 : 0, UiSounds.Play);
    }

    private static void OnInitialised()
    {
        FBData.Note(FBData.IsInitialised ? "FB Initialised" : "Failed to Initialize the Facebook SDK");
        if (FBData.IsInitialised)
            FacebookCustomEvents.fb_AfterInitialisation.Raise();
    }

    private void Reset()
    {
        // The lists are emptied in place, so code that holds a reference to one sees the logout as
        // well.
        FriendList.Clear();
        AllGifts.Clear();
        (My_Fb_Player, FBData.FacebookProfileImage) = (null, null);
    }
}
