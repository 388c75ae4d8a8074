/*
 * Holds the state of one duel and settles it. OnCreate identifies the two sides, Initialise sets
 * the target and wakes the referee for the rule, and ShowPanels starts the robot, if there is one,
 * and the counting of coins. Both totals redraw their plate when set, and OnGameover fixes the
 * result. Spinning has two separate blocks, the timed lock from DisableSpin and the lasting one
 * from EndMyTurn, and CanSpin needs both to be absent.
 */
namespace Korvessa.Multiplayer;

/// <summary>Runs a duel over a machine: its two totals, its buttons and its result. The other file has the steal and the attack.</summary>
public sealed partial class DuelModeManager : Singleton<DuelModeManager>
{
    public const string MyRobotDuelId = "me";
    public const string RobotId = "robo";

    private const float LockStep = 0.02f;

    /// <summary>
    /// Target stays at its initial value until Initialise fills it from the rule, so the robot and
    /// the progress bars depend on that call.
    /// </summary>
    public readonly DuelMode mode = MultiplayerManager.instance.duelModeInfo ?? new();
    public readonly DuelMode_GameoverPanel gameoverPanel = new();
    public readonly Multiplayer_RematchHandler rematch = new();
    public readonly FixTarget_DuelManager fixTargetDuel = new();
    public readonly FixSpins_DuelManager fixSpinsDuel = new();
    public readonly FixTime_DuelManager fixTimeDuel = new();
    public readonly DuelMode_PlayerInfo OtherPlayer = new();
    public readonly DuelMode_PlayerInfo MyPlayer = new() { IsMainPlayer = true };
    public readonly DuelMode_RoboPlayer robo = new();
    public Node DuelModeCanvas = null!;
    public Node DuelModeBottomPanel = null!;
    public Node DuelModeStartAnimation = null!;
    public Node Plates = null!;
    public Label DescriptionText = null!;
    public Image SpinButtonOutline = null!;
    public Node SpinLock = null!;
    public Button DuelMode_SpinButton = null!;

    private Routine? DisableSpinRoutine;
    /// <summary>
    /// Unlike the lock, this is not undone: once set, coins stop counting for the duel as well.
    /// </summary>
    private bool _isTurnOver;

    /// <summary>Null against the robot.</summary>
    public string? RoomName { get; private set; }
    public bool IsSpinDisabled { get; private set; }
    public bool CanSpin => !IsSpinDisabled && !_isTurnOver;
    public bool IsOver { get; private set; }
    public bool IsWin { get; private set; }
    public bool HasOpponentLeft { get; private set; }

    /// <summary>The opponent's game has said that it has no spins or no time left.</summary>
    public bool HasOpponentFinished { get; private set; }
    public MultiplayerGameMode Rule => MultiplayerManager.Settings.SettingsOf(mode.duelModeType);

    public long MyWinAmount
    {
        get;
        set
        {
            field = value;
            UpdateProgress(isMyPlayer: true);
        }
    }

    public long OtherWinAmount
    {
        get;
        set
        {
            field = value;
            UpdateProgress(isMyPlayer: false);
        }
    }

    private static MultiplayerGameplayHandler Moves => MultiplayerGameplayHandler.instance;

    public void Initialise()
    {
        (mode.Target, Component referee) = mode.duelModeType switch
        {
            DuelModeType.Fix_Target => (Rule.TargetAmount, (Component)fixTargetDuel),
            DuelModeType.Fix_Time => (Rule.GameTime, fixTimeDuel),
            _ => (Rule.SpinCount, fixSpinsDuel),
        };
        DescriptionText.Text = Rule.Description;
        // DuelScene builds the referees hidden, so only the one chosen here becomes active, and
        // the target is already in place when it does.
        referee.Node.Active = true;
    }

    public void ShowPanels()
    {
        DuelModeCanvas.Active = DuelModeStartAnimation.Active = true;
        // The duel can be decided before its panels appear; then the moves stay hidden and the
        // robot does not begin.
        DuelModeBottomPanel.Active = !IsOver;
        if (mode.IsPlayingAI && !IsOver)
            robo.StartPlaying();
        SetPlayerInfos();

        // Not before now: a machine that opens catches its balance up, and those coins were not won here.
        GameEvents.onCoinAdd.Listen(this, GameEvents_OnCoinAdd);
    }

    public void SetPlayerInfos()
    {
        MyPlayer.SetName(GameData.DisplayName);
        UpdateProgress(isMyPlayer: true);
        UpdateProgress(isMyPlayer: false);
    }

    /// <summary>
    /// Scaled to nothing before they become active, so the plates do not flash up at full size.
    /// </summary>
    public void OnDuelModeAnimationEnd() => Plates.Scaled(0).Set(plates => plates.Active = true).ScaleTo(1, 0.35f, Ease.OutBack);

    public void OnSpinClick() => GameplayScript.instance.CheckAndStartSpinning();

    public void AddCoinToMyWin(long amount)
    {
        // The change is sent, not the total, and it is negative when coins have been stolen.
        Moves.SendMyCoins(amount);
        MyWinAmount += amount;
    }

    public void AddCoinToOtherPlayerWin(long amount) => OtherWinAmount += amount;

    public void OnReceiving_SpinsLeft(int count)
    {
        OtherPlayer.UpdatePlayerSpins(count);
        // Follows the latest count, so only zero marks the opponent as finished.
        HasOpponentFinished = count == 0;
    }

    public void OnOpponentLeft()
    {
        // Set first, because SetSpecialButtons and Queue read it to refuse further moves. The zero
        // count below also marks the opponent as finished.
        HasOpponentLeft = OtherPlayer.Node.Grey = true;
        OnReceiving_SpinsLeft(0);
        CallOffMiniGames();
        SetSpecialButtons();
        if (!IsOver)
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Your opponent has left");
    }

    public void UpdateProgress(bool isMyPlayer)
    {
        var (plate, total) = isMyPlayer ? (MyPlayer, MyWinAmount) : (OtherPlayer, OtherWinAmount);
        // Cast before dividing: 2,500 of a 10,000 coin target gives 0.25, where whole numbers
        // would give 0. A target of 0 shows an empty bar instead of dividing by it.
        plate.SetProgress(mode.Target == 0 ? 0 : (float)total / mode.Target, playCoin: true);
        if (fixTargetDuel.IsActiveAndEnabled)
            fixTargetDuel.UpdateProgress();
    }

    public void DisableSpin(float seconds)
    {
        // A new lock replaces the running one and is not added to it: 5 seconds given with 3 left
        // make 5, not 8.
        DisableSpinRoutine?.Stop();
        DisableSpinRoutine = StartRoutine(disableSpin(seconds));
    }

    /// <summary>No more spins start, and one that is still turning pays the balance but not the duel.</summary>
    public void EndMyTurn() => (_isTurnOver, DuelMode_SpinButton.Interactable) = (true, false);

    /// <summary>
    /// Equal totals count as a win for this player.
    /// </summary>
    public void DecideByTotals() => OnGameover(MyWinAmount >= OtherWinAmount);

    /// <summary>The first decision stands.</summary>
    public void OnGameover(bool didIWin)
    {
        if (IsOver)
            return;
        (IsOver, IsWin) = (true, didIWin);
        EndMyTurn();
        robo.StopPlaying();
        // Shown last, when IsOver and IsWin already hold the result.
        gameoverPanel.Node.Active = true;
    }

    protected override void OnCreate()
    {
        MultiplayerManager.instance.OnDuelSceneOpened();
        MultiplayerEvents.onMultiplayerGameEnd.Listen(this, OnGameEnd);
        DuelModeCanvas.Active = false;
        MyPlayer.SetUp(mode.duelModeType);
        OtherPlayer.SetUp(mode.duelModeType);

        // A faster game may have told its count before this one was there to hear it.
        OtherPlayer.UpdatePlayerSpins(Rule.SpinCount);
        // Against the robot, two fixed ids take the place of the room's, so code that compares
        // PhotonUserId works the same in both cases.
        if (!mode.IsPlayingAI)
        {
            SetPhotonIds();
            return;
        }

        (MyPlayer.PhotonUserId, OtherPlayer.PhotonUserId) = (MyRobotDuelId, RobotId);
        OtherPlayer.Show(mode.HouseOpponent);

        // A house player keeps the room, which the player leaves with the duel.
        if (mode.HouseOpponent != null)
            RoomName = MultiplayerManager.Rooms.CurrentRoom?.Name;
    }

    /// <summary>
    /// The manager may already be gone when the whole game shuts down, hence instanceOrNull.
    /// RoomName is null after a duel with the robot itself.
    /// </summary>
    protected override void OnDestroy() => MultiplayerManager.instanceOrNull?.OnDuelSceneClosed(RoomName);

    private void SetPhotonIds()
    {
        // The opponent may be gone by the time this scene opens. The plate then gets a stock name
        // and an empty id, and the duel continues as after any departure.
        var (rooms, other) = (MultiplayerManager.Rooms, Moves.OtherPlayer);
        (RoomName, MyPlayer.PhotonUserId, OtherPlayer.PhotonUserId) = (rooms.CurrentRoom?.Name, rooms.UserId, other?.UserId ?? "");
        OtherPlayer.Show(other ?? new(0, "", "Opponent", ""));
        if (other == null)
            OnOpponentLeft();
    }

    private void GameEvents_OnCoinAdd(long amount)
    {
        // Spending does not reduce the duel's total, and a win paid after the turn has ended does
        // not raise it.
        if (amount > 0 && !_isTurnOver)
            AddCoinToMyWin(amount);
    }

    private void OnGameEnd() => DuelModeBottomPanel.Active = false;

    /// <summary>
    /// Fills the ring from 0 towards 1 in small steps: a 5 second lock takes about 250 of them, and
    /// after 2 seconds the fill is 0.4. With zero seconds the loop is skipped and the lock opens at
    /// once.
    /// </summary>
    private IEnumerator<Wait> disableSpin(float seconds)
    {
        SetLocked(true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += LockStep)
        {
            SpinButtonOutline.Fill = elapsed / seconds;
            yield return Wait.Seconds(LockStep);
        }

        SetLocked(false);
    }

    private void SetLocked(bool isLocked)
    {
        (IsSpinDisabled, SpinLock.Active, SpinButtonOutline.Fill) = (isLocked, isLocked, 0);
        // Goes through CanSpin, so a lock that runs out after the turn has ended does not bring
        // the button back.
        DuelMode_SpinButton.Interactable = CanSpin;
        SetSpecialButtons();
    }
}
