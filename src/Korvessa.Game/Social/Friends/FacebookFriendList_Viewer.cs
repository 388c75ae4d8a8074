namespace Korvessa.Facebook.Core.Views;

/// <summary>The friends, a page at a time: the next is fetched when the list is scrolled to its end.</summary>
public sealed class FacebookFriendList_Viewer : SocialTab
{
    private const int PageSize = 20;
    private const float NearTheEnd = 0.95f;

    private List<FriendInfo[]> FriendListDictionary = [];
    private int currentListIndex;
    private bool checkPosition;

    /// <summary>The player's last scroll went towards the end. Only that asks for more: a list that cannot scroll asks for nothing by itself.</summary>
    private bool isScrollingOn;

    public static void FetchPublicProfiles(List<string> playfabIds, Action<PublicProfileHolder, bool> callback) =>
        CloudCall.Bare<PublicProfileHolder>("onFetchPublicProfiles", new PublicProfilesRequest(playfabIds), holder => callback(holder, true), error =>
        {
            Logger.Log("Error: " + error.ErrorMessage, LogColor.Red, GameLogCategory.Friends);
            callback(new(), false);
            ErrorReporter.ReportError(ErrorCodes.InternetError_FetchPublicProfiles_FB, error.ErrorMessage, ErrorOptions.HideOption,
                ErrorMessages.InternetError, showPopUp: true);
        });

    public void UpdateFriendList()
    {
        checkPosition = false;
        StartRoutine(ShowFriends(++currentListIndex));
    }

    protected override IEnumerator<Wait> ShowList()
    {
        yield return Wait.For(AwaitFriends());
        (FriendListDictionary, currentListIndex, checkPosition, isScrollingOn, scrollRect.Offset) = ([.. Friends.Chunk(PageSize)], 0, false, false, 0);
        ListParent.DestroyChildren();
        yield return Wait.For(ShowFriends(0));
    }

    protected override void OnStart() => scrollRect.OnPlayerScroll = towardsEnd => isScrollingOn = towardsEnd;

    // A search can leave too few rows to scroll: there a turn of the wheel down still reaches the later pages.
    protected override void OnFrame()
    {
        if (!checkPosition || !isScrollingOn || !MainPanel.Active || (scrollRect.Value < NearTheEnd && scrollRect.Range > 0))
            return;
        isScrollingOn = false;
        UpdateFriendList();
    }

    private static void ShowErrorPopup()
    {
        ErrorReporter.ReportError(
            ErrorCodes.FacebookFriendsShowFailed, "", ErrorOptions.HideOption, ErrorMessages.FacebookFriendsShowFailed, showPopUp: true);
        SocialPanelViewerManager.instance.OnCloseButtonClick();
    }

    private IEnumerator<Wait> ShowFriends(int pageNumber)
    {
        if (FriendListDictionary.ElementAtOrDefault(pageNumber) is not { } page)
            yield break;
        PublicProfileHolder? profileHolder = null;
        yield return Answer(done => FetchPublicProfiles([.. page.Select(friend => friend.FriendPlayfabId)], (holder, succeeded) =>
        {
            profileHolder = succeeded ? holder : null;
            done(succeeded);
        }));
        if (profileHolder == null)
        {
            ShowErrorPopup();
            yield break;
        }

        ShowOnly(MainPanel);
        ShowFriendList(page, profileHolder);

        // The list takes its new length at the end of this frame.
        yield return Wait.Frame;
        checkPosition = true;
    }

    private void ShowFriendList(FriendInfo[] friends, PublicProfileHolder profileHolder)
    {
        foreach (var friend in friends)
        {
            var row = new FrieldListPrefabScript();
            AddRow(SocialRows.Friend(row), friend);
            row.SetUp(friend, profileHolder.ProfileList.Find(profile => profile.PlayfabId == friend.FriendPlayfabId));
        }
    }
}
