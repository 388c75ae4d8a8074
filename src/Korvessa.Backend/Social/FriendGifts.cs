using Korvessa.Backend.Accounts;
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Social;

/// <summary>
/// Coin gifts between friends. Sending goes in rounds, each with one permission and one gift for each friend. The permission and
/// the gifts may arrive in either order, so whichever comes first opens the round. Receiving goes in rounds of the same length,
/// each with one gift from each friend and a few in all, so that many senders together can't fill a player's purse.
/// </summary>
public sealed class FriendGifts
{
    private const int MostReceiversAtOnce = 2000;

    public List<Gift> Waiting = [];
    public DateTime NextRound = DateTime.UnixEpoch;
    public bool HasAskedThisRound;
    public List<string> GivenThisRound = [];
    public DateTime NextHouseGifts;
    public DateTime NextReceivingRound = DateTime.UnixEpoch;
    public List<string> ReceivedThisRound = [];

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

    /// <summary>Looks up only the players named, so that it costs the same however many accounts there are.</summary>
    private static PFCloud_FBGiftSend Send(Call call, SendGiftRequest request)
    {
        Refusal.Unless(request.FriendList.Count <= MostReceiversAtOnce, "That is too many players.", BackendError.BadRequest);
        var round = CurrentRound(call);
        var receivers = request.FriendList.OfType<string>().Distinct(StringComparer.OrdinalIgnoreCase).Select(call.Players.Find).OfType<Player>()
            .Where(friend => !round.GivenThisRound.Contains(friend.Id) && Friendships.AreFriends(call.Player, friend)).ToList();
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
        var (sender, gifts, tuning) = (from.State<Identity>(), to.State<FriendGifts>(), SocialTuning.Of(call));
        if (gifts.NextReceivingRound <= call.Now)
            (gifts.NextReceivingRound, gifts.ReceivedThisRound) = (AfterWait(call), []);
        if (gifts.ReceivedThisRound.Contains(from.Id) || gifts.ReceivedThisRound.Count >= tuning.MostGiftsReceivedEachRound
            || gifts.Waiting.Count >= tuning.MostWaitingGifts)
            return;

        // Collecting names only the sender, so all of one sender's waiting gifts must be worth the same.
        var amount = gifts.Waiting.Find(gift => gift.PlayfabId == from.Id)?.GiftAmount
            ?? int.CreateSaturating(call.Tuning.General.GiftMultiplier * call.DefaultBet);
        gifts.Waiting.Add(new(amount, sender.AvatarId, sender.ShownName, from.Id));
        gifts.ReceivedThisRound.Add(from.Id);
    }

    private static DateTime AfterWait(Call call) => call.Now.AddHours(SocialTuning.Of(call).GiftWaitHours);
}
