/*
 * Runs the slicing round and keeps its state: the deal, the fruits dealt with, the coins and the
 * lives. OnStart asks for the deal, which Counter awaits through WaitForData before the throwing
 * starts. Thrown items then report through AddSlice, AddCoins and ReduceLive. GameOver closes the
 * round and sends the result, and the reply sets the prize and starts the result panel.
 */
namespace Korvessa.KZ_Patrick;

public enum GameState_ { InGame, GameOver }

/// <summary>Fruit to slice, bombs to leave alone, and three lives.</summary>
public sealed class PatricsDayGameManager : LobbyGame<PatricsDayGameManager>
{
    public static readonly GameEvent onPatrickGameOver = new();

    public readonly List<FruitSlicerEvent> InFlight = [];
    public readonly CurrentReward CurrentReward = new();
    public readonly LivesManager LivesManager = new();

    /// <summary>Holds what is thrown. Its origin is the middle of the screen's lower edge.</summary>
    public Node Field = null!;
    public Node SliceController = null!;

    /// <summary>
    /// Null until the deal arrives, and replaced by the backend's result at the end.
    /// </summary>
    private GameData? gameData;
    private int currentSlice;

    public PatricsDayGameManager(IReadOnlyList<Sprite> items) => (Items, GameOverPanel) = (items, new(LivesManager));

    public IReadOnlyList<Sprite> Items { get; }
    public GameOverPanel GameOverPanel { get; }
    public GameState_ GameState { get; private set; }
    public long Coins { get; private set; }
    public bool IsDataFetched => gameData != null;
    public bool IsGameOver => GameState == GameState_.GameOver;
    /// <summary>
    /// Counts cut and dropped fruits alike, but not bombs. It is also true before the deal, when
    /// the amount is 0.
    /// </summary>
    public bool IsMaxSliceRiched => currentSlice >= GetSliceAmount;
    public int GetSliceAmount => gameData?.SliceAmount ?? 0;
    public long GetReward => gameData?.Reward ?? 100;
    public long maxReward => GetSliceAmount * GetReward;

    /// <summary>
    /// Shows the veil only if the deal is late, and gives up at once if it is there.
    /// </summary>
    public IEnumerator<Wait> WaitForData()
    {
        if (IsDataFetched)
            yield break;
        Veil.Show();
        yield return Wait.Until(() => IsDataFetched);
        Veil.Hide();
    }

    public void AddSlice() => currentSlice++;

    public void AddCoins()
    {
        Coins += GetReward;
        CurrentReward.ShowReward(GetReward);
    }

    /// <summary>
    /// Lives lost after the end are ignored, so an item that falls before SendResult runs does not
    /// change the number sent.
    /// </summary>
    public void ReduceLive()
    {
        if (IsGameOver)
            return;
        LivesManager.ReduceLive();
        if (LivesManager.GetLivesLeft() > 0)
            return;
        Log.Info("Game Over");
        GameOver();
    }

    public void GameOver()
    {
        // The last life, the last fruit and the spawner's timer can each end the round. This guard
        // lets only the first of them send a result.
        if (IsGameOver)
            return;
        onPatrickGameOver.Raise();
        (GameState, SliceController.Active) = (GameState_.GameOver, false);
        After(0.5f, SendResult);
    }

    protected override void OnStart()
    {
        // Gravity is shared by everything thrown, and the other slicing scene sets its own value,
        // so it is set at each start.
        Thrown.Gravity = new(0, -8);
        AskDeal<GameData>("startPatrickMinigame", null, deal => gameData = deal, CloudFailure.Quit(ErrorCodes.InternetError_KZ_Patrick_Initial));
        ShowMainPanel();
        UiSounds.Play(SoundEnum.ShowPopUp);
    }

    /// <summary>
    /// One plus the lives left: 2 lives give 3, and none give 1, so the coins are never multiplied
    /// by 0.
    /// </summary>
    private static int MultiplierOf(GameData result) => Math.Max(result.LivesLeft, 0) + 1;

    private void SendResult()
    {
        Veil.Show();
        var request = new SliceResultRequest(LivesManager.GetLivesLeft(), Coins);
        // The prize is worked out from the reply, not from the coins counted here. It is the same
        // product that GameOverPanel counts up to.
        AskResult<GameData>(
            (onReply, onError) => CloudCall.Flattened("onCollectRewardPatrickGame", request, onReply, onError),
            result => result.CoinAmount * MultiplierOf(result), ShowResult, CloudFailure.Quit(ErrorCodes.InternetError_KZ_Patrick_Reward));
    }

    private void ShowResult(GameData result)
    {
        (gameData, Coins) = (result, result.CoinAmount);
        StartRoutine(GameOverPanel.ShowReward(Coins, MultiplierOf(result)));
    }
}
