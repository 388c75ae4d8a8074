/*
 * Builds the dialogs for an invitation sent and one received, and the screen that covers the start
 * of the duel. Both dialogs share the frame from Dialog and add their own countdown and buttons.
 * The panels' fields are filled in while the tree is built, so a panel has its nodes and labels by
 * the time it is attached.
 */
namespace Korvessa.Multiplayer;

internal static class InvitationLayout
{
    /// <summary>
    /// The panel is made first, since the buttons bind to its methods. Its three small panels share
    /// the lower part of the dialog, one for each stage: processing, sent and rejected.
    /// </summary>
    public static Node Sent()
    {
        var panel = new PlayerFriendGameStarter_Sender();
        return Kit.Group(panel.MainPanel = Dialog(out panel.receiverProfilePicHolder, out panel.playerNameText,
            panel.Processing_MiniPanel = Kit.Picture(Pictures.Hourglass, 100).At(y: -210).Swaying(20, 1.2f),
            panel.RequestSent_MiniPanel = Kit.Group(
                TimeLeft(out panel.TimerText),
                Kit.Button("CANCEL", Palette.Stop, panel.OnCancelRequestClick).At(Anchor.Bottom)),
            panel.Reject_MiniPanel = Kit.Group(
                Kit.Picture(Pictures.Crying, 100).At(y: -196),
                Kit.Button("OKAY", Palette.Go, panel.OnAfterRejectOkayClick).At(Anchor.Bottom))))
            .With(panel);
    }

    public static Node Received()
    {
        var panel = new PlayerFriendGameStarter_Receiver();
        return Kit.Group(panel.MainPanel = Dialog(out panel.senderProfilePicHolder, out panel.playerNameText,
            TimeLeft(out panel.TimerText),
            Kit.Row(40,
                Kit.Button("REJECT", Palette.Stop, panel.RejectRequest).Clicking(),
                Kit.Button("ACCEPT", Palette.Go, panel.AcceptRequest).Clicking()).At(Anchor.Bottom)))
            .With(panel);
    }

    /// <summary>
    /// Attaching GameStartCanvas here is what gives the screen its time limit and its removal.
    /// </summary>
    public static Node Starting() => Kit.Backdrop(new StageScenery()).Ordered(SceneOrder.OverLoading).With(new GameStartCanvas()).Holding(
        Kit.Showcase(Pictures.Swords, 440).At(y: 110),
        Kit.Title("Starting the duel...", 92).At(y: -300));

    /// <summary>
    /// The friend's picture and the text are handed out because they depend on who is invited or
    /// inviting. The caller's parts come after the common ones, and the dialog starts hidden until
    /// its panel shows it.
    /// </summary>
    private static Node Dialog(out PlayerProfilePicHolder friend, out Label text, params IEnumerable<Node> parts) => Kit.Dialog("DUEL", null,
    [
        Kit.Glow(460).At(y: 110),
        PlayerProfilePicHolder.Mine(240).At(-290, 110),
        DuelLook.Versus(230).At(y: 110),
        PlayerProfilePicHolder.Other(240, out friend).At(290, 110),
        text = DuelLook.Words(50, 980, 110).At(y: -86),
        .. parts,
    ], 1100, 660).Ordered(SceneOrder.Notification).Hidden();

    /// <summary>
    /// Hands out the counter's label, so that a countdown such as Invitation.RequestTimer can write
    /// to it.
    /// </summary>
    private static Node TimeLeft(out Label text)
    {
        var counter = Kit.Counter(Pictures.Stopwatch, 260, 72).At(y: -196);
        text = counter.Label;
        return counter;
    }
}
