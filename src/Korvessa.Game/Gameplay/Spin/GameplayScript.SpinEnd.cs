using Korvessa.Gameplay.FreeSpin;
using Korvessa.PuzzleEvent;

namespace Korvessa.Gameplay;

// From the last reel's stop to the next automatic spin.
public sealed partial class GameplayScript
{
    private const float AutoRetrySeconds = 0.5f;

    /// <summary>This spin's bonus game is open. Whoever runs the game clears it, and the spin then ends.</summary>
    public bool isMiniGameActive { get; set; }

    public bool CanDoAuto => AutoSlotsPlay.instance.isAutoEnabled || (IS_FREE_SPIN && DoingFreeSpins && !IsSpinningDisallowed && !IsDuelActive);

    public static void GiveCoins(long amount) => CreditManager.instance.AddBalance(GameCurrency.coin, amount);

    /// <summary>Goes on with auto-spin or free spins, or ends a series that has run out.</summary>
    public void DoAuto()
    {
        // A spin in progress makes its own call once its win has been counted.
        if (!isSpinningComplete)
            return;
        if (isPaused || IsSpinningDisallowed || _isAnnouncingFreeSpins)
        {
            if (CanDoAuto)
                SpinState = SpinStates.AttemptingAuto;
            ScheduleAuto(AutoRetrySeconds);
        }
        else if (CanDoAuto)
        {
            uiHandler.SetBetButtons(false);
            CheckAndStartSpinning();
        }
        else if (DoingFreeSpins && !IS_FREE_SPIN)
        {
            EndFreeSpins();
        }
    }

    private void ScheduleAuto(float seconds)
    {
        CancelCalls(DoAuto);
        After(seconds, DoAuto);
    }

    private IEnumerator<Wait> StopSpinning()
    {
        isSpinning = false;
        yield return Wait.Seconds(0.1f);
        if (ThisSpinData is { } spin)
            yield return Wait.For(RewardForLines(spin));
        if (IsMiniGame && ThisSpinData?.MiniGameReward is { } game)
            yield return Wait.For(OpenMiniGame(game));
        while (isMiniGameActive || Gameplay_Minigame_Handler.instance.CurrentMiniGameObject != null)
            yield return Wait.Seconds(0.1f);

        var win = uiHandler.thisWinAmount;
        if (win > 0 && !hasAlreadyGivenCoins)
            GiveCoins(win);
        if (win > 0)
            ThemeFreeSpinsHandler.WinningsDuringFreeSpins += win;
        CompleteSpin();
        ScheduleAuto(Sticky.IsStickyWildActivated ? 0.3f : win > 0 ? 3 : 1.5f);
    }

    private IEnumerator<Wait> OpenMiniGame(string scene)
    {
        isMiniGameActive = true;
        yield return Wait.For(Loaded(scene, () => Gameplay_Minigame_Handler.instance.ShowMiniGame(scene)));
        isMiniGameActive &= SceneLoadManager.instance.HasScene(scene);
    }

    private void CompleteSpin()
    {
        isSpinningComplete = BackButton.Interactable = true;
        GameEvents.onSpin_EndEvent.Raise();
        if (!DoingFreeSpins && !AutoSlotsPlay.instance.isAutoEnabled)
            uiHandler.SetBetButtons(true);
        uiHandler.SetSpinButton(true);
        GameEvents.AtThisManySpinsLeft.Raise(uiHandler.betAmount > 0 ? ProfileViewHandler.instance.LatestProfile.Coin / uiHandler.betAmount : 0);
        CheckAndDoFreespins();
        SpinState = SpinStates.Completed;
        if (CanDoAuto)
            SpinState = SpinStates.AttemptingAuto;
    }

    /// <summary>Ends when the scene is up, or has failed to load: a spin never waits for ever.</summary>
    private static IEnumerator<Wait> Loaded(string scene, Action show)
    {
        while (PuzzleAnimation.instanceOrNull?.showPuzzle == true)
            yield return Wait.Frame;
        show();
        while (SceneManager.Current.Present.Any(present => present.Name == scene && present.State == SceneState.Loading))
            yield return Wait.Frame;
    }
}
