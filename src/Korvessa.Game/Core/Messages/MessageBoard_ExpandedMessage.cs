namespace Korvessa.Core.Messages;

/// <summary>One message in full, where its gift is collected.</summary>
public sealed class MessageBoard_ExpandedMessage : MessageBoard_MessageView
{
    public Action<Announcement_Message>? OnCollected;

    public override void ShowMessage(Announcement_Message message, bool isCollected)
    {
        base.ShowMessage(message, isCollected);
        CollectButton.Active = CollectButton.Interactable;
    }

    public void OnCollectButtonClick()
    {
        CollectButton.Active = false;
        COLLECT
    }
}
