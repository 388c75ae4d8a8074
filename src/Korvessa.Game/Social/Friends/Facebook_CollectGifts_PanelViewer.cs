/*
 * Lists the waiting gifts and collects them all with one button. ShowList has the gifts fetched
 * into the shared AllGifts and makes a row for each. When a collect call succeeds and the list is
 * empty, an event makes the tab load again. Another event, raised when the send timer changes,
 * renews the button's text.
 */
namespace Korvessa.Facebook.Core.Views;

/// <summary>The gifts that wait for the player. Collecting also sends a gift back, when the send timer allows.</summary>
public sealed class Facebook_CollectGifts_PanelViewer : SocialTab
{
    public Button CollectAllButton = null!;

    protected override bool LoadsWhenEnabled => true;

    private static List<PlayFabGift> Gifts => FriendListManager.instance.AllGifts;

    public void OnCollectAllClick()
    {
        ShowOnly(MiddleText);
        if (Gifts.Count == 0)
            return;
        // Summed before CollectGifts empties the list, and as long, so the total may pass
        // 2,147,483,647.
        var amount = Gifts.Sum(received => (long)received.gift.GiftAmount);
        // A copy is passed, because CollectGifts removes from AllGifts whatever the given list
        // contains, and that list must not shrink meanwhile.
        var senders = FacebookActions.CollectGifts([.. Gifts], ErrorCodes.InternetError_OnCollectAllButtonClick);
        if (FacebookActions.CanSendTheGift)
        {
            FacebookActions.SendGift(senders, ErrorCodes.InternetError_AutoSendGift_AfterCollectAllClicked, FacebookActions.UpdateSendTimer);
            FacebookActions.AskToSendGifts(ErrorCodes.InternetError_OnSendGiftButtonClick_AfterCollectAllClicked);
        }

        GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, GameCurrency.coin, amount);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.CollectingGift);
    }

    protected override void OnCreate()
    {
        FacebookCustomEvents.fb_After_UserAppRequests_FetchComplete.Listen(this, TryAndShowList);
        PlayfabCloudEvents.onFbGiftSend.Listen(this, _ => ShowClaimText());
    }

    protected override IEnumerator<Wait> ShowList()
    {
        // The answer is true even after a failed fetch, and the rows then show the gifts that were
        // already in the list.
        yield return Answer(FacebookActions.GetAllPFGifts);
        ListParent.DestroyChildren();
        ShowOnly(Gifts.Count > 0 ? MainPanel : MiddleText);
        ShowClaimText();
        foreach (var gift in Gifts)
        {
            var row = new FB_CollectCoins_PrefabScript();
            ListParent.Add(SocialRows.Received(row));
            row.SetUp(gift);
        }
    }

    private void ShowClaimText() => CollectAllButton.Text = FacebookActions.CanSendTheGift ? "COLLECT AND SEND" : "COLLECT";
}
