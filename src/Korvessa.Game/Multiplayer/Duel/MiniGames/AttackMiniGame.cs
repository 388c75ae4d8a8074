/*
 * Runs the tapping contest from its opening to its result. Activate clears the rope and begins to
 * send the player's tap count at intervals, and the rope follows the difference between both
 * counts. Passing a mark only reports a winner; the result and its lock are applied in OnGameWon,
 * when a report arrives. StartTaping is the gate for taps, marks and sending, and all three stop
 * once it is false.
 */
namespace Korvessa.Multiplayer;

/// <summary>A tug of war: the rope goes to whoever taps more, and a defender who loses cannot spin for a while.</summary>
public sealed class AttackMiniGame : DuelMiniGame
{
    private const float PullSeconds = 1;
    private const float PatienceSeconds = 10;

    public readonly AttackPlayer MyPlayer = new();
    public readonly AttackPlayer OtherPlayer = new();
    public Node MainPanel = null!;
    public Node GameoverPanel = null!;
    public Label GameoverText_Header = null!;
    public Label GameoverText_Description = null!;
    public Image GameoverPicture = null!;
    public Node Rope = null!;

    /// <summary>
    /// Time the rope has spent past the opponent's mark with no win reported. It adds up over
    /// separate visits, and past PatienceSeconds the game is called off.
    /// </summary>
    private float _secondsPastTheirMark;

    public bool StartTaping { get; private set; }

    private static AttackMiniGameData Settings => MultiplayerManager.Settings.MiniGameData_Attack;
    private bool IsAttacker => IsMine;

    public void OnTap()
    {
        if (!StartTaping)
            return;
        UiSounds.Play(SoundEnum.Click);
        MyPlayer.Taps++;
        UpdateShowingTaps();
    }

    public void OnReceivingOtherPlayerTaps(int taps)
    {
        // The other game repeats its total at intervals, so an unchanged count is dropped and does
        // not restart the rope's movement.
        if (!StartTaping || taps == OtherPlayer.Taps)
            return;
        OtherPlayer.Taps = taps;
        UpdateShowingTaps();
    }

    /// <summary>Told in every frame past a mark. Against a player only the own mark counts: the other game reports its own win.</summary>
    public void OnMarkReached(bool isMyMark)
    {
        if (!StartTaping)
            return;
        if (isMyMark || Duel.mode.IsPlayingAI)
        {
            // Cleared before sending, because the next frame past the mark would otherwise report
            // the win again.
            StartTaping = false;
            Moves.SendAttackWon((isMyMark ? MyPlayer : OtherPlayer).Id);
        }
        else if ((_secondsPastTheirMark += Clock.DeltaTime) > PatienceSeconds)
        {
            CallOff();
        }
    }

    /// <summary>Of two winners reported at once, the first stands: both games hear them in one order.</summary>
    public void OnGameWon(string winner)
    {
        if (!IsRunning)
            return;
        Decide();
        // Still true in a game whose own rope reached no deciding mark, where this stops the taps
        // and the sending.
        StartTaping = false;
        var (didIWin, seconds) = (winner == Duel.MyPlayer.PhotonUserId, Settings.AttackSuccess_SpinDisableTime);
        (GameoverText_Header.Text, GameoverText_Description.Text, GameoverPicture.Sprite) = (IsAttacker, didIWin) switch
        {
            (true, true) => ("Successful Attack", $"Your opponent has been locked for {seconds:##.#} seconds", Pictures.BoxingGlove),
            (true, false) => ("Attack Failed", "", Pictures.Shield),
            (false, true) => ("Successful Defence", "", Pictures.Shield),
            (false, false) => ("Failed Defence", $"Your have been locked for {seconds:##.#} seconds", Pictures.Lock),
        };
        // Each game locks its own player only: the defender's game applies the lock to itself
        // below. The robot has no game of its own, so the attacker's has to lock it.
        if (IsAttacker && didIWin && Duel.mode.IsPlayingAI)
            Duel.robo.LockRobo(seconds);
        if (!IsAttacker && !didIWin)
            Duel.DisableSpin(seconds);
        UiSounds.Play(didIWin ? SoundEnum.MiniWin : SoundEnum.LockedTheme);
        GameoverPanel.PopIn();
    }

    protected override string Announcement(string opponent) => IsAttacker
        ? $"You are attacking {opponent}\nGet ready"
        : $"{opponent} is attacking you.\nGet ready to defend";

    protected override void Activate()
    {
        MyPlayer.UpdatePlayer(Duel.MyPlayer.PhotonUserId, GameData.DisplayName, new Medallion(ProfilePicManager.instance.GetMyProfilePic()));
        OtherPlayer.UpdatePlayer(Duel.OtherPlayer.PhotonUserId, Duel.OtherPlayer.Name, Duel.OtherPlayer.Picture);
        // A movement left over from an earlier attack would pull the rope away from 0 again.
        Rope.KillTweens();
        (Rope.X, _secondsPastTheirMark, StartTaping) = (0, 0, true);
        MainPanel.PopIn();
        // StartTaping has to be true by now, or the loop would end before its first message.
        StartRoutine(BroadcastMyTaps());
    }

    protected override void Hide() => StartTaping = MainPanel.Active = GameoverPanel.Active = false;

    private void UpdateShowingTaps()
    {
        Rope.KillTweens();
        // The lead sets a position, not a step: with a multiplier of 300 and 20 taps to win, a
        // lead of 5 puts the rope at 75 and a lead of 20 at 300. Being behind gives a negative
        // position. The lower limit of 1 prevents a division by zero.
        Rope.MoveX(Settings.DistanceMultiplier * (MyPlayer.Taps - OtherPlayer.Taps) / Math.Max(Settings.TapsToWin, 1), PullSeconds, Ease.OutCubic);
    }

    private IEnumerator<Wait> BroadcastMyTaps()
    {
        while (StartTaping)
        {
            Moves.SendMyTaps(MyPlayer.Id, MyPlayer.Taps);
            yield return Wait.Seconds(Settings.RequestSpeed);
        }
    }
}
