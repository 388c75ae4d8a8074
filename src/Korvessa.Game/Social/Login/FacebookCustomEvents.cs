namespace Korvessa.Facebook;

public static class FacebookCustomEvents
{
    public static readonly GameEvent fb_AfterInitialisation = new();
    public static readonly GameEvent<Sprite> fb_AfterProfilePicDownload = new();
    public static readonly GameEvent fb_AfterFacebookLoginAndLinkComplete = new();
    public static readonly GameEvent fb_After_Logout = new();
    public static readonly GameEvent fb_After_FacebookUserDataFetch_Complete = new();

    /// <summary>The social friends have been matched with their game accounts.</summary>
    public static readonly GameEvent fb_After_UserFriendList_FetchComplete = new();

    /// <summary>The last waiting gift has been collected.</summary>
    public static readonly GameEvent fb_After_UserAppRequests_FetchComplete = new();
}
