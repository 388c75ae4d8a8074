/*
 * Plays each bonus game from the spin that wins it to the payment at the machine. `Winning` forces
 * that spin and then overwrites the backend's deal before the scene opens, so every prize is known
 * in advance and expressed in bets. `AssertCollects` closes a game the same way throughout:
 * collect, return, and compare ledger, profile and screen. The later tests cover auto spin,
 * failing loads and replies, and the supervisor's own panels.
 */
using Korvessa.Backend.MiniGames;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.MiniGames;
using Korvessa.MiniGames.HiLowMiniGame;

namespace Korvessa.Tests.MiniGames;

public class BonusGameTests
{
    [Fact]
    public void CardsAreScratchedOpenOnceAndTheirTotalIsCollectedOnce()
    {
        using var player = Winning(BonusGames.Scratch, deal: [6, 1, 4]).Snap();

        // Half a scratch must not open the card; the second pass finishes it.
        player.Tap("Pick").Scratch("Cover", share: 0.5f).Snap("scratching");
        Assert.False(player.Sees("COLLECT"));
        // Half covered by the open card's ribbon, the hint's ends would read as words of their own.
        var (hint, ribbon) = (player.Find("PICK 3 CARDS AND SCRATCH THEM"), player.Find("LUCKY CARD").Parent!);
        var (hintBox, ribbonBox) = player.Inside(() => (hint.WorldBounds, ribbon.WorldBounds));
        // The ribbon may cover the hint entirely or miss it, but must not leave its ends showing.
        Assert.True(ribbonBox.Overlaps(hintBox) && ribbonBox.Min.X <= hintBox.Min.X && ribbonBox.Max.X >= hintBox.Max.X, $"{hintBox} beside {ribbonBox}");
        player.Scratch("Cover").Snap("scratched");
        Assert.Equal($"{15 * player.Bet:N0}", player.TextOf("CardWin"));
        // Tapping the collected card again must neither ask the backend again nor bring back its
        // cover.
        player.Tap("COLLECT").TapAt(player.Find("Picked").WorldPosition).Wait(1);
        Assert.Equal((1, false), (player.Connection.CountOf("onScratchCardClick"), player.Sees("Cover")));
        player.Tap("Pick").Scratch("Cover").Tap("COLLECT").Tap("Pick").Scratch("Cover").Tap("COLLECT");

        // The first card gave 15 bets, and the other two add 5.
        player.WaitFor($"Collect\n{20 * player.Bet:N0}").Snap("won");
        Assert.False(player.CanTap("Pick"));
        AssertCollects(player, BonusGames.Scratch, bets: 20);
    }

    [Fact]
    public void AHigherCardIsCountedUpOnceTheOthersHaveTurned()
    {
        // The open card is kept because the client may already know it. The last card decides: 51
        // has rank 51 % 13 = 12, the highest there is.
        using var player = Winning(BonusGames.Gamble, open => [open, 20, 37, 8, 51]).Snap();

        player.DoubleTap("Pick").WaitFor("YOUR CARD IS HIGHER!").Snap("turned", after: 0.9f);
        // The win must stay hidden while the other cards are still turning.
        Assert.False(player.Sees("BonusWin"));
        player.WaitFor("COLLECT").Snap("won");

        // The prize depends on the open card's rank, counted from 2: card 20 has rank 20 % 13 = 7
        // and so reads entry 5.
        var bets = player.OnBackend(call => BonusGameList.Of(call.Tuning).Gamble.Pays[call.Player.State<BonusRound>().Deal[0] % 13 - 2]);
        Assert.Equal(($"{bets * player.Bet:N0}", 1), (player.TextOf("BonusWin"), player.Connection.CountOf("gambleOnCardClick")));
        AssertCollects(player, BonusGames.Gamble, bets);
    }

    [Fact]
    public void AnEqualCardLosesAndLeadsBackToTheMachine()
    {
        // Adding 13 keeps the rank and changes the suit, and % 52 stays within the pack: open card
        // 45 gives 6, and both have rank 6.
        using var player = Winning(BonusGames.Gamble, open => [open, 20, 37, 8, (open + 13) % 52]).Tap("Pick").WaitFor("BACK").Snap("lost", after: 2);

        AssertCollects(player, BonusGames.Gamble, bets: 0, button: "BACK");
    }

    [Fact]
    public void BalloonsPayUntilTheThirdBomb()
    {
        using var player = Winning(BonusGames.ClickWin, deal: [1, 1, 0, 1, 2, 3, 0, 1, 3, 2, 0, 4, 0, 0, 6]).Snap("intro").Tap("START");

        // The second tap comes while the first balloon is still opening and must not send another
        // request.
        player.Tap("Pick").Tap("Pick").Snap(after: 1.2f);
        Assert.Equal(1, player.Connection.CountOf("clickwinOnAnyItemClick"));
        player.PlayUntil(() => player.Connection.CountOf("clickwinOnAnyItemClick") == 5).Snap("board", after: 2.5f);
        Assert.True(player.Sees($"{4 * player.Bet}") && !player.Texts.Contains("-1"));
        player.WaitFor("COLLECT").Snap("won");

        Assert.Equal($"{10 * player.Bet:N0}", player.TextOf("BonusWin"));
        AssertCollects(player, BonusGames.ClickWin, bets: 10);
    }

    [Fact]
    public void ThreeChestsOpenHoweverOftenThePlayerPressesAndOneOpenedAgainIsTheNextPick()
    {
        // Tapping a chest during the intro does nothing, as the count of 0 confirms.
        using var player = Winning(BonusGames.Dungeon, deal: [5, 2, 12]).Snap("intro", after: 1.5f).Tap("Pick");
        Assert.Equal(0, player.Connection.CountOf("dungeonOnAnyChestClick"));

        // The last tap lands on the chest already open, and counts as the second pick.
        player.WaitFor("OPEN 3 CHESTS").Tap("Pick").Snap("opening", after: 1.7f).WaitFor("OPEN 2 CHESTS").Snap(after: 1.2f).Tap("Picked");
        player.WaitFor("OPEN ONE LAST CHEST").Wait(1.2).Snap("again");
        Assert.Equal(2, player.Connection.CountOf("dungeonOnAnyChestClick"));
        // The deal is in bets here: the second pick pays 2, and 5 + 2 makes the total of 7. The
        // third chest's 12 brings it to 19.
        Assert.Equal(($"{2 * player.Bet:N0}", $"{7 * player.Bet:N0}"), (player.TextOf("Picked"), player.TextOf("BonusTotal")));
        player.Tap("Pick");
        // Keeps tapping one spot until the win appears; the presses beyond the third pick must
        // send no request.
        player.WaitUntil(() => player.TapAt(new(0, -100)).Sees("BonusWin")).WaitFor("COLLECT").Snap("won");

        Assert.Equal(($"{19 * player.Bet:N0}", 3), (player.TextOf("BonusWin"), player.Connection.CountOf("dungeonOnAnyChestClick")));
        AssertCollects(player, BonusGames.Dungeon, bets: 19);
    }

    [Fact]
    public void TheReelsStopOnWhatWasDealtAndAWrongGuessEndsTheClimb()
    {
        // 3 to 7 fulfils HIGHER and 7 to 0 fulfils LOWER, but 0 to 0 is not lower, so the third
        // guess ends the climb. The last entry decides the multiplier: 4 bets times 3 make 12.
        using var player = Winning(BonusGames.HiLow, deal: [3, 7, 0, 0, 0, 0, 0, 0, 0, 0, 3]);
        // With the first answer six seconds late, the reel has to keep turning and still stop on
        // the 7.
        player.Connection.Delay("hiLowSpin", seconds: 6, times: 1);

        player.Tap("How to play").Snap("rules").Tap("Close").Tap("HIGHER").WaitFor("HIGHER OR LOWER THAN 7?").Snap();
        Assert.Equal("7", player.Inside(() => Ladder().numbersScroll.CurObject.Name));
        player.Tap("LOWER").Tap("LOWER").WaitFor("BonusWin").WaitFor("COLLECT").Snap("won");

        Assert.Equal("3", player.Inside(() => Ladder().winItemsScroll.CurObject.Name));
        Assert.Equal(($"{4 * player.Bet:N0}", "x3", $"{12 * player.Bet:N0}"), (player.TextOf("Reward"), player.TextOf("Multiplier"), player.TextOf("BonusWin")));
        AssertCollects(player, BonusGames.HiLow, bets: 12);
    }

    [Fact]
    public void TheNumberReelTakesAsLongAtAnyFrameRate()
    {
        var (slow, fast) = (SecondsToTurn(1 / 30f), SecondsToTurn(1 / 144f));

        Assert.InRange(fast, slow - 0.15, slow + 0.15);

        // From the guess to the next question: the run, the creep to the number and the settling.
        static double SecondsToTurn(float frame)
        {
            // 8 to 0 makes LOWER right, so a next question follows and marks the end of the
            // measured time.
            using var player = Winning(BonusGames.HiLow, deal: [8, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3]).WaitFor("HIGHER OR LOWER THAN 8?");
            player.World.Step = frame;
            // `Played` is read after the tap, so the wait for the first question is not measured.
            var guessed = player.Tap("LOWER").World.Played;
            return player.WaitFor("HIGHER OR LOWER THAN 0?").World.Played - guessed;
        }
    }

    [Fact]
    public void NineRightGuessesReachTheTopAndTheCountCanBeSkipped()
    {
        // Ten rising numbers allow nine right guesses. The top is worth 6 bets, and times 15 that
        // makes 90.
        using var player = Winning(BonusGames.HiLow, deal: [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 4]);

        // Only a tenth of a second after SKIP, the full amount must already stand there.
        player.PlayUntil(() => player.Sees("YOUR PRIZE COUNTS x15")).Snap("top").Tap("SKIP").Wait(0.1);

        Assert.Equal(("x15", $"{90 * player.Bet:N0}"), (player.TextOf("Multiplier"), player.TextOf("BonusWin")));
        AssertCollects(player, BonusGames.HiLow, bets: 90);
    }

    [Fact]
    public void AutoSpinWaitsForABonusGameThatComesWithALevelUpAndThenGoesOn()
    {
        using var player = World.New().JoinAtMachine(level: 5).Force(Luck.BonusGame(BonusGames.Dungeon).AndLevelUp()).ForceAlways(Luck.Loss);

        // Holding SPIN offers the auto spin choices. Fifteen seconds in the bonus game must not
        // let a second spin start.
        player.Hold("SPIN", 1.2).Tap("10").PlayUntil(() => player.IsInBonusGame).Wait(15);
        Assert.Equal(1, player.Connection.CountOf("onSpin"));
        Assert.Contains("MiniGame_DungeonChests", player.AnalyticsEvents);

        // Nobody presses SPIN here, so the second and third spins prove that auto spin resumed by
        // itself.
        player.PlayUntil(() => player.Connection.CountOf("onSpin") == 3).WaitForSpinEnd().Tap("STOP");
        player.PlayToRest().AssertShownBalanceIsStored();
    }

    [Fact]
    public void AGameThatCannotLoadIsSkippedAndPlayGoesOn()
    {
        using var player = World.New().JoinAtMachine(level: 5);
        // Taking the scene out of the catalogue makes loading it fail.
        player.Engine.Scenes.Catalog.Remove(BonusGames.Gamble);

        // The second spin shows that the machine is usable after the skipped game.
        player.Force(Luck.BonusGame(BonusGames.Gamble), Luck.Win).SpinToRest(times: 2).AssertShownBalanceIsStored();

        Assert.False(player.Sees("SLF001"));
    }

    [Fact]
    public void ACountThatStartsFromNoNumberStillOffersTheWin()
    {
        using var player = Winning(BonusGames.Gamble, open => [open, 20, 37, 8, 51]);
        // The count-up starts from the text on show, and "?" cannot be read as a number.
        player.Inside(() => { RootOf(BonusGames.Gamble).Get<Mini_Game_4_Controller>()!.GameOverPanel.Amount.Text = "?"; });

        player.Tap("Pick").WaitFor("COLLECT");

        Assert.Equal($"{player.Ledger[^1].Amount:N0}", player.TextOf("BonusWin"));
    }

    /// <summary>
    /// Each game gets a reply it cannot show, such as null, empty data, text that does not parse,
    /// or a 10 where the reel's numbers end at 9, and must report its own code.
    /// </summary>
    [Theory]
    [InlineData(BonusGames.Scratch, "onScratchCardClick", """{"IsProfileNull":true,"Data":"{\"CurrentItem\":7}"}""", "INT002")]
    [InlineData(BonusGames.Gamble, "gambleOnCardClick", "null", "INT003")]
    [InlineData(BonusGames.ClickWin, "clickwinOnAnyItemClick", """{"IsProfileNull":true,"Data":""}""", "INT004")]
    [InlineData(BonusGames.Dungeon, "dungeonOnAnyChestClick", """{"IsProfileNull":true,"Data":"?"}""", "INT005")]
    [InlineData(BonusGames.HiLow, "hiLowSpin", """{"Number":10}""", "INT057")]
    public void AnAnswerThatCannotBeShownEndsInTheGamesError(string game, string function, string reply, string code)
    {
        using var player = World.New().JoinAtMachine(level: 5);
        player.Connection.Answer(function, reply);

        // The pictures of the narrowest and the widest window come with it.
        player.WinBonusGame(game).PlayUntil(() => player.CanTap("Pick") || player.CanTap("HIGHER"));
        player.Resize(960, 720).Snap("4x3", after: 1).Resize(1260, 540).Snap("21x9", after: 0);

        player.PlayUntil(() => player.Sees($"Error {code}")).Tap("Quit");
    }

    [Fact]
    public void ASupervisorShowsItsOwnEndPanelAndPaysItOnce()
    {
        using var player = World.New().JoinAtMachine(level: 5).WinBonusGame(BonusGames.Scratch);
        var before = player.Shown;
        // The balance shown before does not yet hold the spin's own win, which therefore belongs
        // in the expected sum.
        var (coins, diamonds) = (before.Coin + player.LastSpin.WinAmount, before.Diamond);

        player.Inside(() =>
        {
            var supervisor = Supervisor();
            supervisor.MiniGame_EndPanel = supervisor.Node.Add(Kit.Shade(supervisor.MiniGame_EndPanel_CoinTextPlate = Kit.Text("", 80)));
            // Two calls in a row: the expected balance holds the second call's 7,654 coins and 3
            // diamonds and nothing from the first.
            supervisor.ShowEndGamePanel(1, 1);
            supervisor.ShowEndGamePanel(7_654, 3);
        });
        player.WaitFor("7654").WaitUntilClosed(BonusGames.Scratch).Wait(5);

        Assert.Equal((coins + 7_654, diamonds + 3), (player.Shown.Coin, player.Shown.Diamond));
    }

    [Fact]
    public void TheMachineCanCloseAGameWhoseStartPanelHasComeAndGone()
    {
        using var player = World.New().JoinAtMachine(level: 5).WinBonusGame(BonusGames.Scratch);

        player.Inside(() =>
        {
            // Hidden at first, so that its words can appear only through `ShowStartPanel`.
            Supervisor().MiniGame_StartPanel = Supervisor().Node.Add(Kit.Shade(Kit.Text("READY?", 80)).Hidden());
            Supervisor().ShowStartPanel();
        });
        player.WaitFor("READY?").Inside(() => Supervisor().HideStartPanel()).WaitUntilGone("READY?").Inside(() =>
        {
            // Names the game's node as the machine's current one, which `HideMiniGame` then
            // closes.
            Gameplay_Minigame_Handler.instance.CurrentMiniGameObject = Supervisor().Node;
            Gameplay_Minigame_Handler.instance.HideMiniGame();
        });

        player.WaitUntilClosed(BonusGames.Scratch).PlayToRest().AssertShownBalanceIsStored();
    }

    /// <summary>
    /// The controllers sit on the first child of the scene's root. `Single` throws if the game is
    /// not open exactly once.
    /// </summary>
    private static Node RootOf(string game) => SceneManager.Current.Present.Single(scene => scene.Name == game).Root!.Children[0];

    private static General_MiniGame_Supervisor Supervisor() => RootOf(BonusGames.Scratch).Get<General_MiniGame_Supervisor>()!;

    private static MiniGame6 Ladder() => RootOf(BonusGames.HiLow).Get<MiniGame6>()!;

    /// <summary>
    /// For games whose first entry need not match the true deal; it is simply replaced with the
    /// rest.
    /// </summary>
    private static DrivenPlayer Winning(string game, int[] deal) => Winning(game, _ => deal);

    /// <param name="redeal">Is given the start of the true deal, which the game may have been told already.</param>
    private static DrivenPlayer Winning(string game, Func<int, int[]> redeal) => World.New().JoinAtMachine(level: 12).Force(Luck.BonusGame(game)).Spin()
        .OnBackend(call => { call.Player.State<BonusRound>().Deal = [.. redeal(call.Player.State<BonusRound>().Deal[0])]; }).WaitForScene(game);

    /// <summary>
    /// The double tap must still collect once. With `bets` at 0 the ledger may hold no such entry
    /// at all, since an empty sum is 0.
    /// </summary>
    private static void AssertCollects(DrivenPlayer player, string game, int bets, string button = "COLLECT")
    {
        player.DoubleTap(button).WaitUntilClosed(game).PlayToRest().AssertShownBalanceIsStored();
        Assert.Equal(bets * player.Bet, player.Ledger.AmountsFor("bonus game").Sum());
        // The client's cached profile has to agree with the stored balance too, not just the
        // number on screen.
        Assert.Equal(player.Stored.Coin, player.Inside(() => ProfileViewHandler.instance.LatestProfile.Coin));
        Assert.True(player.CanTap("SPIN"));
    }
}
