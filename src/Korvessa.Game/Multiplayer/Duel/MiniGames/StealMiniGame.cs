/*
 * Runs a steal in two phases on both players' screens. After the countdown the victim picks chests
 * while the thief waits; the victim's message then switches both to the guessing board, where the
 * thief opens chests and each guess is passed on. The thief's final message brings the result to
 * both and pays out through the duel manager. Timers fill in missing choices, and the flags
 * AllowHiding, _allowGuessing and _areBarsHidden say which clicks and messages count at the
 * moment. Incoming messages must name the current thief and arrive while the game is running.
 */
namespace Korvessa.Multiplayer;

/// <summary>The victim hides three bars in nine chests and the thief opens three. Each bar found takes a share of the victim's total.</summary>
public sealed class StealMiniGame : DuelMiniGame
{
    private const float AutoGuessSeconds = 0.5f;

    private static readonly Chest ChestEmpty = new(ChestLook.Empty);
    private static readonly Chest ChestFilled = new();
    /// <summary>
    /// Also the sign of an unopened chest: Open compares a chest's picture with it.
    /// </summary>
    private static readonly Chest ClosedChest = new(ChestLook.Closed);

    public readonly List<Node> GoldBars = [];
    public readonly List<Button> Chests = [];
    public Node WaitingToHideScreen = null!;
    public Node MainGameplayScreen = null!;
    public Label TitleDescriptionText = null!;
    public Label TimerText = null!;
    public Node WinScreen = null!;
    public Label WinAmountPlate = null!;
    public Label HeaderText = null!;
    public Particles Sparks = null!;

    /// <summary>
    /// On the victim's side it grows click by click; once hiding is complete, the received list
    /// replaces it.
    /// </summary>
    private SelectedChestsIndexes SelectedChests = new();
    private SelectedChestsIndexes GuessedChests = new();
    private Routine? _timer;
    private bool AllowHiding;
    private bool _allowGuessing;
    /// <summary>
    /// Guards the order of messages: guesses and results are ignored until it is set, and a second
    /// hiding message after.
    /// </summary>
    private bool _areBarsHidden;

    private static StealMiniGameData Settings => MultiplayerManager.Settings.stealMiniGameData;
    private bool IsTheif => IsMine;
    private int RewardCounts => GuessedChests.chests.Count(SelectedChests.chests.Contains);

    /// <summary>
    /// The bar value is a percentage of the victim's total for each bar, and the fraction is cut
    /// off. With 25, a total of 1000 and 2 bars: 0.25 * 2000 = 500.
    /// </summary>
    public static long AmountStolen(float goldBarValue, long victimsTotal, int bars) => (long)(goldBarValue / 100 * (victimsTotal * bars));

    public override void ShowMiniGame(string starterId)
    {
        base.ShowMiniGame(starterId);
        // Only a human opponent can fall silent. Decide and CloseMiniGame stop this routine with
        // the others.
        if (!Duel.mode.IsPlayingAI)
            StartRoutine(CallOffWhenOverdue());
    }

    /// <summary>
    /// One handler serves both roles, and the flags decide whether a click opens or hides. A chest
    /// already chosen is ignored, so three clicks mean three different chests.
    /// </summary>
    public void OnAnyChestClick(int chest)
    {
        if (_allowGuessing && !GuessedChests.chests.Contains(chest))
        {
            UiSounds.Play(SoundEnum.Click);
            Guess(chest);
            if (GuessedChests.IsComplete)
                SendAfterGuessingComplete();
        }
        else if (AllowHiding && !SelectedChests.chests.Contains(chest))
        {
            UiSounds.Play(SoundEnum.Click);
            HideBar(chest);
            if (SelectedChests.IsComplete)
                SendHidingComplete();
        }
    }

    public void OnReceiveHidingComplete(string thief, SelectedChestsIndexes hidden)
    {
        if (!IsRunning || thief != StarterId || _areBarsHidden)
            return;
        // The message may arrive while the countdown still runs here; left alone, it would later
        // call Activate and reset the board.
        StartingPanel.Cancel();
        // Has to precede the assignment below, because it replaces both lists with empty ones and
        // would wipe the hidden chests.
        SetBoardForChoosing();
        (SelectedChests, _areBarsHidden, _allowGuessing) = (hidden, true, IsTheif);
        // The victim's board is already open and only changes its look.
        if (!IsTheif)
            return;
        WaitingToHideScreen.Active = false;
        MainGameplayScreen.PopIn();
        StartGuessTimer();
    }

    public void OnReceiveSingleGuess(string thief, int chest)
    {
        // The thief's own guess may safely come back here, since Open skips a chest that no longer
        // looks closed.
        if (IsRunning && thief == StarterId && _areBarsHidden)
            Open(chest);
    }

    public void OnReceivingGuessComplete(string thief, int rightGuesses, long amount)
    {
        if (!IsRunning || thief != StarterId || !_areBarsHidden)
            return;
        // Ends the running state and its routines but leaves the game showing, so the result stays
        // until OK is clicked.
        Decide();
        (HeaderText.Text, WinAmountPlate.Text) = (IsTheif ? "You have stole: " : "You have lost: ", $"{amount}");
        WinScreen.PopIn();
        // The comparison with zero binds first, so the win sound plays for a thief with at least
        // one bar and for a victim who lost none.
        if (IsTheif == rightGuesses > 0)
            UiSounds.Play(SoundEnum.MiniWin);
        Duel.GiveStealCoins(thief, amount);
    }

    /// <summary>
    /// Plays the robot thief's whole turn at once. The victim is this player, so the share is taken
    /// from MyWinAmount, whereas a human thief uses OtherWinAmount.
    /// </summary>
    public void GetRoboGuessValues(SelectedChestsIndexes hidden)
    {
        var guesses = SelectedChestsIndexes.OneFromEachRow().chests;
        var found = guesses.Count(hidden.chests.Contains);
        Moves.SetRoboGuessValues(StarterId, found, AmountStolen(Settings.GoldBarValue, Duel.MyWinAmount, found), guesses);
    }

    protected override string Announcement(string opponent) => IsTheif
        ? $"You are trying to steal from {opponent}\nGet ready"
        : $"{opponent} is trying to steal from \nGet ready to hide you coin";

    protected override void Activate()
    {
        ResetGameBoard();
        AllowHiding = !IsTheif;
        (IsTheif ? WaitingToHideScreen : MainGameplayScreen).PopIn();
        if (AllowHiding)
            StartHideTimer();
    }

    protected override void Hide() =>
        AllowHiding = _allowGuessing = _areBarsHidden = WaitingToHideScreen.Active = MainGameplayScreen.Active = WinScreen.Active = false;

    private void ResetGameBoard() => SetBoard("Click on 3 bags to hide your money in", ChestEmpty, showBars: true);

    private void SetBoardForChoosing() =>
        SetBoard(IsTheif ? "Click on 3 bags to find the hidden money" : "Other player is selecting the chests to loot", ClosedChest, showBars: false);

    /// <summary>
    /// Starts a phase afresh: new lists, no timer, one look for all chests, and the bars either all
    /// present to be hidden or all missing to be found.
    /// </summary>
    private void SetBoard(string title, Chest look, bool showBars)
    {
        (SelectedChests, GuessedChests, TitleDescriptionText.Text, WinScreen.Active) = (new(), new(), title, false);
        StopTimer();
        GoldBars.ForEach(bar => bar.Active = showBars);
        Chests.ForEach(chest => chest.Icon?.Sprite = look);
    }

    private void HideBar(int chest)
    {
        // The count before adding is the index of the next bar, 0 to 2. Adding first would skip
        // bar 0 and run past the end on the third chest.
        GoldBars[SelectedChests.chests.Count].Active = false;
        SelectedChests.chests.Add(chest);
        Show(chest, ChestFilled);
    }

    private void Guess(int chest)
    {
        GuessedChests.chests.Add(chest);
        Open(chest);
        Moves.SendSingleGuess(StarterId, chest);
    }

    private void Open(int chest)
    {
        // Without this, a repeated guess would put back a second bar for the same chest.
        if (!ClosedChest.Equals(Chests[chest].Icon?.Sprite))
            return;
        var isFull = SelectedChests.chests.Contains(chest);
        Show(chest, isFull ? ChestFilled : ChestEmpty);
        UiSounds.Play(isFull ? SoundEnum.CoinsSound : SoundEnum.LockedTheme);
        if (!isFull)
            return;
        // Puts back the first missing bar, so the row shows how many have been found.
        GoldBars.Find(bar => !bar.Active)?.Active = true;
        Sparks.WorldPosition = Chests[chest].WorldPosition;
        Sparks.Burst(18);
    }

    private void Show(int chest, Chest look) => Chests[chest].Icon?.Set(icon => icon.Sprite = look).Scaled(1).Punch(0.2f, 0.4f);

    private void SendHidingComplete()
    {
        // Closed before sending, so further clicks cannot add a fourth chest.
        AllowHiding = false;
        StopTimer();
        Moves.SendAfterHidingComplete(StarterId, Json.Write(SelectedChests));
    }

    private void SendAfterGuessingComplete()
    {
        _allowGuessing = false;
        StopTimer();
        Moves.SendAfterGuessingComplete(StarterId, RewardCounts, AmountStolen(Settings.GoldBarValue, Duel.OtherWinAmount, RewardCounts));
    }

    private void StartHideTimer() => _timer = StartRoutine(StartHideTimeCounter());

    private void StartGuessTimer() => _timer = StartRoutine(StartGuessingTimeCounter());

    private void StopTimer()
    {
        _timer?.Stop();
        TimerText.Text = "";
    }

    // Twice the time allowed, since a slow computer's timers run slow.
    private IEnumerator<Wait> CallOffWhenOverdue()
    {
        // For example, 10 seconds to hide and 15 to guess give a limit of 50, counted from the
        // start of the countdown.
        yield return Wait.Seconds(2 * (Settings.HideTime + Settings.GuessTime));
        CallOff();
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        for (; seconds > 0; seconds--)
        {
            TimerText.Text = $"{seconds}";
            yield return Wait.Seconds(1);
        }

        TimerText.Text = "0";
    }

    private IEnumerator<Wait> StartHideTimeCounter()
    {
        yield return Wait.For(CountDown(Settings.HideTime));
        // Time is up: chests not yet used are drawn until there are three. After one click, two
        // are added.
        while (!SelectedChests.IsComplete)
            HideBar(SelectedChests.DrawAnother());
        SendHidingComplete();
    }

    private IEnumerator<Wait> StartGuessingTimeCounter()
    {
        yield return Wait.For(CountDown(Settings.GuessTime));
        // Clicks are shut out first, because the loop pauses between guesses and a click in a
        // pause could complete the set and send the result twice.
        _allowGuessing = false;
        while (!GuessedChests.IsComplete)
        {
            Guess(GuessedChests.DrawAnother());
            yield return Wait.Seconds(AutoGuessSeconds);
        }

        SendAfterGuessingComplete();
    }
}
