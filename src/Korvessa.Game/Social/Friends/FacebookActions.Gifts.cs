namespace Korvessa.Facebook.Core.Controllers;

// Coin gifts. The backend decides amounts and times; the game keeps its copy of the send timer in step.
public sealed partial class FacebookActions
{
    public static bool CanSendTheGift => GameData.profile.Timers.IsFbGiftReady;

    private static FriendListManager Friends => FriendListManager.instance;

    /// <summary>Asks for the permission to send. The answer comes as <see cref="PlayfabCloudEvents.onFbGiftSend"/>.</summary>
    public static void AskToSendGifts(string errorCode, Action? onAnswer = null) => CloudCall.Bare<PFCloud_FBGiftSend>("onSendGiftButtonClick", null, reply =>
    {
        onAnswer?.Invoke();
        UpdateSendTimer(reply);
    }, CloudFailure.Quit(errorCode, first: onAnswer));

    public static void UpdateSendTimer(PFCloud_FBGiftSend reply)
    {
        GameData.profile.Timers.Send_Gifts = ProfileViewHandler.instance.LatestProfile.Timers.Send_Gifts = reply.Data;
        PlayfabCloudEvents.onFbGiftSend.Raise(reply);
    }

    public static void SendGift(List<string> playfabIds, string errorCode = ErrorCodes.InternetError_SendGift, Action<PFCloud_FBGiftSend>? onSent = null) =>
        CloudCall.Bare("onSendGift", new SendGiftRequest(LoginData.CurrentPlayfabId, playfabIds),
            onSent ?? (_ => NoteGift("The gift sent successfully")), CloudFailure.Quit(errorCode));

    /// <summary>Takes the gifts off the list at once; the caller flies their coins.</summary>
    /// <returns>The sender of each.</returns>
    public static List<string> CollectGifts(List<PlayFabGift> gifts, string errorCode)
    {
        var senders = gifts.ConvertAll(received => received.gift.PlayfabId);
        Friends.AllGifts.RemoveAll(gifts.Contains);
        CloudCall.Bare<NoData>("onCollectGift", new CollectGiftRequest(senders), _ =>
        {
            if (Friends.AllGifts.Count == 0)
                FacebookCustomEvents.fb_After_UserAppRequests_FetchComplete.Raise();
        }, CloudFailure.Quit(errorCode));
        return senders;
    }

    /// <param name="onComplete">Always told true: after a failure the gifts stay as they were.</param>
    public static void GetAllPFGifts(Action<bool> onComplete)
    {
        NoteGift(">> Getting Gifts");
        BackendClient.Send<UserDataResult>(ServiceCalls.GetUserReadOnlyData, new NoData(), result =>
        {
            ReadGifts(result.Data.GetValueOrDefault(GiftList.Key)?.Value);
            onComplete(true);
        }, error =>
        {
            NoteGift(error.ErrorMessage);
            onComplete(true);
        });
    }

    /// <summary>A sender who is no friend has their gifts dropped, unless the friends list could not be read.</summary>
    public static bool IsStillFriend(string playfabId)
    {
        if (!Friends.IsListCurrent || Friends.Find(playfabId) != null)
            return true;
        PFCloudScriptController.CallScript("onRemoveGift", new RemoveGiftRequest(playfabId),
            reply => NoteGift("Successfully removed non friend gift from GiftList: " + reply), error =>
            {
                NoteGift("Error while removing non friend gift from GiftList : " + error.ErrorMessage);
                ErrorReporter.ReportError(ErrorCodes.InternetError_IsStillFriend_FB, error.ErrorMessage, ErrorOptions.HideOption,
                    ErrorMessages.SomethingWentWrong, showPopUp: true);
            });
        return false;
    }

    private static void NoteGift(string line) => Logger.Log(line, LogColor.White, GameLogCategory.Gift);

    private static void ReadGifts(string? stored)
    {
        var wrapped = $$"""{"Gifts":{{stored ?? "[]"}}}""";
        NoteGift(stored == null ? ">> No GiftList Data yet!" : wrapped);
        if (!Json.TryRead<GiftList>(wrapped, out var list))
            return;
        Friends.AllGifts.Clear();
        if (FBData.IsLoggedIn)
            Friends.AllGifts.AddRange(list.Gifts.Select((gift, index) => new PlayFabGift(gift, index)).Where(each => IsStillFriend(each.gift.PlayfabId)));
    }
}
