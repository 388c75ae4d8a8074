/*
 * Shows one received gift as a row and lets the player collect it. SetUp fills the row, and a
 * click flies the coins, reports the gift as collected and, if the send timer allows, sends one
 * back to the sender. The row then removes itself. The shared AllGifts list decides whether the
 * gift can still be collected.
 */
namespace Korvessa.Facebook.Core.Views;

/// <summary>One received gift.</summary>
public sealed class FB_CollectCoins_PrefabScript : Component
{
    public PlayerProfilePicHolder profilePicHolder = null!;
    public Label PlayerName = null!;
    public Label GiftAmountPlate = null!;
    public Button ClaimButton = null!;

    /// <summary>
    /// Stays null for a gift of the older kind, and a click then does nothing.
    /// </summary>
    private PlayFabGift? mygift_;

    public void SetUp(PlayFabGift received)
    {
        var gift = (mygift_ = received).gift;
        var name = FriendListManager.instance.GetFriendName(gift.DisplayName, gift.PlayfabId);
        PlayerName.Text = new FriendInfo(gift.PlayfabId, new(gift.PlayfabId, name, gift.AvatarId)).ShownName;
        GiftAmountPlate.Text = NumberToString.GetString(gift.GiftAmount) + " COINS";
        profilePicHolder.UpdateProfielPic(gift);
        ShowClaimText();
    }

    public void SetUp(FacebookGift gift, FacebookPlayer sender)
    {
        (PlayerName.Text, GiftAmountPlate.Text) = (sender.DisplayName, gift.amount + " COINS");
        profilePicHolder.UpdateProfielPic(sender);
    }

    public void OnCollectGiftClick()
    {
        // CollectGifts takes the gift off AllGifts at once, so a second click, or one after
        // COLLECT ALL, stops here and flies no coins twice.
        if (mygift_ == null || !FriendListManager.instance.AllGifts.Contains(mygift_))
            return;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.CollectingFBGift);
        GeneralCurrencyParticles.instance.GiveCurrency(GiftAmountPlate.WorldPosition, GameCurrency.coin, mygift_.gift.GiftAmount);
        var sender = FacebookActions.CollectGifts([mygift_], ErrorCodes.InternetError_CollectGift);
        if (FacebookActions.CanSendTheGift)
        {
            FacebookActions.SendGift(sender, ErrorCodes.InternetError_AutoSendGift);
            FacebookActions.AskToSendGifts(ErrorCodes.InternetError_OnSendGiftButtonClick);
        }

        // The row outlives the click by a moment; the guard above covers that time.
        After(0.1f, Node.Destroy);
    }

    /// <summary>
    /// The label follows the send timer, which can change through another row's gift.
    /// </summary>
    protected override void OnCreate() => PlayfabCloudEvents.onFbGiftSend.Listen(this, _ => ShowClaimText());

    private void ShowClaimText() => ClaimButton.Text = FacebookActions.CanSendTheGift ? "COLLECT & SEND" : "COLLECT";
}
