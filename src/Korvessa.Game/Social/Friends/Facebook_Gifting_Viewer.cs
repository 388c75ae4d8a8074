/*
 * Lists the friends with a toggle each and sends gifts to the chosen ones in two steps. A click on
 * send asks the backend for permission; the answer comes back through the onFbGiftSend event, and
 * a granted one sends the gifts to whoever is ticked at that moment. _isAsking links the two
 * steps. An answer of either kind then reloads the list through TryAndShowList, and ShowList
 * builds new rows with everyone ticked.
 */
namespace Korvessa.Facebook.Core.Views;

/// <summary>Sends a gift to the chosen friends, once the backend has given its permission.</summary>
public sealed class Facebook_Gifting_Viewer : SocialTab
{
    public Button SendButton = null!;
    public Toggle SelectAllToggle = null!;
    public Tag NotAvailablePanel = null!;

    private readonly List<SendGift_PlayerPrefab> CurrentList = [];
    private bool _isAsking;

    /// <summary>
    /// A row without a PlayFabId is left out even when ticked, since the backend could not address
    /// its gift.
    /// </summary>
    private List<string> Chosen => [.. CurrentList.Where(row => row.MyToggle.IsOn && row.PlayFabId != "").Select(row => row.PlayFabId)];

    public void OnSendClick()
    {
        UiSounds.Play(SoundEnum.Click);
        if (Chosen.Count == 0)
        {
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Choose at least one friend");
            return;
        }

        GeneralCanvasManager.instance.ShowTransparentLoading();
        AskToSend();
    }

    public void AskToSend()
    {
        // Set ahead of the request, so that the answer finds it true however early it comes.
        _isAsking = true;
        FacebookActions.AskToSendGifts(ErrorCodes.InternetError_OnSendGiftButtonClick, () => GeneralCanvasManager.instance.HideTransparentLoading());
    }

    public void OnSelectAllToggleChange(bool isOn) => CurrentList.ForEach(row => row.MyToggle.IsOn = isOn);

    /// <summary>
    /// One unticked row among ten clears the box; ticking it again sets the box once more.
    /// </summary>
    public void ToggledAmoutCheck() => SelectAllToggle.IsOn = CurrentList.TrueForAll(row => row.MyToggle.IsOn);

    public void ShowRewardUpdate() => (NotAvailablePanel.Active, SendButton.Interactable) = (false, true);

    protected override void OnCreate() => PlayfabCloudEvents.onFbGiftSend.Listen(this, OnFacebookGiftSend_PlayfabCallback);

    protected override IEnumerator<Wait> ShowList()
    {
        yield return Wait.For(AwaitFriends(retry: FriendListManager.instance.GetPFFriends));
        if (Friends.Count == 0)
            yield break;
        ShowTimer();
        ListParent.DestroyChildren();
        CurrentList.Clear();
        ShowOnly(MainPanel);
        foreach (var friend in Friends)
        {
            CurrentList.Add(new(this));
            // Receiver creates the labels that SetUp writes to, so the row must be built before
            // SetUp runs.
            AddRow(SocialRows.Receiver(CurrentList[^1]), friend);
            CurrentList[^1].SetUp(friend);
        }

        OnSelectAllToggleChange(SelectAllToggle.IsOn = true);
    }

    private void ShowTimer()
    {
        ShowRewardUpdate();
        if (FacebookActions.CanSendTheGift)
            return;
        (NotAvailablePanel.Active, SendButton.Interactable) = (true, false);
        // The countdown calls ShowRewardUpdate when it runs out, which brings the send button back
        // without a reload.
        NotAvailablePanel.Countdown().Start(StringToDate.GetDate(GameData.profile.Timers.Send_Gifts), ShowRewardUpdate);
    }

    // A late answer to the collect tab's own request must not send this tab's gifts.
    private void OnFacebookGiftSend_PlayfabCallback(PFCloud_FBGiftSend reply)
    {
        if (reply.Success && _isAsking)
        {
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.SendingGift);
            // Chosen makes a new list here, so the reload below can clear the rows without losing
            // the receivers.
            FacebookActions.SendGift(Chosen, onSent: OnSent);
        }

        _isAsking = false;
        TryAndShowList();
    }

    // Only the server's taking of the gifts is news: a permission alone may still end in a failed send.
    private static void OnSent(PFCloud_FBGiftSend _)
    {
        UiSounds.Play(SoundEnum.MiniWin);
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Your gifts are on their way!");
    }
}
