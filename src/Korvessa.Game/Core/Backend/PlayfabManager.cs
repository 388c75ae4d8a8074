namespace Korvessa.Core.Backend;

/// <summary>Holds what the backend says of the game and of the account.</summary>
public sealed class PlayfabManager : Singleton<PlayfabManager>
{
    public TitleDataHandler titleData { get; } = new();

    /// <summary>Holds only starting values until <see cref="TitleDataHandler.IsFetched"/>.</summary>
    public GeneralGameData generalGameData { get; set; } = new();

    public AccountInfo? playerAccountInfo { get; set; }

    /// <summary>Finds the game accounts of the social network's friends. With no friends, or on an error, the callback is not called.</summary>
    public void GetPlayfabIdsOfFriends(Action? callback)
    {
        var socialIds = FacebookManager.instance.FriendList.ConvertAll(friend => friend.Player_FacebookId);
        if (socialIds.Count == 0)
        {
            Log.Warning("No friends available to fetch playfab ids");
            return;
        }

        BackendClient.Send<SocialIdsResult>(ServiceCalls.GetPlayerIdsOfSocialIds, new SocialIdsRequest(socialIds), result =>
        {
            foreach (var pair in result.Data)
            {
                Log.Info(Json.Write(pair));
                var friend = FacebookManager.instance.GetFriendviaFacebook(pair.SocialId);
                friend?.Player_PlayfabId = pair.PlayfabId;
                friend?.Initialise();
            }

            callback?.Invoke();
        }, error => Log.Info(error.ErrorMessage));
    }

    public void Logout() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.NewUser);
}
