/*
 * Lays out the message board: the rows, the list that holds them and the view of one opened
 * message. Build makes the board with its expanded view, fills their fields while composing the
 * dialog, and attaches the board last. The list and the expanded view lie in the same dialog, and
 * MessageBoardView shows one or the other. Texts, pictures and amounts start empty, and are set by
 * ShowMessage once a row or view is complete.
 */
namespace Korvessa.Core.Messages;

public static class MessageBoardScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.MessageBoard, Build, SceneOrder.PopUp);

    /// <summary>
    /// The row and its button both run onOpen, so pressing COLLECT here only opens the message; the
    /// gift is collected in the expanded view. The row's fields are filled here, so ShowMessage may
    /// be called on it only afterwards.
    /// </summary>
    public static Node Row(MessageBoard_MessageView row, Action onOpen) =>
        new Button(new Plate(Palette.Royal, 30) { Rim = 4, Shadow = 5 }, onOpen) { Gives = false }.Sized(1240, 184).Holding(
            Kit.Glow(190).At(Anchor.Left, x: 100),
            row.Picture = Kit.Picture(null, 124).At(Anchor.Left, x: 100),
            row.HeaderText = Kit.Title("", 46, 700).Aligned(Align.Start).At(Anchor.Left, 545, 52),
            row.DescText = Kit.Body("", 31, 700, 92).Aligned(Align.Start).At(Anchor.Left, 545, -30),
            row.Amounts = new RewardAmounts(height: 40).At(Anchor.Right, -186, 48),
            row.CollectButton = Kit.Button("", Palette.Go, onOpen, 280, 84).At(Anchor.Right, -180, -30)).With(row);

    private static Node Build()
    {
        // The expanded view is created along with the board because its back button and its node
        // are wired to the board below.
        var board = new MessageBoardView { ExpandedMessage = new MessageBoard_ExpandedMessage() };
        var list = Kit.List(1290, 620);
        board.MessageParent = list.Content;
        // The empty note lies inside the well that is assigned to List, so it disappears with the
        // rows when a message is opened.
        return Kit.Dialog("MESSAGES", board.CloseMessageBoard,
        [
            board.List = Kit.Well(1330, 640).At(y: -24).Holding(
                list.At(x: -14),
                new ScrollbarSize(list, 580).At(Anchor.Right, x: -28),
                board.EmptyNote = Kit.Column(10, Kit.Showcase(Pictures.Envelope, 300), Kit.Text("No messages right now", 60)).At(y: 10)),
            Expanded(board.ExpandedMessage, board.OnExapandedMessageCloseClick).Hidden(),
        ], width: 1440, height: 800).With(board);
    }

    private static Node Expanded(MessageBoard_ExpandedMessage view, Action onBack)
    {
        // Unlike in a row, the button here is bound to the collecting itself, and going back is
        // left to the board through onBack.
        return Kit.Group(
            Kit.Rays(480).At(-440, -10),
            view.Picture = Kit.Picture(null, 280).At(-440, -10).Bobbing(7),
            Kit.Well(860, 480).At(230, 50).Holding(
                view.HeaderText = Kit.Title("", 64, 780).At(Anchor.Top, y: -70),
                view.DescText = Kit.Body("", 40, 770, 310).At(y: -52)),
            view.Amounts = new RewardAmounts().At(244, -262),
            Kit.RoundButton("Back", Glyph.Left, Palette.Sky, onBack).At(Anchor.TopLeft, 100, -110),
            view.CollectButton = Buttons.Collect(view.OnCollectButtonClick).At(Anchor.Bottom, 230, 6)).With(view);
    }
}
