/*
 * Lines up the steals and attacks of a duel and passes their messages to the game concerned. The
 * button handlers hand a request to Moves, and a request that arrives goes into Queue, from which
 * StartNextGame opens it once neither game is running. A decided game leads to the next after a
 * short pause, and an opponent who leaves empties the queue.
 */
namespace Korvessa.Multiplayer;

// Both games hear the room's events in one order, so a steal or an attack that starts during another waits its turn on both.
public sealed partial class DuelModeManager
{
    private const float BetweenGamesSeconds = 2;

    public readonly StealMiniGame stealMiniGame = new();
    public readonly AttackMiniGame attackMiniGame = new();
    public Button AttackButton = null!;
    public Button DefenceButton = null!;
    public bool HasAttacked;
    public bool HasStolen;

    /// <summary>
    /// Pairs stay here for the whole duel, so a player can start each game once and a repeated
    /// message is ignored.
    /// </summary>
    private readonly HashSet<(DuelMiniGame Game, string Starter)> _playedGames = [];
    private readonly Queue<(DuelMiniGame Game, string Starter)> _waitingGames = new();

    public bool IsMiniGameShowing => stealMiniGame.IsShowing || attackMiniGame.IsShowing || _waitingGames.Count > 0;

    public void OnAttackClick() => Moves.Perform_Attack(MyPlayer.PhotonUserId);

    public void OnStealClick() => Moves.Perform_Steal(MyPlayer.PhotonUserId);

    public void SetSpecialButtons()
    {
        // DefenceButton is the one that steals, so it follows HasStolen.
        var isFree = !IsSpinDisabled && !HasOpponentLeft;
        (AttackButton.Interactable, DefenceButton.Interactable) = (isFree && !HasAttacked, isFree && !HasStolen);
    }

    public void GiveStealCoins(string thief, long amount)
    {
        // If the opponent steals 500, gain is -500 and this player's total drops by 500. Against
        // the robot, subtracting -500 then gives its total the 500; against a player, that total
        // is not touched here.
        var gain = thief == MyPlayer.PhotonUserId ? amount : -amount;
        AddCoinToMyWin(gain);
        if (mode.IsPlayingAI)
            OtherWinAmount -= gain;
    }

    public void OnReceiving_PerformSteal(string thief) => Queue(stealMiniGame, thief);

    public void OnReceiging_HidingComplete(string thief, SelectedChestsIndexes hidden)
    {
        // The other game may be ahead of this one.
        StartNextGame();
        stealMiniGame.OnReceiveHidingComplete(thief, hidden);
    }

    public void OnReceiving_SingleGuess(string thief, int chest) => stealMiniGame.OnReceiveSingleGuess(thief, chest);

    public void OnReceiving_GuessingComplete(string thief, int rightGuesses, long amount) =>
        stealMiniGame.OnReceivingGuessComplete(thief, rightGuesses, amount);

    public void OnReceiving_Perform_Attack(string attacker) => Queue(attackMiniGame, attacker);

    public void OnReceiving_AttackTapUpdate(string user, int taps)
    {
        if (user == OtherPlayer.PhotonUserId)
            attackMiniGame.OnReceivingOtherPlayerTaps(taps);
    }

    public void OnReceiving_AttackWinUpdate(string winner) => attackMiniGame.OnGameWon(winner);

    public void OnMiniGameDecided() => After(BetweenGamesSeconds, StartNextGame);

    private void Queue(DuelMiniGame game, string starter)
    {
        if (HasOpponentLeft || !_playedGames.Add((game, starter)))
            return;
        _waitingGames.Enqueue((game, starter));
        SetSpecialButtons();
        StartNextGame();
    }

    private void StartNextGame()
    {
        if (stealMiniGame.IsRunning || attackMiniGame.IsRunning || !_waitingGames.TryDequeue(out var next))
            return;
        // Neither game is running at this point, but a decided one may still show its result,
        // which has to go before the next opens.
        stealMiniGame.CloseMiniGame();
        attackMiniGame.CloseMiniGame();
        next.Game.ShowMiniGame(next.Starter);
    }

    private void CallOffMiniGames()
    {
        _waitingGames.Clear();
        // A game that is already decided is left alone, so its result stays on view.
        foreach (var game in new DuelMiniGame[] { stealMiniGame, attackMiniGame }.Where(game => game.IsRunning))
            game.CloseMiniGame();
    }
}
