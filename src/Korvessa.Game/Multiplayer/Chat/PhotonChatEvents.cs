namespace Korvessa.Multiplayer;

public static class PhotonChatEvents
{
    /// <summary>The sender's id, as the service knows it, and the text.</summary>
    public static readonly GameEvent<string, string> onNewMessageReceived = new();
}
