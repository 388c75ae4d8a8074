namespace Korvessa.Facebook.Core.Views;

/// <summary>A tab of the social scene that loads a list. It shows one of four things: the list, a wait, a note, or the way to log in.</summary>
public abstract class SocialTab : Component
{
    public Node MainPanel = null!;
    public Node Loading_Object = null!;
    public Node MiddleText = null!;
    public Node LinkToFB_PanelObject = null!;
    public ScrollView scrollRect = null!;

    private const float RetrySeconds = 2;

    private string _search = "";

    protected static List<FriendInfo> Friends => FriendListManager.instance.friendList;

    protected Node ListParent => scrollRect.Content;

    protected virtual bool LoadsWhenEnabled => !SocialPanelViewerManager.instance.Testing;

    public void TryAndShowList()
    {
        StopAllRoutines();
        StartRoutine(Load());
    }

    public void OnSearchFieldTextChange(string text)
    {
        _search = text;
        foreach (var row in ListParent.Children)
            row.Active = IsFound(row);
    }

    protected static Wait Answer(Action<Action<bool>> request)
    {
        var isAnswered = false;
        request(_ => isAnswered = true);
        return Wait.Until(() => isAnswered);
    }

    /// <summary>Runs for a logged-in player, after the friends list has been refreshed.</summary>
    protected abstract IEnumerator<Wait> ShowList();

    protected override void OnEnable()
    {
        FacebookCustomEvents.fb_After_UserFriendList_FetchComplete.Listen(this, TryAndShowList);
        if (LoadsWhenEnabled)
            TryAndShowList();
    }

    protected void ShowOnly(Node part)
    {
        foreach (var each in (Node[])[MainPanel, Loading_Object, MiddleText, LinkToFB_PanelObject])
            each.Active = each == part;
    }

    protected void AddRow(Node row, FriendInfo friend) => ListParent.Add(row.Named(friend.NameOrId)).Active = IsFound(row);

    /// <summary>An empty list may be one that has not come yet, so this waits until it fills or is known to be empty.</summary>
    protected IEnumerator<Wait> AwaitFriends(Action? retry = null)
    {
        while (Friends.Count == 0 && !FacebookManager.instance.IsFirstPlayerAmongstFriends)
        {
            retry?.Invoke();
            yield return Wait.Seconds(RetrySeconds);
        }

        if (Friends.Count == 0)
            ShowOnly(MiddleText);
    }

    private bool IsFound(Node row) => row.Name.StartsWith(_search, StringComparison.OrdinalIgnoreCase);

    private IEnumerator<Wait> Load()
    {
        ShowOnly(FBData.IsLoggedIn ? Loading_Object : LinkToFB_PanelObject);
        if (!FBData.IsLoggedIn)
            yield break;
        yield return Answer(FriendListManager.instance.GetPFFriends);
        yield return Wait.For(ShowList());
    }
}
