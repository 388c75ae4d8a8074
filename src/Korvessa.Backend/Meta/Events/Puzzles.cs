using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <summary>A player's part in one edition of the puzzle.</summary>
public sealed class PuzzleProgress
{
    public int? Edition;

    /// <summary>In the order won.</summary>
    public List<string> Pieces = [];

    public long Reward;
    public bool RewardTaken;
    public bool HasSeenResult;

    public bool IsComplete => Pieces.Count == PuzzlePieces.Count;

    /// <summary>There is nothing left to pay or to show once the edition is over.</summary>
    public bool IsSettled => Pieces.Count == 0 || RewardTaken || HasSeenResult;
}

/// <summary>The puzzle event. The game learns its dates only at login, so that is the only time a player moves on to another edition.</summary>
public static class Puzzles
{
    public static void Register(Functions functions)
    {
        functions.Bare("onCollectRewardPuzzleEvent", Collect);
        functions.Bare<NoData>("resetPuzzleEvent", (call, _) => Settle(call));
    }

    public static void Describe(Call call, PFCloud_OnLoginData login)
    {
        var (tuning, progress) = (LiveEventTuning.Of(call).Puzzle, call.Player.State<PuzzleProgress>());
        var current = tuning.Calendar.Current(call.Now);
        if (progress.Edition is not { } edition || (edition != current && progress.IsSettled))
            (progress.Edition, progress.Pieces, progress.RewardTaken, progress.HasSeenResult) = (edition = current, [], false, false);
        if (!progress.RewardTaken)
            progress.Reward = tuning.RewardBets * call.DefaultBet;

        login.PuzzleEvent = tuning.Calendar.Describe<PuzzleEventData>(edition, progress.Reward);
        login.PuzzleEventData = new()
        {
            Items = [.. progress.Pieces.Select(id => new PFCloud_OnSpinData.PuzzleItemsData { ItemId = id, Amount = 1 })],
            Reward = progress.Reward,
            RewardTaken = progress.RewardTaken,
            HasSeenResultScene = progress.HasSeenResult,

            // The game shows none of the event's panels without this, not even the banner of a running one.
            NeedToSeeResultScene = call.Now > tuning.Calendar.Start(edition),
        };
    }

    /// <summary>Only a plain spin brings a piece, so that its flight never crosses a feature's panels or a won card.</summary>
    public static void DrawPiece(Spin spin)
    {
        var (call, outcome) = (spin.Call, spin.Outcome);
        var (tuning, progress) = (LiveEventTuning.Of(call).Puzzle, spin.Player.State<PuzzleProgress>());
        if (progress is not { Edition: { } edition, IsComplete: false } || !tuning.Calendar.IsRunning(edition, call.Now))
            return;
        if (outcome is not { Started: Feature.None, Before.Kind: Feature.None, JackpotWin: 0 } || spin.Reply.CardReward.CardId != "")
            return;
        if (!call.Random.Chance(tuning.PieceChance))
            return;
        var missing = PuzzlePieces.Ids.Except(progress.Pieces).ToList();
        progress.Pieces.Add(spin.Reply.NewPuzzleItem = call.Random.Pick(missing));
    }

    private static RewardEvent Collect(Call call)
    {
        var progress = call.Player.State<PuzzleProgress>();
        if (!progress.IsComplete || progress.RewardTaken)
            return new(0);
        progress.RewardTaken = true;
        call.Player.Wallet.Add(GameCurrency.coin, progress.Reward, "puzzle");
        return new(progress.Reward);
    }

    // Neither a running puzzle nor an unpaid one can be given up.
    private static void Settle(Call call)
    {
        var progress = call.Player.State<PuzzleProgress>();
        if (progress is { Edition: { } edition, IsComplete: false } && call.Now >= LiveEventTuning.Of(call).Puzzle.Calendar.End(edition))
            progress.HasSeenResult = true;
    }
}
