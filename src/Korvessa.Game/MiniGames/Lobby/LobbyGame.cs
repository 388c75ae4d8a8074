namespace Korvessa.MiniGames;

/// <summary>What every lobby game does alike: it pops in, asks the backend for its result, and leaves once, with its prize or without.</summary>
public abstract class LobbyGame<T> : Singleton<T> where T : LobbyGame<T>
{
    public Node MainPanel = null!;

    private bool _isAwaitingResult;
    private bool _closesOnResult;

    protected OwnVeil Veil { get; } = new();

    /// <summary>What the backend has paid; 0 until it has answered.</summary>
    protected long Prize { get; private set; }

    protected bool IsLeaving { get; private set; }

    protected virtual string ClosedStatistic => KZ_Events.GAME_CLOSED;

    public virtual void OnGameClosed()
    {
        // The backend may have paid already, so leaving has to wait for its answer.
        _closesOnResult = _isAwaitingResult;
        if (IsLeaving || _isAwaitingResult)
            return;
        if (Prize > 0)
        {
            CollectCoins();
            return;
        }

        AnalyticsManager.instance.ReportEvent(KZ_Events.GAME_CLOSED);
        PlayerStatsHandler.instance.UploadStat(ClosedStatistic, 1);
        Leave();
    }

    public void CollectCoins()
    {
        if (IsLeaving)
            return;
        if (Prize > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, GameCurrency.coin, Prize);
        Leave();
    }

    public void UnloadScene()
    {
        LobbyMinigamesButtonScript.instanceOrNull?.UnlockButton();
        if (Node.Scene is { } scene)
            SceneLoadManager.instance.UnloadScene(scene.Name);
    }

    protected Tween ShowMainPanel()
    {
        AnalyticsManager.instance.ReportEvent(KZ_Events.GAME_SHOWN);
        return PopUpAnimationManager.ShowPanel(MainPanel);
    }

    /// <summary>Makes the start call. A reply that finds the game gone is dropped.</summary>
    protected void AskDeal<TReply>(string function, object? request, Action<TReply> onReply, Action<BackendError> onError) =>
        CloudCall.Bare<TReply>(function, request, reply =>
        {
            if (!IsDestroyed)
                onReply(reply);
        }, onError);

    /// <summary>Makes the call that pays, unless the player is already on the way out.</summary>
    protected void AskResult<TReply>(
        Action<Action<TReply>, Action<BackendError>> call, Func<TReply, long> prizeOf, Action<TReply> show, Action<BackendError> onError)
    {
        if (IsLeaving)
            return;
        _isAwaitingResult = true;
        call(OnReply, error =>
        {
            StopWaiting();
            onError(error);
        });

        void OnReply(TReply reply)
        {
            StopWaiting();
            Prize = prizeOf(reply);
            AnalyticsManager.instance.ReportEvent(KZ_Events.GAME_PLAYED);
            if (_closesOnResult || IsDestroyed)
                CollectCoins();
            else
                show(reply);
        }

        void StopWaiting()
        {
            _isAwaitingResult = false;
            Veil.Hide();
        }
    }

    protected override void OnDestroy() => Veil.Hide();

    private void Leave()
    {
        IsLeaving = true;
        if (IsDestroyed)
            return;
        UiSounds.Play(SoundEnum.HidePopUp);
        PopUpAnimationManager.HidePanel(MainPanel, onComplete: UnloadScene);

        // A play that won nothing has moved the timer too.
        if (LobbyMinigamesButtonScript.instanceOrNull is { Node.IsActiveInScene: true } button)
            button.SetUp();
    }
}
