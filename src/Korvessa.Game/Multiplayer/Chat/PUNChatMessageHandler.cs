/*
 * Sorts incoming private messages by type and passes them to the duel chat or to the invitation
 * panels. The sender's id comes from the service, while everything inside the JSON is only the
 * sender's claim, so the cases check one against the other where it matters.
 */
using static Korvessa.Multiplayer.MultiplayerManager;

namespace Korvessa.Multiplayer;

/// <summary>Hands each private message to the panel that it is for, if its true sender may say such a thing.</summary>
public sealed class PUNChatMessageHandler : Component
{
    protected override void OnCreate() => PhotonChatEvents.onNewMessageReceived.Listen(this, OnNewMessageReceived);

    private static void OnNewMessageReceived(string userId, string text)
    {
        // Text that isn't a valid message is dropped without a word.
        if (!Json.TryRead<ChatMessage>(text, out var message))
            return;
        switch (message.MessageType)
        {
            // Outside a duel the left side is null and matches no sender, so chat is taken only
            // from the current opponent.
            case ChatMessageType.message when DuelModeManager.instanceOrNull?.OtherPlayer.PhotonUserId == userId:
                Note("Received a new chat message");
                // Emojis go to their list; other text falls through to the bubble.
                if (!PUNChatGUI.instance.OnChatMessageReceived(message))
                    PlayerChatPanel.instance.ShowOtherPlayerChatMessage(message.Message);
                break;
            // The claimed id must be the real sender's, and the key must be the sender's id
            // followed by this player's. From "A1" to "B2" only "A1B2" passes, so an invitation
            // can't name another room.
            case ChatMessageType.game_request when message.sendingPlayer is { } inviter && inviter.Player_PlayfabId == userId
                && message.Message == Invitation.RoomKey(userId, LoginData.CurrentPlayfabId):
                Note("Received a new game request " + text);
                PlayerFriendGameStarter_Receiver.instance.OnGameInviteReceived(inviter, message.Message);
                break;
            // Cancelling and rejecting pass on the service's id, not the name in the message.
            case ChatMessageType.game_cancel:
                Note("Received Request to cancel game");
                PlayerFriendGameStarter_Receiver.instance.OnRequestCanceled(userId);
                break;
            case ChatMessageType.game_reject:
                Note("Received Request to REJECT game");
                PlayerFriendGameStarter_Sender.instance.OnRequestRejected(userId);
                break;
        }
    }
}
