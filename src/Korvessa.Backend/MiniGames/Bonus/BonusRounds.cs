/*
 * Connects the bonus games to the client's calls and to the player's wallet. Follow runs after a
 * spin and sets up the player's single BonusRound, which the handlers from Register then read and
 * change. Each handler goes through Play, which checks that the right game is open, runs the move
 * and pays whatever the move added to the round's Won. Picks pass through Pick first, which adds
 * theme and challenge data to the reply.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Meta;

namespace Korvessa.Backend.MiniGames;

/// <summary>Opens the round that a spin wins, and pays its picks as they are made: the game has no call to collect with.</summary>
public static class BonusRounds
{
    public static void Register(Functions functions)
    {
        functions.Enveloped<ScratchPickRequest>("onScratchCardClick",
            (call, pick) => Pick(call, BonusGames.Scratch, round => Games(call).Scratch.Pick(round, pick.ClickIndex)));
        functions.Enveloped<CardPickRequest>("gambleOnCardClick",
            (call, pick) => Pick(call, BonusGames.Gamble, round => Games(call).Gamble.Pick(round, pick.cardIndex)));
        functions.Enveloped<ItemPickRequest>("clickwinOnAnyItemClick",
            (call, pick) => Pick(call, BonusGames.ClickWin, round => Games(call).ClickWin.Pick(round, pick.ClickIndex)));
        functions.Enveloped<ChestPickRequest>("dungeonOnAnyChestClick",
            (call, pick) => Pick(call, BonusGames.Dungeon, round => Games(call).Dungeon.Pick(round, pick.ChestIndex)));
        functions.Bare("hiLowInitialSpin", call => Play(call, BonusGames.HiLow, HiLowGame.Current));
        functions.Bare<HiLowGuess>("hiLowSpin", (call, guess) => Play(call, BonusGames.HiLow, round => HiLowGame.Guess(round, guess.IsHigher)));
        functions.Bare("hiLowWinSpin", call => Play(call, BonusGames.HiLow, HiLowGame.SpinPrize));
    }

    /// <summary>A spin voids the round that was left open, and may open another.</summary>
    public static void Follow(Spin spin)
    {
        var round = spin.Player.State<BonusRound>();
        // Ending comes before the check for a new bonus, so a spin that wins none still closes the
        // old round.
        round.End();
        if (spin.Outcome.BonusGame is not { } scene || Games(spin.Call).Find(scene) is not { } game)
            return;
        (round.Game, round.MachineId, round.Bet) = (scene, spin.Machine.Id, spin.Outcome.Bet);
        (round.Deal, round.Picks, round.Won) = (game.Deal(spin.Call.Random), [], 0);
        // Start data is built only after the deal is stored, because a game may read it: the
        // gamble game shows the card in slot 0.
        spin.Reply.MiniGameData = game.StartData(round);
        Challenges.Count(spin.Call, Deed.BonusGames);
    }

    private static BonusGameList Games(Call call) => BonusGameList.Of(call.Tuning);

    private static PickReply Pick(Call call, string game, Func<BonusRound, PickReply> move)
    {
        var reply = Play(call, game, move);
        // The machine id is still there after the last pick, since End clears only the game's
        // name.
        reply.themeData = MachineStates.ThemeData(call, call.Player.State<BonusRound>().MachineId);
        reply.ChallengeData = Challenges.Of(call);
        return reply;
    }

    private static T Play<T>(Call call, string game, Func<BonusRound, T> move)
    {
        var round = call.Player.State<BonusRound>();
        Refusal.Unless(round.Game == game, "No such bonus game is open.");
        // Won is a running total, so the difference is what this move earned. With 300 before and
        // 450 after, 150 is paid; a repeated scratch pick leaves Won alone and pays 0.
        var before = round.Won;
        var reply = move(round);
        call.Player.Wallet.Add(GameCurrency.coin, round.Won - before, "bonus game");
        Challenges.Count(call, Deed.BonusCoins, round.Won - before);
        return reply;
    }
}
