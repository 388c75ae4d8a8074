/*
 * Makes accounts in bulk on a loopback server and measures what the server still lets through. The
 * tests cover the number of new accounts for each network address, the coins that a group of them
 * can bring one player, and the gifts that one player can receive. Requests go over ordinary
 * connections, while Server.Backend.Run reaches into the state to set up wallets, shift times or
 * read results.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>Throwaway accounts on the real server, and what they can bring one player.</summary>
public sealed class FarmTests : LoopbackServer
{
    /// <summary>
    /// The tests count up to this number exactly, so it has to agree with the server's own limit.
    /// </summary>
    private const int NewAccountsEachHour = 5;

    [Fact]
    public async Task A_network_makes_a_few_accounts_an_hour_however_it_logs_in_and_holds_back_no_other()
    {
        var line = Connect();
        // One sign-up here, three devices and one e-mail registration make the five. The token is
        // kept to try a login through the Social Club once they are used up.
        var token = await line.Get<AccessToken>(ServiceCalls.SocialSignUp, new SocialSignUp("Mira", "mira@example.com", "open-sesame-42"));
        // The Social Club's sign-up counts as one.
        for (var device = 0; device < NewAccountsEachHour - 2; device++)
            await line.Get<LoginResult>(LoginWithDevice, Device($"device-{device}"));
        await line.Get<LoginResult>(RegisterWithEmail, new EmailRegistration("ann@example.com", "open-sesame-42"));

        (string Name, object Request)[] more =
        [
            (LoginWithDevice, Device("one more")),
            (RegisterWithEmail, new EmailRegistration("bob@example.com", "open-sesame-42")),
            (LoginWithSocialToken, new SocialLoginRequest(token.Text, CreateAccount: true)),
            (ServiceCalls.SocialSignUp, new SocialSignUp("Bob", "bob@example.com", "open-sesame-42")),
        ];
        // The name stands on both sides so that a failure tells which way in was left open.
        foreach (var (name, request) in more)
            Assert.Equal((name, BackendError.TooManyAttempts), (name, await line.ErrorOf(name, request)));
        // A known device still gets in, since its login makes no account.
        Assert.False((await line.Get<LoginResult>(LoginWithDevice, Device("device-0"))).NewlyCreated);
        Assert.True((await Server.Backend.Connect("127.0.0.2").Get<LoginResult>(LoginWithDevice, Device("elsewhere"))).NewlyCreated);

        // Moves the address's recorded times back by an hour instead of waiting for it to pass.
        Server.Backend.Run(null, call =>
        {
            var made = call.Shared<AccountsMade>("made-from:" + Credential.Hash("127.0.0.1"));
            return made.Times = made.Times.ConvertAll(time => time.AddHours(-1));
        });
        Assert.Null(await line.ErrorOf(LoginWithDevice, Device("one more")));
    }

    [Fact]
    public async Task Throwaway_accounts_made_at_once_bring_one_player_little_however_they_befriend_gift_refer_and_play()
    {
        // Made elsewhere, and willing: the player adds every throwaway back.
        var main = Server.Backend.Connect("203.0.113.9");
        var mainId = (await main.Get<LoginResult>(LoginWithDevice, Device("main"))).PlayfabId;
        var line = Connect();
        List<string> farm = [];
        // Attempts past the limit return no JSON and are passed over, so 120 attempts leave five
        // ids.
        for (var attempt = 0; attempt < 120; attempt++)
        {
            if ((await line.Request(LoginWithDevice, Device($"throwaway-{attempt}"))).Json is { } json)
                farm.Add(Json.Read<LoginResult>(json).PlayfabId);
        }

        Assert.Equal(NewAccountsEachHour, farm.Count);
        var before = Server.Backend.Run(mainId, call => call.Player.Wallet.Coins);
        foreach (var (index, id) in farm.Index())
        {
            // Relies on the first five attempts being those that succeeded, so that the id at this
            // index belongs to the device of the same number. One line logs in as each in turn.
            await line.Get<LoginResult>(LoginWithDevice, Device($"throwaway-{index}"));
            var bet = Server.Backend.Run(id, call =>
            {
                HeadStart.Give(call, level: 1, HeadStart.Coins, diamonds: 0);
                return Profiles.Of(call).EconomyData.MaxBet;
            });
            await line.Get<NoData>(AddFriend, new AddFriendRequest(mainId));
            await main.Get<NoData>(AddFriend, new AddFriendRequest(id));
            await Run(line, "onSendGiftButtonClick", new NoData());
            // The player is named twice to see whether one sending can count double; the
            // collecting below repeats the farm's ids for the same reason.
            await Run(line, "onSendGift", new SendGiftRequest(id, [mainId, mainId]));
            await Run(line, "rsOnEnterReferralCode", new ReferralCodeRequest(mainId));
            for (var spin = 0; spin < 60; spin++)
                await Run(line, "onSpin", new SpinRequest(bet, "T1"));
        }

        await Run(main, "rsFetchReferralPlayerData", new NoData());
        await Run(main, "rsCollectAllChildrenShare", new NoData());
        await main.Get<UserDataResult>(GetUserReadOnlyData, new NoData());
        await Run(main, "onCollectGift", new CollectGiftRequest([.. farm, .. farm]));
        var gained = Server.Backend.Run(mainId, call => call.Player.Wallet.Coins) - before;
        // At least one coin shows that the gifts or shares did arrive, so the upper bound is not
        // met merely because nothing worked.
        Assert.InRange(gained, 1, 3_000_000);

        var board = await main.Get<LeaderboardResult>(GetLeaderboard, new LeaderboardRequest(LeaderboardRequest.InvitedPlayers, 10));
        // Of the five accounts that entered the player's code, only one counts as invited.
        Assert.Equal(1, Assert.Single(board.Leaderboard, entry => entry.PlayFabId == mainId).StatValue);
    }

    [Fact]
    public async Task A_player_receives_one_gift_from_each_friend_and_a_few_in_all_in_a_round_and_none_from_one_never_added()
    {
        var (main, mainId) = await Guest("main");
        var line = Connect();
        List<string> senders = [];
        // Sender 0 is never added back, which leaves 21 friends. One more than the round takes, so
        // the last of them is left out too.
        for (var sender = 0; sender < 22; sender++)
        {
            // Made in the server's own process, since no network may make so many.
            var device = Device($"sender-{sender}");
            var id = Server.Backend.Run(null, call => Logins.WithDevice(call, device)).PlayfabId;
            await line.Get<LoginResult>(LoginWithDevice, device);
            await line.Get<NoData>(AddFriend, new AddFriendRequest(mainId));
            if (sender > 0)
                await main.Get<NoData>(AddFriend, new AddFriendRequest(id));
            await Run(line, "onSendGift", new SendGiftRequest(id, [mainId]));
            // Opens the sender's next round at once, so the second gift is stopped by the
            // receiver's side and not by the sender's wait.
            Server.Backend.Run(id, call => call.Player.State<FriendGifts>().NextRound = call.Now);
            await Run(line, "onSendGift", new SendGiftRequest(id, [mainId]));
            senders.Add(id);
        }

        // The range leaves out its end: senders 1 to 20, each once and in the order they sent.
        Assert.Equal(senders[1..21], Server.Backend.Run(mainId, call => call.Player.State<FriendGifts>().Waiting.ConvertAll(gift => gift.PlayfabId)));
    }

    private static DeviceLoginRequest Device(string name) => new(name, KeyOf(name), CreateAccount: true);

    private static Task<ScriptResult> Run(IConnection line, string function, object request) =>
        line.Get<ScriptResult>(ExecuteScript, new ScriptRequest(function, Json.ToElement(request)));
}
