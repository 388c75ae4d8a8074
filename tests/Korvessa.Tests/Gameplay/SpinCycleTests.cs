/*
 * Plays spins through the whole client against a test backend, from the tap to the balance at
 * rest. Most tests force the outcome with a Luck, which describes the spin wanted, then compare
 * three things: the reply in LastSpin, the symbols and texts on screen, and the balance. The
 * connection is delayed, altered or broken to show that the screen still ends in step with the
 * backend. A Luck has to be forced before the spin it is meant for.
 */
using System.Text.RegularExpressions;
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Events;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay;

namespace Korvessa.Tests.Gameplay;

public class SpinCycleTests
{
    private const string OnSpin = "onSpin";

    [Fact]
    public void ASpinTakesTheBetRollsAndPaysItsLines()
    {
        using var player = World.New(seed: 3).JoinAtMachine(level: 3);
        var coins = player.Shown.Coin;
        player.Snap().Force(Luck.Win with { IsMet = spin => Luck.Win.IsMet(spin) && spin.Lines is [{ Length: 4, Line.LineId: > 3 }, _, ..] });

        player.Spin().Snap("rolling", after: 1.1f);
        // The bet leaves the balance at once, while the win is held back until the reels have
        // stopped.
        Assert.Equal(coins - player.Bet, player.Shown.Coin);
        Assert.DoesNotContain((string[])["SPIN", "Raise bet", "MAX BET", "Home"], player.CanTap);

        player.WaitForSpinEnd().Snap("line", after: 1.3f);
        var (spin, first) = (player.LastSpin, player.LastSpin.SpinResult.LinesToShow[0]);
        Assert.Equal($"{spin.WinAmount:N0}", player.TextOf("Win"));
        // The bet is spread over 25 lines and the multiplier applies to one line's share: a bet of
        // 10,000 puts 400 on each line, so a multiplier of 20 pays 8,000.
        Assert.Equal($"LINE {first.LineId} PAYS {player.Bet / 25 * first.WinMultiplier:N0}", player.TextOf("LinePays"));
        Assert.Equal(coins - player.Bet + spin.WinAmount, player.Shown.Coin);

        player.Resize(1024, 768).Snap("4x3").Resize(1680, 720).Snap("21x9");
        Assert.False(player.Spin().Sees("LinePays"));
    }

    [Fact]
    public void EveryMachineOpensAndPays()
    {
        using var player = World.New().JoinAtMachine(level: 60, coins: 1_000_000_000);
        foreach (var id in Themes.All.Select(theme => theme.Id))
        {
            player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables(id)).WaitForScene(id).WaitForMachine();
            // The comparison with the stored balance comes after each machine, so an error shows
            // at the machine that caused it and not at the end of the tour.
            player.Force(Luck.Win).SpinToRest().Snap("win").AssertShownBalanceIsStored();
        }
    }

    [Fact]
    public void FourBonusSymbolsMakeTheLastReelTease()
    {
        using var player = World.New().JoinAtMachine();
        player.Force(Luck.Tease).Spin().WaitFor("Suspense").Snap("tease", after: 1.6f).WaitForSpinEnd();

        Assert.False(player.Sees("Suspense"));
        Assert.Equal(Board(player.LastSpin), player.SymbolsOnScreen);
    }

    [Theory]
    [InlineData(1.45)]
    [InlineData(6)]
    public void ALateReplyIsStillTheOneThatTheReelsLandOn(double seconds)
    {
        // The board left by this losing spin is the one the reels would show if they stopped
        // without the late reply. The forced win makes the two differ.
        using var player = World.New().JoinAtMachine().ForceAlways(Luck.Loss).SpinToRest();
        player.Connection.Delay(OnSpin, seconds);

        player.Force(Luck.Win).Spin().WaitForSpinEnd();

        Assert.Equal(Board(player.LastSpin), player.SymbolsOnScreen);
        // Raising the bet needs a button that is locked during a spin, so this also proves that
        // the controls are free again.
        player.AssertShownBalanceIsStored().Tap("Raise bet");
    }

    [Theory]
    [InlineData("refused", "SP001")]
    [InlineData("empty", "SP002")]
    [InlineData("unreachable", "INT030")]
    public void AFailedSpinGivesTheBetBackAndPaysNothing(string fault, string code)
    {
        using var player = World.New().JoinAtMachine().Force(Luck.Win).SpinToRest();
        var (coins, board) = (player.Shown.Coin, player.SymbolsOnScreen);
        _ = fault switch
        {
            "refused" => player.Connection.Delay(OnSpin, 1),
            "empty" => player.Connection.Answer(OnSpin, "{}"),
            _ => player.Connection.Fail(OnSpin),
        };
        // The coins go behind the client's back, so the client still believes that it can pay and
        // sends the spin, which the backend then refuses.
        if (fault == "refused")
            player.OnBackend(call => call.Player.Wallet.TrySpend(GameCurrency.coin, coins, "spent elsewhere"));

        // The error popup pauses the game, and raising the unpause takes the place of closing it.
        // The long wait gives a late payment or a reel still turning time to show up.
        player.Tap("SPIN").WaitFor($"Error {code}").Inside(() => GameEvents.onUnpauseGame.Raise(PauseReason.ShowingGeneralPopup)).Wait(8);

        // The screen returns to the balance from before the spin, even in the refused case, where
        // the stored coins have gone.
        Assert.Equal(coins, player.Shown.Coin);
        Assert.Equal(board, player.SymbolsOnScreen);
        Assert.False(player.Inside(() => Korvessa.Core.Ui.GeneralCanvasManager.instance.TransparentLoading.Active));
    }

    [Fact]
    public void TheReelsStandStillUntilTheLastPauseIsLifted()
    {
        using var player = World.New().JoinAtMachine().Force(Luck.Loss).Spin();
        player.Inside(() =>
        {
            // A pause is held by its reason and not by a count. The shop raises its pause twice,
            // yet a single lift below has to release it. Lifting the other reason must not start
            // the reels while the shop's remains.
            GameEvents.onPauseGame.Raise(PauseReason.ShowingShop);
            GameEvents.onPauseGame.Raise(PauseReason.ShowingShop);
            GameEvents.onPauseGame.Raise(PauseReason.ShowingRateUs);
            GameEvents.onUnpauseGame.Raise(PauseReason.ShowingRateUs);
        });

        Assert.True(player.Wait(6).Inside(() => GameplayScript.instance.isSpinning));
        player.Inside(() => GameEvents.onUnpauseGame.Raise(PauseReason.ShowingShop)).WaitForSpinEnd();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AJackpotIsPaidOnceWhateverPanelsShow(bool isAlsoBigWin, bool panelFailsToLoad)
    {
        using var player = World.New().JoinAtMachine(level: 3);
        // The reply is edited as text on its way to the client. The short lazy gap spans the
        // punctuation between the property's name and its value, so only that "NA" becomes
        // "major".
        if (isAlsoBigWin)
            player.Connection.Alter(OnSpin, reply => reply with { Json = Regex.Replace(reply.Json ?? "", "(SpecialWin.{3,14}?)NA", "$1major") });
        if (panelFailsToLoad)
            player.Engine.Scenes.Catalog.Remove(SceneNames.Winning);

        // The condition also sets the jackpot on the spin it inspects. The assignment comes after
        // the check for a win, so losing spins are left without one, and the comparison is always
        // true.
        player.Force(new Luck("a jackpot", spin => Luck.Win.IsMet(spin) && (spin.JackpotWin = 1_000_000) > 0)).SpinToRest().Wait(4);

        Assert.Equal(isAlsoBigWin ? BigWin.Major : "NA", player.LastSpin.SpecialWin);
        // The jackpot has a panel of its own and is left out of the win text. If the panel can't
        // load, the text has to carry the full amount.
        Assert.Equal($"{player.LastSpin.WinAmount - (panelFailsToLoad ? 0 : 1_000_000):N0}", player.TextOf("Win"));
        player.AssertShownBalanceIsStored(patience: 0).Tap("SPIN");
    }

    [Fact]
    public void QuittingInMidSpinLosesNothing()
    {
        using var player = World.New().JoinAtMachine();
        var coins = player.Shown.Coin;
        player.Force(Luck.BigWin()).Spin();
        // The backend has already settled the spin when the player quits, so the bet and the win
        // are both expected after the restart, though the reels never landed.
        var expected = coins - player.Bet + player.LastSpin.WinAmount;

        Assert.Equal(expected, player.Restart("T1").LogIn().WaitForMachine().Shown.Coin);
    }

    [Theory]
    [InlineData("T1", Feature.FreeSpins)]
    [InlineData("T3", Feature.StickyWilds)]
    [InlineData("T4", Feature.Multiplier)]
    public void InLongPlayTheScreenShowsTheReplyAndPaysByThePaytable(string id, Feature feature)
    {
        using var player = World.New(seed: 11).JoinAtMachine(id, level: 6, coins: 100_000_000);
        var pays = player.Inside(() => GameplayScript.instance.Machine.SlotItemInfos);
        var lines = player.Inside(() => GameplayScript.instance.gameLines.lineData.GameLines);
        player.Force(new Luck("its feature", spin => spin.Started == feature));

        for (var spins = 0; spins < 80; spins++)
        {
            // A feature starts its spins by itself. The wait therefore ends either at rest, where
            // the next spin has to be tapped, or with a spin already under way, where a tap would
            // be one too many.
            if (player.PlayUntil(() => player.IsMachineAtRest || !player.IsSpinComplete).IsSpinComplete)
                player.AssertShownBalanceIsStored().Spin();

            // Sticky wilds take a moment to drop to where they count.
            var shown = player.PlayUntil(() => player.IsSpinComplete).Wait(0.3).SymbolsOnScreen;
            var (spin, chest) = (player.LastSpin, player.LastSpin.themeData.MultiplierFeature);
            // A line code holds the column and then the row, while the screen is a flat list of
            // rows of five: "31" is column 3 of row 1, at index 1 * 5 + 3 = 8.
            var lineWin = lines.Sum(line => Pay([.. line.LineCords.Select(code => shown[(code[1] - '0') * 5 + code[0] - '0'])]));
            Assert.Equal(Board(spin), shown);
            // The win is worked out afresh from the symbols on screen and the paytable, so a
            // mistake shared by the reply and its list of lines would still be noticed. The chest
            // adds its sum only on the spin that shows the reward.
            Assert.Equal(spin.WinAmount, player.Bet / 25 * lineWin + (chest.ShowMultiplierReward ? chest.MultiplierWinAmount * chest.Multiplier : 0));
        }

        player.PlayToRest().AssertShownBalanceIsStored();

        // While wilds stick the first reel is out of play, and the last multiplier of a symbol is for five in a row.
        long Pay(int[] cells) => pays.Max(symbol =>
        {
            var run = cells.Skip(cells[0] == Symbols.Blank ? 1 : 0).TakeWhile(cell => cell == symbol.Id || cell is Symbols.Wild or Symbols.StickyWild);
            // With three multipliers a run of three gives index 3 - 1 - (5 - 3) = 0, the first of
            // them. A run of two gives -1, for which ElementAtOrDefault returns 0, so runs that
            // are too short pay nothing.
            return symbol.WinMultipliers.ElementAtOrDefault(symbol.WinMultipliers.Count - 1 - (5 - run.Count()));
        });
    }

    /// <summary>
    /// Puts the rows one after another, top row first, to match the order of SymbolsOnScreen.
    /// </summary>
    private static int[] Board(PFCloud_OnSpinData spin) =>
        [.. spin.SpinResult.ResultArray.Row1, .. spin.SpinResult.ResultArray.Row2, .. spin.SpinResult.ResultArray.Row3];
}
