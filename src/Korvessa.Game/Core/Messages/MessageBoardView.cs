/*
 * Fills the board from the messages in the title data and switches between the list and one opened
 * message. On opening, the rows are shown at once, and the backend is asked which gifts were
 * already collected. Its reply and each gift collected here both go through MarkCollected, which
 * adds to the set of ids and rebuilds the rows. The set only grows, so the order in which these
 * arrive does not matter.
 */
namespace Korvessa.Core.Messages;

/// <summary>The operators' messages as a list, of which one at a time opens.</summary>
public sealed class MessageBoardView : PopUpLife
{
    public Node List = null!;
    public Node MessageParent = null!;
    public Node EmptyNote = null!;
    public MessageBoard_ExpandedMessage ExpandedMessage = null!;

    private readonly HashSet<string> _collected = [];

    public void ShowMessageBoard()
    {
        // Emptied first, because this runs again after each change to the collected ids and would
        // otherwise list the messages twice.
        MessageParent.DestroyChildren();
        PlayfabManager.instance.titleData.gameMessages.Messages.ForEach(ShowNewMessage);
        EmptyNote.Active = MessageParent.Children.Count == 0;
    }

    public void ShowNewMessage(Announcement_Message message)
    {
        var row = new MessageBoard_MessageView();
        // The row must be built before ShowMessage, which writes to the labels and the button that
        // Row assigns.
        MessageParent.Add(MessageBoardScene.Row(row, () => OnAnyMessageClick(message)));
        row.ShowMessage(message, _collected.Contains(message.Id));
    }

    public void OnAnyMessageClick(Announcement_Message message)
    {
        UiSounds.Play(SoundEnum.Click);
        ExpandedMessage.ShowMessage(message, _collected.Contains(message.Id));
        (List.Active, ExpandedMessage.Node.Active) = (false, true);
    }

    public void OnExapandedMessageCloseClick()
    {
        UiSounds.Play(SoundEnum.Click);
        (List.Active, ExpandedMessage.Node.Active) = (true, false);
    }

    public void CloseMessageBoard() => Close();

    protected override void OnOpen()
    {
        // Set before the rows appear, so that no message can be opened and collected without the
        // board hearing of it.
        ExpandedMessage.OnCollected = message => MarkCollected([message.Id]);
        ShowMessageBoard();

        // A failure can pass in silence: the backend grants a gift only once in any case.
        CloudCall.Bare<CollectedMessageGifts>("fetchCollectedMessageGifts", null, reply => MarkCollected(reply.MessageIds), onError: null);
    }

    private void MarkCollected(IEnumerable<string> ids)
    {
        _collected.UnionWith(ids);
        // The backend's reply can come after the board is gone, and there would be no rows left to
        // rebuild.
        if (!IsDestroyed)
            ShowMessageBoard();
    }
}
