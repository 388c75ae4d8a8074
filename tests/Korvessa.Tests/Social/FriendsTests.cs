/*
 * Plays the friends and gifts screens against a test backend, often with two players in one world.
 * Most checks come in pairs: what the screen shows, and what the ledger, the waiting gifts or the
 * count of sent calls says. Failures are set on a player's Connection and last until Heal unless a
 * number of times is given. Tests that count gifts switch off those from house players first,
 * since these would arrive on their own and upset the count. The long lists are filled on the
 * backend before the social scene is opened, because the scene then fetches them page by page.
 */
using System.Collections.Concurrent;
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Facebook;
using Korvessa.Facebook.Core.Controllers;
using Korvessa.Facebook.Core.Views;
using Korvessa.Social.Friends;

namespace Korvessa.Tests.Social;

public class FriendsTests
{
    /// <summary>
    /// The ledger's reason for any collected gift, from a house player or a real one.
    /// </summary>
    private const string GiftReason = "friend's gift";

    [Fact]
    public void One_player_sends_a_gift_and_the_other_collects_it_once_and_sends_one_back()
    {
        var world = World.New();
        using var ann = world.Join(setUp: WithoutHouseGifts).ConnectAs("Ann");
        using var bob = world.Join(setUp: WithoutHouseGifts).ConnectAs("Bob");

        // Friends start out chosen, so one tap on Select all clears them and SEND has nobody to
        // send to.
        ann.Tap("Gifts").WaitFor("Bob").Snap("send").Tap("Select all").Tap("SEND").WaitFor("Choose at least one friend");
        ann.Tap("Bob").DoubleTap("SEND").WaitFor("Available in 11:59").Snap("sent");
        Assert.False(ann.CanTap("SEND"));

        // COLLECT & SEND returns a gift to Ann in the same step, which is the one she finds after
        // her restart. The double tap must not collect twice.
        bob.Tap("Gifts").Tap("MY GIFTS").WaitFor("COLLECT & SEND").WaitFor("Ann").DoubleTap("Collect gift").WaitFor("No new gifts").Snap("none");
        Assert.Single(bob.AssertShownBalanceIsStored().Ledger, entry => entry.Reason == GiftReason);
        bob.Quit();

        ann.Restart().LogIn().SettleInLobby().Tap("Gifts").WaitFor("Available in").Tap("MY GIFTS").WaitFor("Bob");
        // Ann is still inside her twelve-hour wait, so the button offers only to collect, with no
        // gift in return. That is why her count of onSendGift stays at one.
        Assert.Equal("COLLECT", ann.TextOf("Collect all"));
        Assert.Single(ann.DoubleTap("Collect all").AssertShownBalanceIsStored().Ledger, entry => entry.Reason == GiftReason);
        Assert.Equal(1, ann.Connection.CountOf("onSendGift"));
    }

    [Fact]
    public void A_send_that_fails_is_not_announced_as_on_its_way()
    {
        var world = World.New();
        using var ann = world.Join(setUp: WithoutHouseGifts).ConnectAs("Ann");
        using var bob = world.Join(setUp: WithoutHouseGifts).ConnectAs("Bob");

        ann.Connection.Fail("onSendGift");
        ann.Tap("Gifts").WaitFor("Bob").Tap("SEND").WaitFor("Error INT012");
        // The half second gives a wrongly sent announcement time to appear, since its absence at
        // once would prove little.
        Assert.False(ann.Wait(0.5).Sees("Your gifts are on their way!"));
    }

    [Fact]
    public void A_player_alone_connects_from_the_scene_and_finds_house_friends_and_their_gifts()
    {
        using var player = World.New().Join();
        // The player has no social login yet, so the gift scene offers to connect and signing up
        // happens from there.
        player.Tap("Gifts").WaitFor("PLAY WITH FRIENDS").Snap("connect").Tap("CONNECT").SignUp("Ann").CollectLoginReward().WaitInLobbyFor("MY GIFTS");

        player.Tap("PLAY").WaitFor("Amara").SnapShapes("friends");
        Assert.Equal(1, player.Connection.CountOf("onFetchPublicProfiles"));
        // Searching filters the rows that are already loaded and asks the backend for nothing, so
        // the count stays at one. Zeke is on the second page, which only the turn of the wheel
        // below brings.
        player.Type("Search", "ze").WaitUntilGone("Amara").Wait(2);
        Assert.Equal(1, player.Connection.CountOf("onFetchPublicProfiles"));
        player.Wheel("List", -1).WaitFor("Zeke").Wait(2);
        Assert.Equal(2, player.Connection.CountOf("onFetchPublicProfiles"));

        player.Tap("DUEL").WaitFor("Processing ...").WaitFor("CANCEL").Tap("CANCEL");

        player.Tap("MY GIFTS").WaitFor("COLLECT AND SEND").Resize(1024, 768).Snap("gifts").Tap("Collect all").AssertShownBalanceIsStored();
        // Four house players give one gift each, the same four that GiftRulesTests counts.
        Assert.Equal(4, player.Ledger.AmountsFor(GiftReason).Count);
        player.Tap("INVITE").Tap("SHARE MY LINK").WaitFor("Message copied").Snap("invite");

        // Without a number of times the failure stays, so the list cannot load and the scene must
        // close by itself after the error.
        player.Connection.Fail("onFetchPublicProfiles");
        player.Tap("PLAY").WaitFor("Error FB004").WaitUntilClosed(SceneNames.Social);
    }

    [Fact]
    public void The_scroll_bar_taken_to_the_end_brings_the_next_page_and_standing_there_brings_no_more()
    {
        using var player = World.New().Join().ConnectAs("Ann");
        player.Tap("Gifts").Tap("PLAY").WaitFor("Amara");
        var bar = player.Find("Scroll bar").WorldBounds;
        // The drag starts 4 units inside the bar's upper end and stops 40 units below its lower
        // end. Overshooting makes sure that the very end is reached whatever the handle's size.
        var (top, bottom) = (new Vector2(bar.Centre.X, bar.Max.Y - 4), new Vector2(bar.Centre.X, bar.Min.Y - 40));

        player.Drag(top, bottom).Wait(2);
        Assert.Equal(2, player.Connection.CountOf("onFetchPublicProfiles"));

        // That was the last page: the end of the list, stood at or reached again, asks for nothing more.
        player.Drag(top, bottom).WaitFor("Zeke").Wait(2);
        Assert.Equal(2, player.Connection.CountOf("onFetchPublicProfiles"));
    }

    [Fact]
    public void Leafing_through_four_hundred_friends_as_fast_as_the_wheel_turns_brings_every_rows_status()
    {
        using var player = World.New().Join().ConnectAs("Ann");
        // The members are linked on the backend before the list is opened, so that their pages
        // exist by the time the wheel turns. The ids are sixteen hexadecimal digits counted from
        // one: number 9 gets an id ending in A.
        player.OnBackend(call =>
        {
            foreach (var number in Enumerable.Range(0, 400))
            {
                var member = call.Players.Create($"{number + 1:X16}", isHouse: false);
                member.State<Identity>().DisplayName = $"Member {number:000}";
                AccountLinks.Link(call, member, SocialNetwork.Admit(call, $"Member {number:000}"));
            }
        });
        // Taken from the backend rather than assumed to be 400, because the player can have house
        // friends as well.
        var friends = player.OnBackend(call => Friendships.Of(call).ConvertAll(friend => friend.Id));
        // The keys ignore case, so an id matches however the push spells it. The dictionary is
        // concurrent because pushes are recorded while the test keeps polling it.
        var (refused, told) = (0, new ConcurrentDictionary<string, bool>(StringComparer.OrdinalIgnoreCase));
        // Counts the replies that carry an error and hands each one on unchanged, so the game
        // behaves as it would without the test.
        player.Connection.Alter(ChatCalls.AddChatFriends, reply =>
        {
            refused += reply.Error == null ? 0 : 1;
            return reply;
        });
        player.Connection.Pushed += (name, json) =>
        {
            if (name == ChatCalls.StatusUpdated)
                told[Json.Read<StatusUpdate>(json).UserId] = true;
        };

        player.Tap("Gifts").Tap("PLAY").WaitFor("Member 000");
        // Rounds up to whole pages of 20: 400 friends give 419 / 20 = 20 pages, and 401 give 420 /
        // 20 = 21.
        var pages = (friends.Count + 19) / 20;
        // Each poll turns the wheel again before it compares the count, so scrolling goes on until
        // the last page has been asked for. The comparison is exact: one request too many would
        // never match and the wait would run out.
        player.WaitUntil(() => player.Wheel("List", -20).Connection.CountOf("onFetchPublicProfiles") == pages, "the last page", seconds: 60);
        player.WaitUntil(() => friends.TrueForAll(told.ContainsKey), "every friend's status").Wait(1);
        var list = (ScrollView)player.Find("List");
        // Counts the rows by their script in the whole tree of the list's content, so rows
        // scrolled out of view count too.
        var rows = player.Inside(() => list.Content.Tree().Count(node => node.Get<FrieldListPrefabScript>() != null));
        Assert.Equal((friends.Count, 0), (rows, refused));
    }

    [Fact]
    public void Friends_names_in_other_scripts_and_with_emoji_stand_in_the_list_as_their_owners_typed_them()
    {
        // The first name contains a zero-width non-joiner and the second a zero-width joiner that
        // binds two emoji into one. Losing either would leave a text that differs from the stored
        // name.
        string[] names = ["مهر\u200Cناز", "Ana 👩\u200D💻", "王小明", "Ελένη"];
        using var player = World.New().Join().ConnectAs("Ann");
        player.OnBackend(call =>
        {
            foreach (var (name, number) in names.Select((name, number) => (name, number)))
            {
                var member = call.Players.Create($"{number + 1:X16}", isHouse: false);
                member.State<Identity>().DisplayName = name;
                AccountLinks.Link(call, member, SocialNetwork.Admit(call, $"Member {number}"));
            }
        });

        player.Tap("Gifts").Tap("PLAY");
        foreach (var name in names)
            player.WaitFor(name);
        player.Snap("scripts");
    }

    [Fact]
    public void Gifts_from_a_stranger_are_dropped_only_after_a_good_refresh_and_none_linger_on_screen()
    {
        using var player = World.New().NewDevice().WithAccount(setUp: call =>
        {
            WithoutHouseGifts(call);
            // The giver's id belongs to nobody on the player's friend list, which makes this a
            // gift to be dropped.
            call.Player.State<FriendGifts>().Waiting.Add(new(500, "3", "Stranger", "0123456789ABCDEF"));
        });
        // Set before the launch so that the very first refresh fails as well. Without a friend
        // list the game cannot tell a stranger from a friend, so the gift has to stay and no
        // onRemoveGift may be sent.
        player.Connection.Fail(ServiceCalls.GetFriendsList);
        player.Launch().LogIn().SettleInLobby().ConnectAs("Ann").Tap("Gifts").Tap("MY GIFTS").WaitFor("Stranger");
        Assert.Equal(0, player.Connection.CountOf("onRemoveGift"));

        // One reply without data empties the screen although the gift still waits on the backend.
        // This checks that old rows do not linger.
        player.Connection.Answer(ServiceCalls.GetUserReadOnlyData, """{"Data":{}}""", times: 1);
        player.Tap("MY GIFTS").WaitFor("No new gifts");

        // From here the refresh succeeds, so the stranger's gift is really removed from the
        // backend and not only from the screen.
        player.Connection.Heal();
        player.Tap("MY GIFTS").Wait(1).WaitFor("No new gifts");
        Assert.Empty(player.OnBackend(call => call.Player.State<FriendGifts>().Waiting));
    }

    [Fact]
    public void A_gift_from_a_member_who_joined_before_the_newest_is_shown_and_collected()
    {
        var world = World.New();
        using var old = world.Join(setUp: WithoutHouseGifts).ConnectAs("Ann");
        old.OnBackend(call =>
        {
            // The many later members push Ann out of the friends that Bob would get by default.
            // Bob must therefore join after them, and his game must still not take Ann's gift for
            // a stranger's.
            foreach (var number in Enumerable.Range(0, 400))
                SocialNetwork.Admit(call, $"Member {number}");
        });
        using var newest = world.Join(setUp: WithoutHouseGifts).ConnectAs("Bob");
        var newestId = newest.PlayerId;
        old.Inside(() => FacebookActions.SendGift([newestId])).Wait(1);

        newest.Tap("Gifts").Tap("MY GIFTS").WaitFor("Ann").Tap("Collect all").WaitFor("No new gifts").AssertShownBalanceIsStored();
        Assert.Single(newest.Ledger, entry => entry.Reason == GiftReason);
        // Zero removals shows that the gift left by being collected, not by being dropped as a
        // stranger's.
        Assert.Equal(0, newest.Connection.CountOf("onRemoveGift"));
    }

    [Fact]
    public void A_social_friend_whom_the_backend_lacks_is_added_and_a_rows_own_button_sends_to_all_who_are_chosen()
    {
        var world = World.New();
        using var bob = world.Join();
        using var ann = world.Join().ConnectAs("Ann");
        var bobsId = bob.PlayerId;
        // A gift reaches only someone who has added the giver, so Bob adds Ann here. Ann's side is
        // missing on the backend until GetPFFriends below supplies it.
        bob.OnBackend(call => call.Player.State<Friendships>().Added.Add(ann.PlayerId));
        ann.Inside(() =>
        {
            // Puts Bob into the game's social list by hand with his real player id, which is what
            // links the two accounts.
            FacebookManager.instance.FriendList.Add(new("7", "Bob") { Player_PlayfabId = bobsId });
            FriendListManager.instance.GetPFFriends();
        }).Wait(0.5);

        // Takes the row around the first Chosen box, whoever it belongs to. Its button sends to
        // everyone chosen, so Bob gets his gift even if the row is another friend's.
        var row = ann.Tap("Gifts").WaitFor("Amara").Find("Chosen").Parent;
        ann.Inside(() => { row?.Get<SendGift_PlayerPrefab>()?.OnSendGiftClick(); }).WaitFor("Available in");
        Assert.Equal(ann.PlayerId, Assert.Single(bob.OnBackend(call => call.Player.State<FriendGifts>().Waiting)).PlayfabId);
    }

    [Fact]
    public void A_gift_of_the_older_kind_is_shown_and_dismissed_for_its_amount()
    {
        using var player = World.New().Join();
        // Works on the row's script directly, without a backend call. Dismiss returns the gift's
        // amount, 1500, the same number that the plate shows.
        Assert.Equal(("Mira", "1500 COINS", 1500), player.Inside(() =>
        {
            var (row, gift) = (new FB_CollectCoins_PrefabScript(), new FacebookGift("g1", "42", "43", 1500));
            FacebookManager.instance.Node.Add(SocialRows.Received(row));
            row.SetUp(gift, new FacebookPlayer("42", "Mira"));
            return (row.PlayerName.Text, row.GiftAmountPlate.Text, gift.Dismiss());
        }));
    }

    /// <summary>
    /// Moves the next house gifts a day ahead, beyond the time that these tests play through, so
    /// that the only gifts waiting are those a test sent itself.
    /// </summary>
    private static void WithoutHouseGifts(Backend.Call call) => call.Player.State<FriendGifts>().NextHouseGifts = call.Now.AddDays(1);
}
