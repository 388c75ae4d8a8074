/*
 * Starts spins and counts the reels back to rest. CheckAndStartSpinning tests whether a spin may
 * begin and hands over to OnSpinClick, while DoAFreeSpin goes there directly. OnSpinClick clears
 * what the last spin left, sets the columns rolling one after another, takes the bet off the shown
 * balance and sends the spin. MoveDone is called as a reel stops, and the last reel starts the
 * StopSpinning routine. The reels turn while the reply is awaited, so the flags and moveDoneCount
 * must be reset before either gets going.
 */
using Korvessa.Gameplay.Reels;
using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Gameplay;

/// <summary>Drives a machine's spins. This file starts one; the others open the machine, read the reply, present the win and go on.</summary>
public sealed partial class GameplayScript(Machine machine, ThemeData_SO themeData) : Singleton<GameplayScript>
{
    private const float ColumnStagger = 0.05f;

    public readonly GameplayUI uiHandler = new();
    public readonly GameLines gameLines = new();
    public readonly List<ColumnScript> Columns = [];
    public readonly List<CheckerScript> checkers = [];
    public readonly List<Node> LineStartTransfroms = [];
    public readonly AudioSource spinAudio = new() { Loop = true };
    public readonly AudioSource dramaticAudio = new();
    public readonly AudioSource otherSounds = new();
    public Button BackButton = null!;

    /// <summary>
    /// Reels at rest in the current spin, and so also the index of the next column to animate.
    /// OnSpinClick puts it back to 0.
    /// </summary>
    private int moveDoneCount;
    /// <summary>
    /// What OnSpinClick took off the shown balance for this spin; 0 when the spin was free.
    /// </summary>
    private long _betShownAsPaid;

    public static SpinStates SpinState
    {
        get;
        // The value is stored before the event is raised, so a listener that reads SpinState sees
        // the new one. Setting the same state again raises the event again.
        set
        {
            Logger.Log($"SpinState is {value}", LogColor.Yellow, GameLogCategory.GameplaySpin);
            GameEvents.OnSpinStateChange.Raise(field = value);
        }
    }

    public Machine Machine => machine;
    public ThemeData_SO ThemeData => themeData;
    public MachinePlaces Places { get; } = new();
    public PFCloud_ThemeData myThemeData { get; private set; } = new();

    /// <summary>The reels are moving.</summary>
    public bool isSpinning { get; private set; }

    /// <summary>The last spin has been presented and paid, so another may start.</summary>
    public bool isSpinningComplete { get; private set; }

    /// <summary>Spins cost nothing: in a duel, and while wilds stick.</summary>
    public bool AllowFreeBets { get; private set; }

    /// <summary>Set by a tutorial or a bonus game for as long as it shows.</summary>
    public bool IsSpinningDisallowed { get; set; }

    /// <summary>
    /// Read once, when the script is constructed, so a duel that starts or ends later does not
    /// change it.
    /// </summary>
    public bool IsDuelActive { get; } = MultiplayerManager.IsDuelActive;

    public bool IS_FREE_SPIN => FreeSpinsAmount > 0;
    public int FreeSpinsAmount => myThemeData.FreeSpins;

    private static StickyWildsController Sticky => StickyWildsController.instance;
    private static BottomPanelScript BottomPanel => BottomPanelScript.instance;
    private bool IsNextSpinFree => IS_FREE_SPIN || AllowFreeBets;

    /// <summary>The gate that every spin of the player's, and every automatic one, goes through.</summary>
    public void CheckAndStartSpinning()
    {
        if (!isSpinningComplete || !BottomPanel.SpinButton.Interactable || isPaused)
            return;
        // A free spin skips the balance test. Otherwise a balance equal to the bet is enough: 500
        // coins pay for a bet of 500.
        if (IsNextSpinFree || CreditManager.instance.GetBalance(GameCurrency.coin) >= uiHandler.betAmount)
        {
            // False even when the spin will cost nothing, because OnSpinClick asks IsNextSpinFree
            // itself.
            OnSpinClick(isFreeSpin: false);
            return;
        }

        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel(GameplayUI.NotEnoughCoins);
        OnPlayerOutOfCoins();
    }

    public void DoAFreeSpin() => OnSpinClick(isFreeSpin: true);

    /// <summary>Starts a spin without asking whether it may.</summary>
    public void OnSpinClick(bool isFreeSpin)
    {
        SpinState = SpinStates.Starting;
        // Compared before this spin's bet comes off, since the bet would otherwise be reported as
        // drift.
        LogBalanceDrift();
        // Drops an automatic spin that is still waiting its turn, so that it cannot start over
        // this one.
        CancelCalls(DoAuto);
        (HasReceivedThisSpinData, isSpinning, isSpinningComplete, moveDoneCount) = (false, true, false, 0);
        GameSpinHandler.instance.Reset();
        StopShowinLines();
        WinningLines.Clear();

        otherSounds.Stop();
        UiSounds.Play(SoundEnum.Tick_Sound);
        spinAudio.PlayEffect(SoundEnum.ReelSpinSound);
        // The delay grows with the column's id: 0 rolls at once, 1 after 0.05 s and 4 after 0.2 s.
        foreach (var column in Columns)
            column.After(column.ColumnId * ColumnStagger, column.Roll);
        BackButton.Interactable = IS_FREE_SPIN;
        uiHandler.SetAllButtons(false);

        // With a bet of 500, a paid spin gives 500 and the shown balance falls by that much at
        // once, before any reply. A free one gives 0 and leaves the balance alone.
        _betShownAsPaid = isFreeSpin || IsNextSpinFree ? 0 : uiHandler.betAmount;
        if (_betShownAsPaid > 0)
            CreditManager.instance.AddBalance(GameCurrency.coin, -_betShownAsPaid);
        SendSpin();
    }

    /// <summary>
    /// Automatic play stops and the bet buttons are freed, so that a smaller bet can be chosen. The
    /// Failed state also lets a level reward be claimed, as ThemeProgressBar.CanClaim accepts it.
    /// </summary>
    public void OnPlayerOutOfCoins()
    {
        AutoSlotsPlay.instance.StopAuto();
        uiHandler.SetBetButtons(true);
        if (FirebaseRemoteConfigManager.RCData.out_of_coins_panel != "off")
            MiniSceneLoader.ShowOutofCoinsShopPanel();
        SpinState = SpinStates.Failed;
    }

    /// <summary>A reel has come to rest.</summary>
    public void MoveDone()
    {
        // The index is the count before the increment, so columns must stop in list order and
        // report once per spin. The first stop animates Columns[0] and leaves the count at 1,
        // which Celebrate then gets as the number of reels at rest.
        Columns[moveDoneCount++].StartAnimatingObjects();
        if (IsMiniGame || CanMakeFakeMinigame)
            PaylineView.Celebrate(Symbols.Bonus, reels: moveDoneCount);
        if (moveDoneCount < Columns.Count)
            return;
        spinAudio.Stop();
        StopDramaticSound();
        StartRoutine(StopSpinning());
    }

    public void StartDramaticSound() => dramaticAudio.PlayEffect(SoundEnum.DramaticSound);

    public void StopDramaticSound() => dramaticAudio.Stop();

    public Sprite GetRandomItemImage() => Rng.Pick(ThemeData.SlotItems).ItemSprite;

    public Sprite GetNonRewardingItemImage() => ThemeData.MachineData.GetRandomNonRewardingItemImage();

    private static void LogBalanceDrift()
    {
        var profiles = ProfileViewHandler.instance;
        // The pattern binds drift only when the difference is not zero. Showing 1200 against a
        // latest profile of 1000 logs 200; the balance itself is not corrected here.
        if (profiles.CurrentlyShowing.Coin - profiles.LatestProfile.Coin is not 0 and var drift)
            Logger.Error($"Coin went out of sync {drift}", LogColor.Red, GameLogCategory.Currency);
        else
            Logger.Log("Everything good and in sync", LogColor.Green, GameLogCategory.Currency);
    }
}
