/*
 * Checks the backend's rules for gifts and one-time rewards by calling its services directly, with
 * no game or screen in between. A TestBackend supplies the players and a clock that moves only
 * when a test advances it, so the twelve-hour wait can be passed in one step. Calls made by Text,
 * Bare, Service or Refused differ in the reply they expect, while Waiting reads a player's
 * uncollected gifts straight from the stored state.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Social;
using Korvessa.Contracts;

namespace Korvessa.Tests.Social;

public class GiftRulesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_has_one_permission_and_one_gift_for_each_friend_in_either_order(bool asksFirst)
    {
        using var host = new TestBackend();
        var (ann, bob, stranger) = (host.Join(), host.Join(), host.Join());
        // Adding is not enough: a gift goes only to one who has added the giver back.
        foreach (var (adder, friend) in new[] { (ann, bob), (bob, ann), (ann, stranger) })
            adder.Service<NoData>(ServiceCalls.AddFriend, new AddFriendRequest(friend.Id));

        // With asksFirst false the && skips the question, so the sending below comes first. Both
        // orders must grant exactly one permission.
        var isAllowed = asksFirst && Ask().Success;
        Send();
        // If permission was given before the sending, the || stops here and does not ask again.
        // Otherwise this is the first question, and it must succeed although the gifts have
        // already gone out.
        Assert.True(isAllowed || Ask().Success);
        Send();

        // The round is used up in both orders now. The refusal names the moment the next round
        // opens, twelve hours ahead on the test's clock.
        Assert.Equal(new(Success: false, DateText.From(host.Clock.GetUtcNow().AddHours(12))), Ask());
        Assert.Equal(ann.Id, Assert.Single(Waiting(bob)).PlayfabId);
        Assert.Empty(Waiting(stranger));

        host.Clock.Advance(TimeSpan.FromHours(12));
        Send();
        var gifts = Waiting(bob);
        // Ann is named three times for two waiting gifts, and the stranger gave none. The ledger
        // must hold each waiting gift once and nothing for the surplus names.
        bob.Text("onCollectGift", new CollectGiftRequest([ann.Id, ann.Id, ann.Id, stranger.Id]));
        Assert.Equal(gifts.Select(gift => (long)gift.GiftAmount), bob.Ledger.AmountsFor("friend's gift"));
        // One gift for each of the two rounds, although Send ran three times and named Bob twice
        // each time.
        Assert.Equal(2, gifts.Count);

        PFCloud_FBGiftSend Ask() => ann.Bare<PFCloud_FBGiftSend>("onSendGiftButtonClick");
        // The request names a false giver, a repeated friend, someone who never added Ann, Ann
        // herself and an unknown id. The gift must still carry the caller's id and reach Bob
        // alone.
        void Send() => ann.Text("onSendGift", new SendGiftRequest(GiftFrom: stranger.Id, [bob.Id, bob.Id, stranger.Id, ann.Id, "nobody"]));
    }

    [Fact]
    public void A_member_who_joined_before_the_newest_gives_to_a_newer_one_who_lists_the_giver_until_the_gift_is_collected()
    {
        using var host = new TestBackend();
        var (old, newest) = (host.Join(), host.Join());
        old.OnBackend(call => AccountLinks.Link(call, call.Player, SocialNetwork.Admit(call, "Old Timer")));
        newest.OnBackend(call =>
        {
            // The 400 members admitted between the two make the lists lopsided: the old member
            // sees the newest, but not the other way round.
            foreach (var number in Enumerable.Range(0, 400))
                SocialNetwork.Admit(call, $"Member {number}");
            AccountLinks.Link(call, call.Player, SocialNetwork.Admit(call, "Newest"));
        });
        Assert.Contains(newest.Id, Friends(old));
        Assert.DoesNotContain(old.Id, Friends(newest));

        old.Text("onSendGift", new SendGiftRequest(old.Id, [newest.Id]));
        var gift = Assert.Single(Waiting(newest), gift => gift.PlayfabId == old.Id);
        // A waiting gift puts its giver on the receiver's list, so a game that drops strangers'
        // gifts will keep this one. Collecting it takes the giver off again.
        Assert.Contains(old.Id, Friends(newest));

        newest.Text("onCollectGift", new CollectGiftRequest([old.Id]));
        Assert.Equal([(long)gift.GiftAmount], newest.Ledger.AmountsFor("friend's gift"));
        Assert.DoesNotContain(old.Id, Friends(newest));

        static List<string> Friends(TestClient player) =>
            player.Service<FriendsListResult>(ServiceCalls.GetFriendsList, new FriendsListRequest(true)).Friends.ConvertAll(friend => friend.FriendPlayfabId);
    }

    [Fact]
    public void House_players_give_once_for_each_wait_however_often_the_gifts_are_read()
    {
        using var host = new TestBackend();
        var player = host.Join();

        // The two reads run one after the other, and the second must find the same four gifts
        // rather than four more.
        Assert.Equal((4, 4), (Read(), Read()));
        host.Clock.Advance(TimeSpan.FromHours(12));
        // Uncollected gifts are kept, so the next round brings the total to 4 + 4 = 8.
        Assert.Equal(8, Read());

        int Read() => Json.Read<List<Gift>>(player.Service<UserDataResult>(ServiceCalls.GetUserReadOnlyData, new NoData()).Data[GiftList.Key].Value).Count;
    }

    [Fact]
    public void Rating_signing_up_and_a_gift_link_each_pay_once()
    {
        using var host = new TestBackend();
        var player = host.NewPlayer();
        // No address has been given yet, so there is no reward to claim.
        Assert.False(player.Bare<EmailRewardResult>("erClaimEmailReward").Success);
        player.Refused("erEmailReceived", new EmailRequest("ann@nowhere"));
        Assert.Equal(FreeGiftResponse.ReasonEnum.GiftNotFound, player.Bare<FreeGiftResponse>("giftsClaimGift", new ClaimGiftRequest("../x")).Reason);

        // The second round repeats each claim and changes the address, which must not earn the
        // e-mail reward again. Six claims leave three ledger entries, in the order of the calls.
        foreach (var address in (string[])["ann@example.com", "other@example.com"])
        {
            player.Text("onRateUsResultReceived", new RateUsRequest(LikedGame: true, ""));
            player.Text("erEmailReceived", new EmailRequest(address));
            player.Text("erClaimEmailReward");
            player.Text("giftsClaimGift", new ClaimGiftRequest("lucky7"));
        }

        Assert.Equal([200_000, 500_000, 77_777], player.Ledger.Select(entry => entry.Amount));
    }

    private static List<Gift> Waiting(TestClient player) => player.OnBackend(call => call.Player.State<FriendGifts>().Waiting);
}
