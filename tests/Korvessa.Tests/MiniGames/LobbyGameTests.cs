/*
 * Plays the lobby games through the running client, tapping buttons and cards by their text or
 * node name. Playing builds a world whose live game is fixed in advance and waits until that
 * game's scene has opened and loaded. Tests then play with delayed, failed or normal replies. Most
 * winning paths end in AssertPaysWhatItShows, which presses the last button and compares the prize
 * on screen with the ledger and the lobby afterwards.
 */
using Korvessa.Backend.MiniGames;
using Korvessa.Contracts;
using Korvessa.Core.Audio;
using Korvessa.KZ_Patrick;
using Korvessa.Lobby;

namespace Korvessa.Tests.MiniGames;

public class LobbyGameTests
{
    [Fact]
    public void SlicingEveryFruitPaysFourTimesThePrize()
    {
        using var player = Playing(LobbyGameNames.Slice).WaitFor("PLAY").Snap("tutorial").Tap("PLAY");
        var cuts = 0;
        // The frame limit stops a game that never ends from hanging the test; the waits after the
        // loop then fail. Each pass moves time on by 0.03 seconds, about a minute in all.
        for (var frame = 0; frame < 2000 && !player.Sees("BonusWin"); frame++)
        {
            var bombs = Flying(player, "Bomb");
            // Keeps the swipe away from bombs, since a fruit within 130 units of one is left
            // alone. With no bombs in flight, TrueForAll is true for each fruit.
            var clear = Flying(player, "Fruit").Where(item => bombs.TrueForAll(bomb => Vector2.Distance(bomb.Position, item.Position) > 130));
            if (clear.FirstOrDefault(item => item.Y > 380) is { } fruit)
            {
                // The position is taken once, before the swipe, because the fruit flies on while
                // the finger moves. The short swipe ends 25 units beyond it.
                var at = fruit.WorldPosition;
                // The sixth is a long swipe, pictured before the finger lifts, so that its trail shows.
                if (++cuts == 6)
                    player.MoveTo(at - new Vector2(120, 160)).Press().MoveTo(at - new Vector2(60, 80)).MoveTo(at).MoveTo(at + new Vector2(15, 20))
                        .Snap("cut", after: 0.1f).Release();
                else
                    player.MoveTo(at).Press().MoveTo(at + new Vector2(15, 20)).Release();
            }

            player.Wait(0.03);
        }

        player.WaitFor("x4").WaitFor("COLLECT").Snap("won");
        AssertPaysWhatItShows(player, LobbyGameNames.Slice, "COLLECT");
    }

    [Fact]
    public void DroppedFruitEndTheGameWithOneResultCall()
    {
        // Without any swipe the fruit drop and the game ends by itself.
        using var player = Playing(LobbyGameNames.Slice).Tap("PLAY").WaitFor("COLLECT", seconds: 30).Snap("lost");
        var (bomb, title) = (player.Find("Prize"), player.Find("Headline"));
        var (bombBox, titleBox) = player.Inside(() => (bomb.WorldBounds, title.WorldBounds));
        Assert.False(bombBox.Overlaps(titleBox), $"the bomb {bombBox} behind the title {titleBox}");
        // The double check of one call matters here because the game ended by itself and COLLECT
        // is tapped afterwards: together they may report the result just once.
        player.Tap("COLLECT").Wait(1);

        Assert.Equal(1, player.Connection.CountOf("onCollectRewardPatrickGame"));
        Assert.False(player.AssertShownBalanceIsStored().CanTap("Lobby game"));
    }

    [Fact]
    public void AChestWaitsForALateReplyAndClosingCollects()
    {
        using var player = Playing(LobbyGameNames.Chests).Wait(2).Snap().Resize(1024, 768).Snap("4x3");
        // The reply takes 5 seconds, but the next steps wait only 1.5 + 2.5 = 4, so no win may be
        // visible when BonusWin is looked for.
        player.Connection.Delay("kzOnAnyChestClick", 5);

        player.DoubleTap("Pick").Snap("opened", after: 1.5f).Wait(2.5);
        Assert.False(player.Sees("BonusWin"));
        player.WaitFor("COLLECT").Snap("won");
        // Leaves by Close instead of COLLECT, which must still pay the shown prize.
        AssertPaysWhatItShows(player, LobbyGameNames.Chests, "Close");
    }

    [Fact]
    public void LeavingBeforeAChestsReplyStillPays()
    {
        using var player = Playing(LobbyGameNames.Chests).Wait(2);
        player.Connection.Delay("kzOnAnyChestClick", 4);

        // The scene is closed while the reply is still 4 seconds away, yet the prize has to reach
        // both the ledger, once, and the shown balance.
        player.Tap("Pick").Tap("Close").WaitUntilClosed(LobbyGameNames.SceneOf(LobbyGameNames.Chests)).AssertShownBalanceIsStored();
        Assert.Single(player.Ledger, row => row.Reason == "lobby game");
    }

    [Fact]
    public void MemoryCountsMissesAndPaysForPairs()
    {
        using var player = Playing(LobbyGameNames.Memory).Tap("HOW TO PLAY").Snap("tip").Tap("GOT IT").Wait(1.5);
        var deal = player.OnBackend(call => call.Player.State<LobbyGameRound>().Deal);
        // Sorting by picture puts partners side by side: order[0] and order[1] match, while
        // order[0] and order[2] do not.
        int[] order = [.. Enumerable.Range(0, 12).OrderBy(card => deal[card])];

        // The repeated tap on the first card must not spoil the turn. One miss takes the counter
        // from 6 to 5.
        Turn(order[0], order[0], order[2]);
        Assert.Equal("5", player.TextOf("Turns"));
        // Seven cards are three pairs and the first half of a fourth, so the resized pictures show
        // a turn in progress. The later call begins with the missing partner.
        Turn(order[..7]);
        player.Snap(after: 2).Resize(1024, 768).Snap("4x3").Resize(1680, 720).Snap("21x9").Resize(1280, 720);
        Turn(order[7..]);
        Assert.True(player.Tap("Close").WaitFor("COLLECT").Snap("won").Sees("PAIRS FOUND"));
        AssertPaysWhatItShows(player, LobbyGameNames.Memory, "COLLECT");

        void Turn(params int[] cards) => Array.ForEach(cards, card => player.Tap($"Card {card}").Wait(0.45));
    }

    [Fact]
    public void NoCardTurnsAfterTheLastMiss()
    {
        using var player = Playing(LobbyGameNames.Memory).Wait(1.5);
        var deal = player.OnBackend(call => call.Player.State<LobbyGameRound>().Deal);
        // Card 0 and the first card with another picture never match, so 12 alternating clicks
        // make six misses and use up the turns.
        int[] miss = [0, Array.FindIndex(deal, picture => picture != deal[0])];
        for (var click = 0; click < 12; click++)
            player.Tap($"Card {miss[click % 2]}").Wait(0.45);

        // Calls the click handler directly, so the game itself has to ignore the card even if no
        // tap could reach it.
        foreach (var card in miss)
            player.Inside(() => MemoryMinigame.MemoryMinigame.instance.OnCardClick(card)).Wait(0.45);
        Assert.Equal(("0", 1), (player.TextOf("Turns"), player.Connection.CountOf("onLastCardClickMemorygame")));
    }

    [Fact]
    public void HeartsAreScratchedOpenAndAddUpToThePrize()
    {
        using var player = Playing(LobbyGameNames.Hearts).Wait(1.5);

        // Opens five hearts and pauses for a picture, then the last three; the prize appears once
        // the eighth is open.
        Scratch(player, 0, 5).Snap(after: 3.6f);
        Scratch(player, 5, 3).WaitFor("COLLECT").Snap("won");
        Assert.Equal(player.TextOf("BonusTotal"), player.TextOf("BonusWin"));
        AssertPaysWhatItShows(player, LobbyGameNames.Hearts, "COLLECT");
    }

    [Fact]
    public void AHeartOpensOnlyOnceMostOfItsCoverIsRubbedAway()
    {
        using var player = Playing(LobbyGameNames.Hearts).Wait(1.5);

        // A tap and a quarter of the cover are not enough, and the heart stays tappable. The full
        // scratch that follows opens it, and it stops responding.
        player.Tap("Heart 0").Scratch("Heart 0", share: 0.25f).Wait(0.5);
        Assert.True(player.CanTap("Heart 0"));
        player.Scratch("Heart 0").Wait(0.5);
        Assert.False(player.CanTap("Heart 0"));
    }

    [Fact]
    public void AFailedResultLeavesNoVeilAndTheGameCanBeOpenedAgain()
    {
        using var player = Playing(LobbyGameNames.Hearts).Wait(1.5);
        var scene = LobbyGameNames.SceneOf(LobbyGameNames.Hearts);
        // The failure is set before the eighth heart, because opening the last one sends the
        // result call. The scene must then close by itself, and the lobby button must work again.
        player.Connection.Fail("onCollectRewardValentineGame");

        Scratch(player, 0, 8).WaitUntilClosed(scene).SettleInLobby().Tap("Lobby game").WaitForScene(scene).Wait(1).Tap("Close").WaitUntilClosed(scene);
        Assert.True(player.Wait(0.3).CanTap("Lobby game"));
    }

    [Fact]
    public void TheStandAloneManagerEndsItsGame()
    {
        using var player = World.New().Join();
        var (panel, blade) = (Kit.Text("REWARD", 80).Hidden(), new Node());
        // Puts the manager on a node in the lobby, without the usual game scene, so that GameOver
        // is tested with just a panel and a blade. It must show the one, hide the other and leave
        // gravity at -5.
        player.Inside(() => { LobbyMinigamesButtonScript.instance.Node.Add(Kit.Group(panel, blade).With(new FruitSlicerGameManager(panel, blade))); }).Wait(0.1);

        player.Inside(() => FruitSlicerGameManager.instance.GameOver());
        Assert.Equal((true, false, -5), (panel.Active, blade.Active, player.Inside(() => Thrown.Gravity.Y)));
    }

    private static DrivenPlayer Playing(string game)
    {
        var world = World.New();
        // Naming the game in the settings frees the tests from the day's choice. This has to be
        // done before the launch, and the zero delay makes the game open by itself after login.
        var settings = Json.Read<GeneralGameData>(world.Backend.Tuning.Text(TitleDataKeys.GeneralGameData));
        settings.CurrentLobbyGameName = game;
        world.Backend.Tuning.Replace(TitleDataKeys.GeneralGameData, Json.Write(settings));
        return world.NewDevice().WithAccount(setUp: call => LobbyGameRound.PutOff(call, TimeSpan.Zero)).Launch().LogIn()
            .WaitForScene(LobbyGameNames.SceneOf(game)).WaitUntilLoaded().Wait(1);
    }

    private static List<Node> Flying(DrivenPlayer player, string name) => [.. player.Screen.Matching(name)];

    private static DrivenPlayer Scratch(DrivenPlayer player, int first, int count)
    {
        foreach (var heart in Enumerable.Range(first, count))
            player.Scratch($"Heart {heart}");
        return player;
    }

    private static void AssertPaysWhatItShows(DrivenPlayer player, string game, string button)
    {
        // The prize is read before the button is pressed, because the scene that shows it then
        // closes.
        var shown = player.TextOf("BonusWin");
        player.DoubleTap(button).WaitUntilClosed(LobbyGameNames.SceneOf(game)).Wait(4).AssertShownBalanceIsStored().AssertBalanceIsLedger();
        // The double tap must still leave a single ledger row. N0 writes the amount with group
        // separators, as the screen does.
        Assert.Equal(shown, $"{Assert.Single(player.Ledger, row => row.Reason == "lobby game").Amount:N0}");
        Assert.False(player.SettleInLobby().CanTap("Lobby game"));
        Assert.True(player.Inside(() => AudioManager.instance.musicAud.Clip == MainMenuScene.Music));
    }
}
