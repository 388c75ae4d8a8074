/*
 * Plays duel spins over a loopback server and judges each one by the bets in the player's ledger.
 * A test tunes the duel's settings, makes players, and brings them into a duel either by sitting
 * out a search alone or by raising room events between two players. Spin then tells whether the
 * bet was free, charged or refused. Server and tests share one manual clock, so a duel's limits
 * are reached only where a test or SitOutSearch advances it. Tuning comes before the search or
 * room that relies on it.
 */
using System.Text.Json.Nodes;
using Korvessa.Backend.Core;
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Driver;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

/// <summary>A bet of 12000 is free only in a duel that the server saw begin, and only as far as that duel's rule goes.</summary>
public sealed class DuelSpinTests : LoopbackServer
{
    /// <summary>
    /// The theme of the shared search and the default machine of SitOutSearch and Spin, so duel and
    /// spin match unless a test names another, such as T2.
    /// </summary>
    private const string Machine = "T1";
    /// <summary>
    /// In seconds. It is written to the tuning as GameTime and PlayOut advances the clock by it, so
    /// both must use this one value.
    /// </summary>
    private const int TimedDuel = 2;
    private static readonly RoomGuest Seat = new("1.0", "Guest");
    private static readonly Dictionary<string, string> Search = new() { ["theme"] = Machine, ["roomkey"] = "public" };

    // The duels' times pass only when the test says, however slowly a busy machine answers.
    private readonly ManualClock _clock = new(World.DefaultStart);

    /// <summary>
    /// Charged and Free both mean that the reels turned; only a new bet in the ledger sets them
    /// apart. Refused means that they did not turn.
    /// </summary>
    private enum Spun { Free, Charged, Refused }

    [Fact]
    public async Task Outside_a_duel_the_bet_is_charged_like_any_other_and_refused_to_a_player_who_cannot_pay_it()
    {
        // One coin short of the bet, so the poor player can spin only if the bet is free.
        var (poor, rich) = (await Player("poor", coins: SpinRequest.DuelBet - 1), await Player("rich"));
        Assert.Equal([Spun.Refused, Spun.Charged], [await Spin(poor), await Spin(rich)]);

        // A search given up at once, and a duel on another machine, free nothing either.
        QuickSearch();
        // The clock does not move between creating the room and leaving it, so no search time has
        // passed and no duel comes of it.
        await poor.Line.Get<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Seat, Search));
        await poor.Line.Get<NoData>(RoomCalls.LeaveRoom, new NoData());
        // This search is sat out in full, but on T2, while the spins below are on T1.
        await SitOutSearch(rich, "T2");
        Assert.Equal([Spun.Refused, Spun.Charged], [await Spin(poor), await Spin(rich)]);
        Assert.Equal(BackendError.Refused, await poor.Line.ErrorOf(ServiceCalls.ExecuteScript, TestClient.Script(DuelCalls.Replay, null)));
    }

    [Fact]
    public async Task A_robot_duel_after_a_search_plays_free_until_the_longest_rules_time_and_its_replay_again()
    {
        QuickSearch();
        // Set after the search is tuned and before it starts: two seconds bound the free play, and
        // one second must pass before a replay.
        Tune("DuelLimits", limits => (limits["LongestSeconds"], limits["ShortestSeconds"]) = (2, 1));
        var ann = await Player("ann");
        await SitOutSearch(ann);
        Assert.Equal([Spun.Free, Spun.Free], [await Spin(ann), await Spin(ann)]);
        Assert.Equal(Spun.Charged, await Spin(ann, "T2"));
        // The clock has stood still since the duel began, so the shortest second has not passed
        // and a replay is refused.
        Assert.Equal(BackendError.Refused, await ann.Line.ErrorOf(ServiceCalls.ExecuteScript, TestClient.Script(DuelCalls.Replay, null)));

        // 2.1 seconds lie past both limits: the longest of 2, so the spin is charged, and the
        // shortest of 1, so the replay is granted.
        _clock.Advance(TimeSpan.FromSeconds(2.1));
        Assert.Equal(Spun.Charged, await Spin(ann));
        await Replay(ann);
        Assert.Equal(Spun.Free, await Spin(ann));
    }

    [Theory]
    [InlineData(DuelModeType.Fix_Spins, false)]
    [InlineData(DuelModeType.Fix_Time, true)]
    [InlineData(DuelModeType.Fix_Target, false)]
    public async Task A_strangers_or_a_friends_duel_plays_free_within_its_rule_and_no_further(DuelModeType rule, bool areFriends)
    {
        Tune(TitleDataKeys.DuelModeInfo, settings =>
        {
            // Three spins are the one that PlayOut makes first and the two in its loop; the spin
            // after them must be charged.
            settings["GameMode_FixedSpin"]!["SpinCount"] = 3;
            settings["GameMode_FixedTime"]!["GameTime"] = TimedDuel;
            settings["GameMode_FixedTarget"]!["TargetAmount"] = 1;
        });
        // With no shortest time a rematch can start at once, and with no seconds for each free
        // spin a still clock does not get quick spins refused.
        Tune("DuelLimits", limits => (limits["MarginSeconds"], limits["ShortestSeconds"], limits["FreeSpinSeconds"]) = (0.5, 0, 0));
        var (ann, bob) = (await Player("ann"), await Player("bob"));
        // Friends meet in a room named by both ids, which bob joins by that name. Strangers leave
        // the name null, and bob finds the room by the same search.
        var room = new CreateRoomRequest(Seat, Search, areFriends ? ann.Id + bob.Id : null, areFriends ? bob.Id : null);
        await ann.Line.Get<NoData>(RoomCalls.CreateRoom, room);
        await bob.Line.Get<NoData>(areFriends ? RoomCalls.JoinRoom : RoomCalls.JoinRandomRoom,
            areFriends ? new JoinRoomRequest(Seat, room.Name!) : new JoinRandomRoomRequest(Seat, Search));

        // Only the master starts a duel.
        await Raise(bob, RoomEvent.DuelStart, (int)rule);
        Assert.Equal(Spun.Charged, await Spin(bob));
        await Raise(ann, RoomEvent.DuelStart, (int)rule);

        // The results come as ann's first, bob's first, ann's last, bob's last.
        Assert.Equal([Spun.Free, Spun.Free, Spun.Charged, Spun.Charged], await PlayOut([ann, bob], rule));

        // Starting again frees nothing until the other player has asked for a rematch.
        await Raise(ann, RoomEvent.DuelStart, (int)rule);
        Assert.Equal(Spun.Charged, await Spin(bob));
        await Raise(bob, RoomEvent.Rematch);
        await Raise(ann, RoomEvent.DuelStart, (int)rule);
        Assert.Equal(Spun.Free, await Spin(bob));

        // Leaving the room leaves the duel.
        await bob.Line.Get<NoData>(RoomCalls.LeaveRoom, new NoData());
        // Under the fixed spins rule bob has used one of three in the new duel, so this charge can
        // come only from his leaving.
        Assert.Equal(Spun.Charged, await Spin(bob));
    }

    [Fact]
    public async Task A_players_one_duel_and_its_start_are_the_same_on_all_its_connections()
    {
        QuickSearch();
        // Must follow QuickSearch, which sets the same target to 1,000,000,000; in the other order
        // the first win would not end the free spins.
        Tune(TitleDataKeys.DuelModeInfo, settings => settings["GameMode_FixedTarget"]!["TargetAmount"] = 1);
        Tune("DuelLimits", limits => (limits["ShortestSeconds"], limits["FreeSpinSeconds"]) = (60, 0));
        var ann = await Player("ann");
        // The same device name logs in again, which gives a second connection to ann's account. It
        // is paired with her id so that Spin reads the same ledger.
        var again = ((await Guest("ann")).Line, ann.Id);

        // Free on either line until the first coin is won on any.
        await SitOutSearch(ann);
        // The win is looked for before each spin, so the winning spin itself is still asserted
        // free. Even spins go over the second line, odd ones over the first.
        for (var (spins, seen) = (0, Server.Backend.LedgerOf(ann.Id).Count); !HasWon(ann.Id, seen); spins++)
            Assert.Equal(Spun.Free, await Spin(spins % 2 == 0 ? again : ann));
        Assert.Equal([Spun.Charged, Spun.Charged], [await Spin(ann), await Spin(again)]);

        // Nor does another line start a duel of its own sooner than the first could.
        await SitOutSearch(again);
        // Sitting out the search moved the clock by only one second of the 60 that must lie
        // between two starts.
        Assert.Equal(Spun.Charged, await Spin(again));
        Assert.Equal(BackendError.Refused, await again.Item1.ErrorOf(ServiceCalls.ExecuteScript, TestClient.Script(DuelCalls.Replay, null)));
    }

    [Fact]
    public async Task Free_spins_come_no_faster_than_the_reels_turn_over_all_of_a_players_connections()
    {
        QuickSearch();
        // One free spin a second, with two allowed ahead: on a still clock the third is refused on
        // whichever line it comes, and 1.1 seconds later just one more is free.
        Tune("DuelLimits", limits => (limits["FreeSpinSeconds"], limits["FreeSpinsAhead"]) = (1, 2));
        var ann = await Player("ann");
        var again = ((await Guest("ann")).Line, ann.Id);
        await SitOutSearch(ann);
        Assert.Equal([Spun.Free, Spun.Free, Spun.Refused], [await Spin(ann), await Spin(again), await Spin(ann)]);
        _clock.Advance(TimeSpan.FromSeconds(1.1));
        Assert.Equal([Spun.Free, Spun.Refused], [await Spin(again), await Spin(ann)]);
    }

    /// <returns>Each player's first spin, and each one's spin once the rule has run its course.</returns>
    private async Task<Spun[]> PlayOut((IConnection Line, string Id)[] players, DuelModeType rule)
    {
        // The ledgers are counted before the first spins, so a coin won on a first spin already
        // ends the loop below under the target rule.
        var (spun, before) = (new List<Spun>(), players.Select(player => Server.Backend.LedgerOf(player.Id).Count).ToArray());
        foreach (var player in players)
            spun.Add(await Spin(player));
        // The players finish one after the other, so bob's spins are asserted free even after ann
        // has used up hers.
        foreach (var (player, seen) in players.Zip(before))
        {
            // Two more spins make three, a second is in time, and spins go on until the first coin is won.
            for (var spins = 0; rule switch { DuelModeType.Fix_Spins => spins < 2, DuelModeType.Fix_Time => spins < 1, _ => !HasWon(player.Id, seen) }; spins++)
                Assert.Equal(Spun.Free, await Spin(player));
        }

        // 2.6 seconds are just past the 2 of the duel and the margin of 0.5 that the calling test
        // sets.
        if (rule == DuelModeType.Fix_Time)
            _clock.Advance(TimeSpan.FromSeconds(TimedDuel + 0.6));
        foreach (var player in players)
            spun.Add(await Spin(player));
        return [.. spun];
    }

    /// <summary>
    /// Skips the entries that were there before, which relies on the ledger adding new ones at its
    /// end. A win of zero does not count.
    /// </summary>
    private bool HasWon(string id, int since) => Server.Backend.LedgerOf(id).Skip(since).Any(entry => entry is { Reason: "win", Amount: > 0 });

    /// <summary>
    /// Logs in as a guest, then sets level and coins straight in the backend, so that a test
    /// decides what the player can pay.
    /// </summary>
    private async Task<(IConnection Line, string Id)> Player(string device, long coins = HeadStart.Coins)
    {
        var (line, id) = await Guest(device);
        Server.Backend.Run(id, call =>
        {
            HeadStart.Give(call, level: 5, coins, diamonds: 0);
            return 0;
        });
        return (line, id);
    }

    /// <summary>
    /// Waits alone in a room for exactly the tuned search time and leaves, which is how a robot
    /// duel begins. The time is read from the tuning at each call, so a test that has shortened it
    /// moves the clock no further than needed.
    /// </summary>
    private async Task SitOutSearch((IConnection Line, string Id) player, string machine = Machine)
    {
        // The shared search is copied before its theme is changed, so other rooms keep theirs.
        await player.Line.Get<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Seat, new(Search) { ["theme"] = machine }));
        _clock.Advance(TimeSpan.FromSeconds(Server.Backend.Tuning.Get<DuelModeCloudData>(TitleDataKeys.DuelModeInfo).SearchTime));
        await player.Line.Get<NoData>(RoomCalls.LeaveRoom, new NoData());
    }

    private static async Task Replay((IConnection Line, string Id) player) =>
        await player.Line.Get<ScriptResult>(ServiceCalls.ExecuteScript, TestClient.Script(DuelCalls.Replay, null));

    private static Task Raise((IConnection Line, string Id) player, byte code, params RoomValue[] content) =>
        player.Line.Get<NoData>(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest(code, content, Receivers.All));

    /// <summary>
    /// Compares the number of bets in the ledger before and after one spin. A player's spins must
    /// therefore be awaited one by one, or one's charge would be taken for another's.
    /// </summary>
    private async Task<Spun> Spin((IConnection Line, string Id) player, string machine = Machine)
    {
        // A feature that an earlier spin started would play free of itself.
        Server.Backend.Run(player.Id, call => MachineStates.Of(call.Player, machine).Running = default);
        var bets = Server.Backend.LedgerOf(player.Id).Count(entry => entry.Reason == "bet");
        var result = await player.Line.Get<ScriptResult>(
            ServiceCalls.ExecuteScript, TestClient.Script("onSpin", new SpinRequest(SpinRequest.DuelBet, machine)));
        // The result is JSON whose Data is itself JSON text, so it is read twice.
        var reply = Json.Read<PFCloud_OnSpinData>(Json.Read<PFCloud_RequestResult>(result.FunctionResult?.GetRawText()).Data);
        if (!reply.Spin)
            return Spun.Refused;
        return Server.Backend.LedgerOf(player.Id).Count(entry => entry.Reason == "bet") > bets ? Spun.Charged : Spun.Free;
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { Clock = _clock };

    // A robot duel's race is then won by no few spins, however lucky the reels: a big win would otherwise end the free spins.
    private void QuickSearch()
    {
        // One second is all that SitOutSearch then has to advance the clock.
        Tune(TitleDataKeys.DuelModeInfo, settings => (settings["SearchTime"], settings["GameMode_FixedTarget"]!["TargetAmount"]) = (1, 1_000_000_000));
        Tune("DuelLimits", limits => limits["SearchSlackSeconds"] = 0.2);
    }

    /// <summary>
    /// Changes the parsed file in place and puts the whole of it back, so settings left alone keep
    /// their values and several calls on one file add up. A later call wins where two set the same
    /// key.
    /// </summary>
    private void Tune(string file, Action<JsonObject> change)
    {
        var tuning = Server.Backend.Tuning;
        var json = Json.Read<JsonObject>(tuning.Text(file));
        change(json);
        tuning.Replace(file, json.ToJsonString());
    }
}
