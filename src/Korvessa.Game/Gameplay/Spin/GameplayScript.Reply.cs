using Korvessa.CollectionSystem;
using Korvessa.Gameplay.Reels;
using Korvessa.Meta.Events;
using Korvessa.PuzzleEvent;

namespace Korvessa.Gameplay;

// Asking the backend for a spin, and what its answer sets going.
public sealed partial class GameplayScript
{
    private readonly HashSet<(int Row, int Column)> rowColList = [];

    /// <summary>The latest reply; it is the current spin's only once <see cref="HasReceivedThisSpinData"/> says so.</summary>
    public PFCloud_OnSpinData? ThisSpinData { get; private set; }

    public bool HasReceivedThisSpinData { get; private set; }

    /// <summary>The first four reels show a bonus symbol, so the last one teases.</summary>
    public bool CanMakeFakeMinigame { get; private set; }

    public bool IsMiniGame => IsSomething(ThisSpinData?.MiniGameReward);
    public bool IsSpecialWin => IsSomething(ThisSpinData?.SpecialWin);

    private static bool IsSomething(string? name) => name is not (null or "" or PFCloud_OnSpinData.None);

    private void SendSpin()
    {
        var settings = PlayfabManager.instance.generalGameData;
        var function = settings.SlotSpinFunction;
        var request = new SpinRequest(uiHandler.betAmount, machine.Id, ABTestManager.welcomeFunnelTest.IsActive);
        PFCloudScriptController.CallScript(function, request, reply => OnReply(reply.Text, function),
            CloudFailure.Quit(ErrorCodes.InternetError_OnSlotSpin, first: AbandonSpin));
        SpinState = SpinStates.WaitingForCloud;
        After(settings.SlotSpinTransparentLoadingDelayTime, WaitForSpinResult);
    }

    private void WaitForSpinResult() => GeneralCanvasManager.instance.ShowTransparentLoading(shouldPause: true);

    private void StopWaiting()
    {
        CancelCalls(WaitForSpinResult);
        GeneralCanvasManager.instance.HideTransparentLoading(shouldUnpause: true);

        // Another feature may have lifted the veil meanwhile, which leaves its pause behind.
        if (activePauses.Contains(PauseReason.ShowingTransparentLoading))
            GameEvents.onUnpauseGame.Raise(PauseReason.ShowingTransparentLoading);
    }

    private void OnReply(string reply, string function)
    {
        // An empty reply is a failed spin here, and must not end the game as a lost connection does.
        var envelope = PFCloudScriptController.GetRequestResult(new ScriptReply(reply, onError: null), function);
        if (Json.TryRead<PFCloud_OnSpinData>(envelope?.Data, out var spin) && spin.Spin)
        {
            PlayfabCloud.instance.KeepThemeState(machine.Id, spin.themeData);
            if (spin.NewPuzzleItem is { Length: > 0 } won)
                PuzzleEventController.SetUpNewPuzzleItem(won);
        }

        // The player may go home during a free spin, and be at another machine by now.
        if (IsDestroyed)
            return;
        if (envelope == null)
        {
            PlayfabCloudEvents.onSpinFailedCallback.Raise(ErrorCodes.SlotSpinResultNull);
            return;
        }

        Log.Info(envelope.Data);
        if (spin is not { Spin: true })
        {
            CoplayData.LastBonusData = new CoplayBonus();
            PlayfabCloudEvents.onSpinFailedCallback.Raise(ErrorCodes.SlotSpinFailed);
            return;
        }

        GameSpinHandler.instance.ResultArr = ReadBoard(spin.SpinResult.ResultArray);
        if (CollectionsManager.IfShowing != null && spin.CardReward.CardId != "")
            Collections_ProgressController.instanceOrNull?.ShowProgress(spin.CardReward, spin.Collection);
        PlayfabCloudEvents.onSpinSuccessCallback.Raise(spin);
        PlayfabCloud.instance.UpdateChallenges(spin.ChallengeData);
        CoplayData.LastBonusData = spin.BonusData;
        if (spin.NewPuzzleItem is { Length: > 0 } piece)
            ShowPuzzlePiece(piece);
    }

    private static void ShowPuzzlePiece(string piece)
    {
        if (PuzzleEventController.PuzzleCollected())
            PuzzleAnimation.instance.showLastPuzzle = true;
        else
            PuzzleAnimation.instance.ShowPuzzle(piece);
    }

    private int[,] ReadBoard(ResultArrayClass result)
    {
        List<int>[] rows = [result.Row1, result.Row2, result.Row3];
        var board = GameSpinHandler.NewBoard((row, column) => rows[row][column]);
        foreach (var (row, column) in GameSpinHandler.Cells.Where(cell => rows[cell.Row][cell.Column] == Symbols.StickyWild))
            LiftStickyWild(board, row, column);
        CanMakeFakeMinigame = Enumerable.Range(0, GameSpinHandler.Columns - 1).All(column => rows.Any(row => row[column] == Symbols.Bonus));
        return board;
    }

    // A new sticky wild lands on any of the blanks above its place, and drops there when the spin ends.
    private void LiftStickyWild(int[,] board, int row, int column)
    {
        if (row == 0 || !rowColList.Add((row, column)))
            return;
        var landing = Rng.Range(0, row + 1);
        if (board[landing, column] == Symbols.Blank)
            (board[row, column], board[landing, column]) = (Symbols.Blank, Symbols.StickyWild);
    }

    private void OnCloudScript_onSpin_DataReceived(PFCloud_OnSpinData spin)
    {
        if (GeneralCanvasManager.instance.IsFinalErrorShowing)
            return;
        Logger.Log("Spin Data Received", LogColor.Green, GameLogCategory.GameplaySpin);
        SpinState = SpinStates.ProcessingCloud;
        (HasReceivedThisSpinData, ThisSpinData, myThemeData) = (true, spin, spin.themeData);
        StopWaiting();

        if (IsDuelActive)
            spin.MiniGameReward = PFCloud_OnSpinData.None;
        else
            XpAnimator.instance.ShowXP();
        (uiHandler.thisWinAmount, hasAlreadyGivenCoins) = (0, false);
        AnalyticsManager.instance.TryReportSpin();
        if (IsMiniGame)
            StartDramaticSound();
        FollowStickyWilds(spin.StickyWildData);
        GameEvents.onSpinEvent.Raise();
    }

    private void OnCloudScript_onSpin_Failed(string code)
    {
        AbandonSpin();
        SpinState = SpinStates.Failed;
        var toLobby = new ErrorReporterPopUpOptions(() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu), "Menu");
        ErrorReporter.ReportError(code, "", toLobby, ErrorMessages.SlotSpinFailed, showPopUp: true);
    }

    // Puts everything back as it was before the press. Left rolling, the reels would land on the previous reply and pay it again.
    private void AbandonSpin()
    {
        if (IsDestroyed || !isSpinning || HasReceivedThisSpinData)
            return;
        StopWaiting();
        spinAudio.Stop();
        Columns.ForEach(column => column.Abandon());
        if (_betShownAsPaid > 0)
            CreditManager.instance.AddBalance(GameCurrency.coin, _betShownAsPaid);
        (isSpinning, isSpinningComplete, BackButton.Interactable) = (false, true, true);
        AutoSlotsPlay.instance.StopAuto();
    }
}
