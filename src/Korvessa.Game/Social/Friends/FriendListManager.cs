/*
 * Fetches the friends list from the backend and asks it to add the social network's friends that
 * are missing. A refresh starts when the social list has been fetched or when a caller asks for
 * one. Success replaces the list and then runs TryAddFriends, while failure keeps the old list and
 * marks it as not current. A login to the backend empties the list and the gifts, so those of the
 * last account do not linger.
 */
namespace Korvessa.Social.Friends;

/// <summary>The backend's friends list, kept in step with the social network's, and the gifts that friends have sent.</summary>
public sealed class FriendListManager : Singleton<FriendListManager>
{
    public readonly List<PlayFabGift> AllGifts = [];

    public List<FriendInfo> friendList { get; private set; } = [];

    /// <summary>The latest refresh succeeded, so whoever is missing from the list is really no friend.</summary>
    public bool IsListCurrent { get; private set; }

    /// <summary>
    /// Falls back to the name stored with the gift when the friend is not listed, has no profile or
    /// has no display name.
    /// </summary>
    public string GetFriendName(string giftName, string playfabId) => Find(playfabId)?.Profile?.DisplayName ?? giftName;

    public FriendInfo? Find(string playfabId) => friendList.Find(friend => friend.FriendPlayfabId == playfabId);

    public void GetPFFriends() => Refresh(null);

    /// <param name="onComplete">Always told true: after a failure the old list stands.</param>
    public void GetPFFriends(Action<bool> onComplete)
    {
        // Without a social login nothing is requested, yet the caller is still answered, or a tab
        // waiting on it would hang.
        if (FBData.IsLoggedIn)
            Refresh(onComplete);
        else
            onComplete(true);
    }

    public void TryAddFriends()
    {
        // With A already listed, B not listed and C without a game id, a request goes out for B
        // alone.
        foreach (var friend in FacebookManager.instance.FriendList.Where(friend => friend.Player_PlayfabId != "" && Find(friend.Player_PlayfabId) == null))
            AddFriend(friend.Player_PlayfabId);
        if (friendList.Count > 0)
            return;
        Note("The friends list is empty");
        // Ends the wait in SocialTab.AwaitFriends, which otherwise keeps trying while the list is
        // empty.
        FacebookManager.instance.IsFirstPlayerAmongstFriends = true;
    }

    /// <summary>
    /// Leaves friendList untouched; the new friend appears with the next refresh.
    /// </summary>
    public void AddFriend(string playfabId) => BackendClient.Send<NoData>(ServiceCalls.AddFriend, new AddFriendRequest(playfabId),
        _ => Note("Friend added successfully!"), error => Note("Error in AddFriend() " + error.ErrorMessage));

    protected override void OnCreate()
    {
        FacebookCustomEvents.fb_After_UserFriendList_FetchComplete.Listen(this, GetPFFriends);
        GameEvents.onLoggedIntoPlayfab.Listen(this, ForgetLastAccount);
    }

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.Friends);

    private void ForgetLastAccount()
    {
        (friendList, IsListCurrent) = ([], false);
        AllGifts.Clear();
    }

    private void Refresh(Action<bool>? onComplete) =>
        BackendClient.Send<FriendsListResult>(ServiceCalls.GetFriendsList, new FriendsListRequest(IncludeSocialFriends: true), result =>
        {
            (friendList, IsListCurrent) = (result.Friends, true);
            // Needs the new list in place, because it compares the social friends with it.
            TryAddFriends();
            onComplete?.Invoke(true);
        }, error =>
        {
            IsListCurrent = false;
            Note("Error in GetPFFriends() " + error.ErrorMessage);
            onComplete?.Invoke(true);
        });
}
