using Korvessa.Meta.Events;

namespace Korvessa.PuzzleEvent;

/// <summary>The three pop-ups that show the board.</summary>
public static class PuzzleScenes
{
    public static Node Board()
    {
        var board = new PuzzleEventMainSceneController();
        var progress = PuzzleEventController.PuzzleEventDataProfile;
        return Dialog("PUZZLE HUNT", board.OnClosePanel, board.PuzzleParent, progress.RewardTaken
            ? Kit.Title("COMPLETE! YOU HAVE WON THE PRIZE", 52, 1100)
            : Kit.Row(60, Kit.Text("Spin to find pieces!", 42), Progress(progress.Items.Count), Prize())).With(board);
    }

    public static Node Result()
    {
        var result = new PuzzleEventResultSceneController();
        var found = PuzzleEventController.PuzzleEventDataProfile.Items.Count;
        return Dialog("TIME'S UP!", result.OnClosePanel, result.PuzzleParent,
            Kit.Text($"You found {found} of {PuzzlePieces.Count} pieces. The puzzle returns soon!", 46, 1100)).With(result);
    }

    public static Node Finale()
    {
        var finale = new LastPuzzleAnimation();
        return Dialog("THE LAST PIECE", null, finale.PuzzleParent, Kit.Title($"ALL {PuzzlePieces.Count} PIECES FOUND!", 52, 1100)).Holding(
            finale.DarkImage = new Shade(Palette.Deep).Faded(0),
            finale.MoveTo = new Node(),
            finale.LastPuzzleObject = new PuzzleObject(finale.lastPuzzleIndex, PuzzleBoard.PieceSize).At(770, -300),
            finale.Particles = Kit.SparkBurst(),
            finale.RewardPanel = Kit.Dialog("PUZZLE COMPLETE!", null,
            [
                Kit.Rays(620).At(y: 50),
                Kit.Picture(new Hoard(Pictures.Puzzle, Pictures.MoneyBag, Rows: 3), 700, 340).At(y: 60),
                finale.TotalRewardText = Kit.Title("0", 110, 800).At(y: -190),
                finale.CollectButton = Buttons.Collect(finale.CollectCoins).At(Anchor.Bottom, y: 6).Hidden(),
            ], width: 1100, height: 680).Hidden(),
            finale.Celebration = Kit.Group(new Fireworks(3, Palette.Gold, Palette.Candy, Palette.Sky), Kit.Confetti()).Ordered(SceneOrder.Veil + 1).Hidden()).With(finale);
    }

    private static Dialog Dialog(string title, Action? onClose, PuzzleBoard board, Node footer) =>
        Kit.Dialog(title, onClose, [LiveEventScenes.Framed(board).At(y: 24), footer.At(Anchor.Bottom, y: 72)], width: 1250, height: 900);

    private static Node Progress(int found) => Kit.Bar(340, 56, Palette.Go).Set(bar => bar.ShowCount(found, PuzzlePieces.Count));

    private static Node Prize() =>
        Kit.Counter(Pictures.Coin, 310).Set(counter => counter.Text = NumberToString.GetString(PuzzleEventController.PuzzleEventData.RewardAmount));
}
