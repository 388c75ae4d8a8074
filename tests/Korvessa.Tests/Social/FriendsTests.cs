using Korvessa.Backend.Social;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;

namespace Korvessa.Tests.Social;

public class FriendsTests
{
    private const string GiftReason = "friend's gift";

    [Fact]
    public void One_player_sends_a_gift_and_the_other_collects_it_once_and_sends_one_back()
    {
        var world = World.New();
        using var ann = world.Join(setUp: WithoutHouseGifts).ConnectAs("Ann");
        using var bob = world.Join(setUp: WithoutHouseGifts).ConnectAs("Bob");

        ann.Tap("Gifts").WaitFor("Bob").Snap("send").Tap("Select all").Tap("SEND").WaitFor("Choose at least one friend");
        ann.Tap("Bob").DoubleTap("SEND").WaitFor("Available in 11:59").Snap("sent");
        Assert.False(ann.CanTap("SEND"));

        bob.Tap("Gifts").Tap("MY GIFTS").WaitFor("COLLECT & SEND").WaitFor("Ann").DoubleTap("Collect gift").WaitFor("No new gifts").Snap("none");
        Assert.Single(bob.AssertShownBalanceIsStored().Ledger, entry => entry.Reason == GiftReason);
        bob.Quit();

        ann.Restart().LogIn().SettleInLobby().Tap("Gifts").WaitFor("Available in").Tap("MY GIFTS").WaitFor("Bob");
        Assert.Equal("COLLECT", ann.TextOf("Collect all"));
        Assert.Single(ann.DoubleTap("Collect all").AssertShownBalanceIsStored().Ledger, entry => entry.Reason == GiftReason);
        Assert.Equal(1, ann.Connection.CountOf("onSendGift"));
    }

    [Fact]
    public void A_player_alone_connects_from_the_scene_and_finds_house_friends_and_their_gifts()
    {
        using var player = World.New().Join();
        player.Tap("Gifts").WaitFor("PLAY WITH FRIENDS").Snap("connect").Tap("CONNECT").SignUp("Ann").CollectLoginReward().ReachInLobby("MY GIFTS");

        player.Tap("PLAY").WaitFor("Amara").Snap("friends");
        Assert.Equal(1, player.Connection.CountOf("onFetchPublicProfiles"));
        player.Type("Search", "ze").WaitFor("Zeke").WaitUntilGone("Amara").Wait(1);
        Assert.Equal(2, player.Connection.CountOf("onFetchPublicProfiles"));

        player.Tap("DUEL").WaitFor("Processing ...").WaitFor("CANCEL").Tap("CANCEL");

        player.Tap("MY GIFTS").WaitFor("COLLECT AND SEND").Resize(1024, 768).Snap("gifts").Tap("Collect all").AssertShownBalanceIsStored();
        Assert.Equal(4, player.Ledger.Count(entry => entry.Reason == GiftReason));
        player.Tap("INVITE").Tap("SHARE MY LINK").WaitFor("Message copied").Snap("invite");

        player.Connection.Fail("onFetchPublicProfiles");
        player.Tap("PLAY").WaitFor("Error FB004").WaitUntilClosed(SceneNames.Social);
    }

    [Fact]
    public void Gifts_from_a_stranger_are_dropped_only_after_a_good_refresh_and_none_linger_on_screen()
    {
        using var player = World.New().NewDevice().WithAccount(setUp: call =>
        {
            WithoutHouseGifts(call);
            call.Player.State<FriendGifts>().Waiting.Add(new(500, "3", "Stranger", "0123456789ABCDEF"));
        });
        player.Connection.Fail(ServiceCalls.GetFriendsList);
        player.Launch().LogIn().SettleInLobby().ConnectAs("Ann").Tap("Gifts").Tap("MY GIFTS").WaitFor("Stranger");
        Assert.Equal(0, player.Connection.CountOf("onRemoveGift"));

        player.Connection.Answer(ServiceCalls.GetUserReadOnlyData, """{"Data":{}}""", times: 1);
        player.Tap("MY GIFTS").WaitFor("No new gifts");

        player.Connection.Heal();
        player.Tap("MY GIFTS").Wait(1).WaitFor("No new gifts");
        Assert.Empty(player.OnBackend(call => call.Player.State<FriendGifts>().Waiting));
    }

    private static void WithoutHouseGifts(Backend.Call call) => call.Player.State<FriendGifts>().NextHouseGifts = call.Now.AddDays(1);
}
