/*
 * Tests how the backend runs a request as one unit: changes to wallets, states and ledger are
 * stored together, or not at all if the request is refused or breaks down. The constructor
 * registers a function "give", which touches each of these and also queues a push, and the tests
 * call it through clients of one TestBackend. AssertChangesNothing compares the database before
 * and after an attempt, while _host.Faults shows whether a failure was an ordinary refusal or a
 * breakdown. Further tests cover damaged files, a full disk, parallel callers and the background
 * connection.
 */
using System.Text.Json;
using Korvessa.Backend;
using Korvessa.Contracts;

namespace Korvessa.Tests.Core;

public sealed class BackendFrameTests : IDisposable
{
    private readonly TestBackend _host = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with its own backend on which
    /// "give" is registered once.
    /// </summary>
    public BackendFrameTests() => _host.Backend.Functions.Enveloped<Gift>("give", Give);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_request_stores_wallets_states_and_ledger_together_and_then_pushes()
    {
        var (giver, friend) = (_host.Join(coins: 100), _host.NewPlayer());

        // The id is sent in lower case to show that finding a player ignores case. 100 - 30 leaves
        // 70.
        Assert.Equal(70, giver.Envelope("give", new Gift(friend.Id.ToLowerInvariant(), 30)).Profile.Coin);

        // Reopening makes the checks below read what was stored, not what was left in memory.
        _host.Reopen();
        Assert.Equal(new LedgerEntry(GameCurrency.coin, -30, 70, "gift"), giver.Ledger[^1]);
        Assert.Equal([new LedgerEntry(GameCurrency.coin, 30, 30, "gift")], friend.Ledger);
        Assert.Equal((30, 1, 1), friend.OnBackend(call => (call.Player.Wallet.Coins, call.Player.State<Tally>().Count, call.Shared<Tally>().Count)));
        Assert.Equal([friend.Id], giver.OnBackend(call => call.Players.Having<Tally>().Select(player => player.Id).ToList()));
        Assert.Equal([("gift", "30")], friend.Pushes);
        Assert.Empty(giver.Pushes);
    }

    [Theory]
    [InlineData(101, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, long.MaxValue)]
    public void A_refusal_undoes_everything(long coins, long friendsCoins)
    {
        // The rows ask for more than the balance, for a negative sum, and for 1 coin more than a
        // full wallet can hold. In the last one the giver has already paid when the friend's
        // wallet overflows, so that payment has to be undone as well.
        var (giver, friend) = (_host.Join(coins: 100), _host.Join(coins: friendsCoins));
        AssertChangesNothing(() => Assert.Equal(BackendError.Refused, giver.Refused("give", new Gift(friend.Id, coins)).Code));
        Assert.Empty(friend.Pushes);
        // A refusal is an expected answer and is not recorded as a fault.
        Assert.Empty(_host.Faults);
    }

    [Fact]
    public void A_rule_that_breaks_down_undoes_everything_and_keeps_its_details_from_the_player()
    {
        var player = _host.Join();
        // The diamonds are added before the exception, so there is a change to undo.
        _host.Backend.Functions.Enveloped("break", call =>
        {
            call.Player.Wallet.Add(GameCurrency.diamond, 5, "never");
            throw new InvalidOperationException("inner workings");
        });

        AssertChangesNothing(() =>
        {
            // Sent as raw JSON so that the whole reply text can be searched for the exception's
            // message.
            var reply = player.Send(ServiceCalls.ExecuteScript, """{"FunctionName":"break","FunctionParameter":{}}""").Json;
            Assert.NotNull(Json.Read<ScriptResult>(reply).Error);
            Assert.DoesNotContain("inner workings", reply);
        });
        Assert.Equal("inner workings", Assert.Single(_host.Faults).Message);
    }

    [Fact]
    public void Bad_requests_get_an_error_and_change_nothing()
    {
        var (player, stranger) = (_host.Join(), _host.Connect());
        // Covers broken JSON, missing or null members, an unknown function, a number out of range,
        // an unsupported revision and, by padding valid JSON with spaces, a request one character
        // over the limit.
        string[] scripts =
        [
            "", "null", "[]", "{", """{"FunctionName":"give"}""", """{"FunctionName":null,"FunctionParameter":{}}""",
            """{"FunctionName":"nothing","FunctionParameter":{}}""",
            """{"FunctionName":"give","FunctionParameter":null}""",
            """{"FunctionName":"give","FunctionParameter":{"Coins":1}}""",
            """{"FunctionName":"give","FunctionParameter":{"To":null,"Coins":1}}""",
            """{"FunctionName":"give","FunctionParameter":{"To":"x","Coins":1e99}}""",
            """{"FunctionName":"markAsTestAccount","FunctionParameter":{},"RevisionSelection":2,"SpecificRevision":99}""",
            """{"FunctionName":"markAsTestAccount","FunctionParameter":{}}""".PadRight(GameBackend.MaxRequestLength + 1),
        ];

        AssertChangesNothing(() =>
        {
            Assert.All(scripts, json => Assert.Equal(BackendError.BadRequest, player.Send(ServiceCalls.ExecuteScript, json).Error?.Code));
            Assert.Equal(BackendError.BadRequest, player.Send("nothing", "{}").Error?.Code);
            // The id is treated as plain text, SQL and all, and simply matches no account.
            Assert.Equal(BackendError.AccountNotFound, player.Refused("give", new Gift("' OR 1=1; --", 1)).Code);
            Assert.Equal(BackendError.NotLoggedIn, stranger.Refused("fetchJackpotData").Code);
            Assert.Equal(BackendError.NotLoggedIn, stranger.ServiceRefused(ServiceCalls.GetTitleData, new NoData()).Code);
        });
        Assert.Empty(_host.Faults);
    }

    [Fact]
    public void Every_function_refuses_what_is_not_its_request_and_anybody_not_logged_in_and_never_breaks_down()
    {
        var (player, stranger) = (_host.Join(level: 30, coins: 10_000_000, diamonds: 1_000), _host.Connect());
        var functions = _host.Backend.Functions.ScriptNames.Except(["give"]).Order().ToList();
        string[] notRequests = ["null", "[]", "7", "\"{}\""];

        AssertChangesNothing(() =>
        {
            Assert.All(functions.SelectMany(name => notRequests.Select(body => (name, body))), call =>
                Assert.Equal(BackendError.BadRequest, Run(call.name, call.body).Error?.Code));
            Assert.All(_host.Backend.Functions.ServiceNames.SelectMany(name => notRequests.Select(body => (name, body))), call =>
                Assert.Equal(BackendError.BadRequest, player.Send(call.name, call.body).Error?.Code));
            Assert.All(functions, name => Assert.Equal(BackendError.NotLoggedIn, Run(name, "{}", stranger).Error?.Code));
        });
        // These requests are JSON objects, so a function may accept them and change the player;
        // that is why the loop stands outside AssertChangesNothing. Either an error or a result
        // will do, but no fault.
        foreach (var name in functions)
        {
            var reply = Run(name, """{"Id":{"Id":[]},"ThemeId":7}""");
            Assert.True(reply.Error != null || IsAnswer(reply), $"{name}: {reply.Json}");
            reply = Run(name, "{}");
            Assert.True(reply.Error != null || IsAnswer(reply), $"{name}: {reply.Json}");
            // Checked on each pass, so that the message names the function that broke down.
            Assert.True(_host.Faults.Count == 0, $"{name}: {_host.Faults.LastOrDefault()}");
        }

        // The parameter is put in as it stands, so it has to be JSON text already; a string needs
        // its own quotes.
        Reply Run(string name, string parameter, TestClient? caller = null) =>
            (caller ?? player).Send(ServiceCalls.ExecuteScript, $"{{\"FunctionName\":\"{name}\",\"FunctionParameter\":{parameter}}}");

        static bool IsAnswer(Reply reply) => Json.Read<ScriptResult>(reply.Json!) is { Error: null, FunctionResult.ValueKind: not JsonValueKind.Null };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_database_is_named_and_left_untouched(int damageAt)
    {
        var (player, path) = (_host.Join(), _host.Backend.DatabasePath);
        _host.Reopen();
        var bytes = File.ReadAllBytes(path);
        // Offset 0 destroys the header by which SQLite knows its files. Offset 4096 leaves the
        // header whole, so the damage is met only when the content after it is read.
        bytes.AsSpan(damageAt, 4096).Fill(0x5A);
        File.WriteAllBytes(path, bytes);

        var error = player.Refused("markAsTestAccount");

        // Opening the file once more before the comparison would bring out a repair or a new
        // database written in its place.
        _host.Reopen();
        Assert.Equal(BackendError.StorageDamaged, error.Code);
        Assert.Contains(path, error.ErrorMessage);
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void An_unreadable_record_is_not_replaced_by_a_new_one()
    {
        var player = _host.Join();
        // JSON cut off in the middle. Treating it as missing would store a fresh Identity over
        // what is left of the old one.
        _host.Backend.Database.WriteState(player.Id, "Identity", "{\"Displ");
        AssertChangesNothing(() => Assert.Equal(BackendError.StorageDamaged, player.Refused("markAsTestAccount").Code));
    }

    [Fact]
    public void A_full_disk_gives_an_error_and_play_goes_on_once_there_is_room()
    {
        var (giver, friend) = (_host.Join(coins: 100), _host.NewPlayer());
        var gift = new Gift(friend.Id, 30, NoteLength: 40_000);

        // SQLite does not lower this limit below the present size, so the file stays readable but
        // cannot grow, and the 40,000 character note finds no room.
        _host.Backend.Database.Sql.Execute("PRAGMA max_page_count = 1");
        AssertChangesNothing(() => Assert.Contains("disk is full", giver.Refused("give", gift).ErrorMessage));
        Assert.Empty(friend.Pushes);

        _host.Backend.Database.Sql.Execute("PRAGMA max_page_count = 100000");
        // The balance of 70 also shows that the failed attempt took nothing.
        Assert.Equal(70, giver.Envelope("give", gift).Profile.Coin);
    }

    [Fact]
    public void Players_on_many_threads_lose_no_coin()
    {
        var players = Enumerable.Range(0, 4).Select(_ => _host.Join(coins: 1000)).ToList();

        // Each player sends 50 coins to the first. The first one's own 50 come back to it, and 150
        // arrive from the others: 1000 + 150 = 1150, and 1000 - 50 = 950 for the rest.
        Parallel.For(0, 200, turn => players[turn % 4].Envelope("give", new Gift(players[0].Id, 1)));

        Assert.Equal([1150, 950, 950, 950], players.Select(player => player.Stored.Coin));
        // Holds only if the starting coins went through the ledger too, and no entry was lost or
        // doubled.
        Assert.All(players, player => Assert.Equal(player.Stored.Coin, player.Ledger.Sum(entry => entry.Amount)));
    }

    [Fact]
    public void The_background_connection_keeps_order_and_finishes_its_work_before_it_closes()
    {
        var replies = new List<(int? Error, int Thread)>();
        var connection = new BackgroundConnection(_host.Backend.Connect());
        void Send(string name, object request) =>
            connection.Send(name, Json.Write(request), reply => replies.Add((reply.Error?.Code, Environment.CurrentManagedThreadId)));

        Send(ServiceCalls.GetTitleData, new NoData());
        Send(ServiceCalls.LoginWithDevice, new DeviceLoginRequest("phone", TestClient.DeviceKey, CreateAccount: true));
        Send(ServiceCalls.GetTitleData, new NoData());
        // Dispose returns once the queued requests are answered, so the list filled on the other
        // thread is complete. A request sent afterwards still gets its callback, with Unreachable.
        connection.Dispose();
        Send(ServiceCalls.GetTitleData, new NoData());

        // The first request is refused because the login comes after it, and the third succeeds
        // because the login came before; any other order would give other codes.
        Assert.Equal([BackendError.NotLoggedIn, null, null, BackendError.Unreachable], replies.Select(reply => reply.Error));
        Assert.NotEqual(Environment.CurrentManagedThreadId, replies[0].Thread);
    }

    /// <summary>
    /// States are changed and the push is queued before the payment is tried, so a refusal at that
    /// point leaves something to undo and a push to hold back.
    /// </summary>
    private static void Give(Call call, Gift gift)
    {
        var friend = call.Players[gift.To];
        friend.State<Tally>().Count++;
        friend.State<Tally>().Note = new string('x', gift.NoteLength);
        call.Shared<Tally>().Count++;
        call.Push(friend.Id, "gift", gift.Coins);
        Refusal.Unless(call.Player.Wallet.TrySpend(GameCurrency.coin, gift.Coins, "gift"), "The balance is too low.");
        friend.Wallet.Add(GameCurrency.coin, gift.Coins, "gift");
    }

    /// <summary>
    /// The attempt runs between two snapshots, so assertions inside it are made before the
    /// comparison.
    /// </summary>
    private void AssertChangesNothing(Action attempt)
    {
        var before = Everything();
        attempt();
        Assert.Equal(before, Everything());

        // UNION ALL keeps equal rows, so an extra ledger entry shows even if its reason is already
        // there.
        List<string> Everything() => _host.Backend.Database.Sql.Texts(
            "SELECT concat(id, coins, diamonds) FROM players UNION ALL SELECT owner || key || json FROM states UNION ALL SELECT reason FROM ledger");
    }

    /// <param name="NoteLength">Of a note written with the gift, larger than a request may carry.</param>
    private sealed record Gift(string To, long Coins, int NoteLength = 0);

    /// <summary>
    /// Stored both as a player's own state and as a shared one, to show that the two are kept
    /// apart.
    /// </summary>
    private sealed class Tally
    {
        public int Count { get; set; }
        public string Note { get; set; } = "";
    }
}
