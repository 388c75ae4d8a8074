/*
 * Brackets a bonus game: OnEnable pauses play and blocks spinning, and CloseMiniGame lifts both.
 * Results come in through AtGameover, called directly or by the onMiniGameover event, and are only
 * stored there; a later call replaces them. CloseMiniGame then reports them, sends them flying to
 * the balance and unloads the scene. Collect stores and closes at once, ShowEndGamePanel after a
 * delay.
 */
using Korvessa.Meta.Challenges;

namespace Korvessa.MiniGames;

/// <summary>
/// Sits on the root of a bonus game's scene, whose name is the game's analytics event. It holds the machine while the game runs,
/// and hands the winnings to the shown balance when it closes.
/// </summary>
public sealed class General_MiniGame_Supervisor : Component
{
    private const float EndPanelSeconds = 2;

    public Node? MiniGame_StartPanel;
    public Node? MiniGame_EndPanel;
    public Label? MiniGame_EndPanel_CoinTextPlate;
    public Label? MiniGame_EndPanel_DiamondTextPlate;

    private bool _isClosed;

    public ChallengeType Mini_Game_ChallengeType { get; init; }
    /// <summary>
    /// Zero until AtGameover has run, so a game closed without a result sends no coins flying.
    /// </summary>
    public long CoinsEarned { get; private set; }
    public int DiamondsEarned { get; private set; }

    public void AtGameover(long _coin, int diamond) => (CoinsEarned, DiamondsEarned) = (_coin, diamond);

    /// <summary>Ends the game with a prize in coins.</summary>
    public void Collect(long coins)
    {
        AtGameover(coins, 0);
        CloseMiniGame();
    }

    /// <summary>Only the first call counts.</summary>
    public void CloseMiniGame()
    {
        if (_isClosed)
            return;
        // Set before the events go out, so that a listener which closes the game again is stopped
        // by the test above.
        _isClosed = true;
        UiSounds.Play(SoundEnum.HidePopUp);
        MiniGameEvents.onMiniGameEnd.Raise(CoinsEarned, DiamondsEarned, Node);
        if (GameplayScript.instanceOrNull is { } machine)
            (machine.isMiniGameActive, machine.IsSpinningDisallowed) = (false, false);
        ChallengeManager.instanceOrNull?.AddChallengeCompleteValue((int)Mini_Game_ChallengeType, CoinsEarned);
        Fly(GameCurrency.coin, CoinsEarned);
        Fly(GameCurrency.diamond, DiamondsEarned);
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingMiniGame);
        // Comes after the unpause and after IsSpinningDisallowed is cleared, so that DoAuto finds
        // both holds lifted.
        GameplayScript.instanceOrNull?.DoAuto();
        // Last, since it takes away the scene that this component sits in. A game without a scene
        // of its own has nothing to unload.
        if (Node.Scene is { } scene)
            SceneLoadManager.instance.UnloadScene(scene.Name);
    }

    /// <summary>
    /// Stores the result at once, so the sum is the same whether the delay runs out or something
    /// closes the game sooner; in that case the delayed call does nothing.
    /// </summary>
    public void ShowEndGamePanel(int CoinsWon, int DiamondsWon)
    {
        MiniGame_EndPanel_CoinTextPlate?.Text = $"{CoinsWon}";
        MiniGame_EndPanel_DiamondTextPlate?.Text = $"{DiamondsWon}";
        AtGameover(CoinsWon, DiamondsWon);
        MiniGame_EndPanel?.PopIn(shade: 1);
        After(EndPanelSeconds, CloseMiniGame);
    }

    public void ShowStartPanel() => MiniGame_StartPanel?.PopIn(shade: 1);

    public void HideStartPanel() => MiniGame_StartPanel?.PopOut();

    protected override void OnEnable()
    {
        MiniGameEvents.onMiniGameover.Listen(this, AtGameover);
        AnalyticsManager.instance.ReportEvent(Node.Name);
        GameEvents.onPauseGame.Raise(PauseReason.ShowingMiniGame);
        GameplayScript.instanceOrNull?.IsSpinningDisallowed = true;
        UiSounds.Play(SoundEnum.MiniGame_StartSound);
    }

    private static void Fly(GameCurrency currency, long amount)
    {
        if (amount > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, currency, amount);
    }
}
