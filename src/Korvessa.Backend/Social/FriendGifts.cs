using Korvessa.Backend.Accounts;
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Social;

/// <summary>
/// Coin gifts between friends. Sending goes in rounds, each with one permission and one gift for each friend. The permission and
/// the gifts may arrive in either order, so whichever comes first opens the round.
/// </summary>
public sealed class FriendGifts
{
    public List<Gift> Waiting = [];
    public DateTime NextRound = DateTime.UnixEpoch;
    public bool HasAskedThisRound;
    public List<string> GivenThisRound = [];
    public DateTime NextHouseGifts;

    public static void Register(Functions functions)
    {
        functions.Service<NoData>(ServiceCalls.GetUserReadOnlyData, Read);
        functions.Bare("onSendGiftButtonClick", AskToSend);
        functions.Bare<SendGiftRequest>("onSendGift", Send);
        functions.Bare<CollectGiftRequest>("onCollectGift", Collect);
        functions.Bare<RemoveGiftRequest>("onRemoveGift", Remove);
    }

    public static string NextSendOf(Player player) => DateText.From(player.State<FriendGifts>().NextRound);

    private static UserDataResult Read(Call call, NoData request)
    {
        ReceiveFromHouse(call);
        var waiting = call.Player.State<FriendGifts>().Waiting;
        return new(waiting.Count == 0 ? [] : new() { [GiftList.Key] = new(Json.Write(waiting), DateText.From(call.Now)) });
    }

    private static PFCloud_FBGiftSend AskToSend(Call call)
    {
        var round = CurrentRound(call);
        var isAllowed = !round.HasAskedThisRound;
        round.HasAskedThisRound = true;
        return new(isAllowed, NextSendOf(call.Player));
    }

    private static PFCloud_FBGiftSend Send(Call call, SendGiftRequest request)
    {
        var round = CurrentRound(call);
        var receivers = Friendships.Of(call).FindAll(friend => request.FriendList.Contains(friend.Id) && !round.GivenThisRound.Contains(friend.Id));
        round.GivenThisRound.AddRange(receivers.Select(friend => friend.Id));
        foreach (var friend in receivers.Where(friend => !friend.IsHouse))
            Deliver(call, call.Player, friend);
        return new(receivers.Count > 0, NextSendOf(call.Player));
    }

    private static void Collect(Call call, CollectGiftRequest request)
    {
        var waiting = call.Player.State<FriendGifts>().Waiting;
        foreach (var sender in request.FriendList)
        {
            if (waiting.Find(gift => gift.PlayfabId == sender) is { } gift && waiting.Remove(gift))
                call.Player.Wallet.Add(GameCurrency.coin, gift.GiftAmount, "friend's gift");
        }
    }

    private static void Remove(Call call, RemoveGiftRequest request) =>
        call.Player.State<FriendGifts>().Waiting.RemoveAll(gift => gift.PlayfabId == request.PlayfabId);

    private static FriendGifts CurrentRound(Call call)
    {
        var gifts = call.Player.State<FriendGifts>();
        if (gifts.NextRound <= call.Now)
            (gifts.NextRound, gifts.HasAskedThisRound, gifts.GivenThisRound) = (AfterWait(call), false, []);
        return gifts;
    }

    private static void ReceiveFromHouse(Call call)
    {
        var gifts = call.Player.State<FriendGifts>();
        if (call.Now < gifts.NextHouseGifts)
            return;
        gifts.NextHouseGifts = AfterWait(call);
        var givers = call.Random.Shuffled(call.Players.House.Where(house => !gifts.Waiting.Exists(gift => gift.PlayfabId == house.Id)));
        foreach (var giver in givers.Take(SocialTuning.Of(call).HouseGiftsPerWait))
            Deliver(call, giver, call.Player);
    }

    private static void Deliver(Call call, Player from, Player to)
    {
        var (sender, waiting) = (from.State<Identity>(), to.State<FriendGifts>().Waiting);
        // Collecting names only the sender, so all of one sender's waiting gifts must be worth the same.
        var amount = waiting.Find(gift => gift.PlayfabId == from.Id)?.GiftAmount
            ?? int.CreateSaturating(call.Tuning.General.GiftMultiplier * call.DefaultBet);
        if (waiting.Count < SocialTuning.Of(call).MostWaitingGifts)
            waiting.Add(new(amount, sender.AvatarId, sender.DisplayName, from.Id));
    }

    private static DateTime AfterWait(Call call) => call.Now.AddHours(SocialTuning.Of(call).GiftWaitHours);
}
