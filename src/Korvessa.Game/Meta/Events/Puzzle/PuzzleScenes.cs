/*
 * Builds the puzzle's three dialogs around a PuzzleBoard: the running hunt, the end without a win,
 * and the last piece. Each method makes its controller first, because the dialog takes the board
 * from it, and attaches the controller once the dialog is built. The footers are filled from
 * PuzzleEventController at building time.
 */
using Korvessa.Meta.Events;

namespace Korvessa.PuzzleEvent;

/// <summary>The three pop-ups that show the board.</summary>
public static class PuzzleScenes
{
    // The reward comes up in a panel of the same size, so that it covers the board's ribbon and rim.
    private const float BoardWidth = 1250;
    private const float BoardHeight = 900;

    public static Node Board()
    {
        var board = new PuzzleEventMainSceneController();
        var progress = PuzzleEventController.PuzzleEventDataProfile;
        // A taken prize replaces the whole footer row, so the progress bar and the prize are built
        // only while there is still something to win.
        return Dialog("PUZZLE HUNT", board.OnClosePanel, board.PuzzleParent, progress.RewardTaken
            ? Kit.Title("COMPLETE! YOU HAVE WON THE PRIZE", 52, 1100)
            : Kit.Row(60, Kit.Text("Spin to find pieces!", 42), Progress(progress.Items.Count), Prize())).With(board);
    }

    public static Node Result()
    {
        var result = new PuzzleEventResultSceneController();
        // The count is fixed in the text here, before the attached controller opens and asks the
        // backend to reset the event.
        var found = PuzzleEventController.PuzzleEventDataProfile.Items.Count;
        return Dialog("TIME'S UP!", result.OnClosePanel, result.PuzzleParent,
            Kit.Text($"You found {found} of {PuzzlePieces.Count} pieces. The puzzle returns soon!", 46, 1100)).With(result);
    }

    public static Node Finale()
    {
        var finale = new LastPuzzleAnimation();
        // No close action is passed, here or to the reward panel. The way on is CollectButton,
        // which starts out hidden.
        var dialog = Dialog("THE LAST PIECE", null, finale.PuzzleParent, Kit.Title($"ALL {PuzzlePieces.Count} PIECES FOUND!", 52, 1100));

        // Just over the board: the ribbon and the caption, which say what the piece is, stay lit above it.
        var board = finale.PuzzleParent.Parent!;
        // The board must already be nested in the dialog, because both parents are taken as
        // present. With the board's holder at index 2, the shade lands at 3, and the siblings
        // after it are drawn over it.
        board.Parent!.Add(finale.DarkImage = new Shade(Palette.Deep).Faded(0)).SiblingIndex = board.SiblingIndex + 1;
        // The assignments inside this list fill the controller's fields while the nodes are built,
        // so they are all set by the time With attaches the controller.
        return dialog.Holding(
            finale.MoveTo = new Node(),
            finale.LastPuzzleObject = new PuzzleObject(finale.lastPuzzleIndex, PuzzleBoard.PieceSize).At(770, -300),
            finale.Particles = Kit.SparkBurst(),
            finale.RewardPanel = Kit.Dialog("PUZZLE COMPLETE!", null,
            [
                Kit.Rays(900).At(y: 90),
                Kit.Picture(new Hoard(Pictures.Puzzle, Pictures.MoneyBag, Rows: 3), 900, 440).At(y: 90),
                Kit.Sparkles(900, 440).At(y: 90),
                finale.TotalRewardText = Kit.Title("0", 130, 900).At(y: -230),
                finale.CollectButton = Buttons.Collect(finale.CollectCoins).At(Anchor.Bottom, y: 6).Hidden(),
            ], width: BoardWidth, height: BoardHeight).Hidden(),
            finale.Celebration = Kit.Group(new Fireworks(3, Palette.Gold, Palette.Candy, Palette.Sky), Kit.Confetti()).Ordered(SceneOrder.Veil + 1).Hidden()).With(finale);
    }

    private static Dialog Dialog(string title, Action? onClose, PuzzleBoard board, Node footer) =>
        Kit.Dialog(title, onClose, [LiveEventScenes.Framed(board).At(y: 24), footer.At(Anchor.Bottom, y: 72)], width: BoardWidth, height: BoardHeight);

    private static Node Progress(int found) => Kit.Bar(340, 56, Palette.Go).Set(bar => bar.ShowCount(found, PuzzlePieces.Count));

    private static Node Prize() =>
        Kit.Counter(Pictures.Coin, 310).Set(counter => counter.Text = NumberToString.GetString(PuzzleEventController.PuzzleEventData.RewardAmount));
}
