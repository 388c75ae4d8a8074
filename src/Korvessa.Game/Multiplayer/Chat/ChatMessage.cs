namespace Korvessa.Multiplayer;

/// <summary>The text of every private message, as JSON.</summary>
/// <param name="sendingPlayer">Who the sender says they are. Only the service knows.</param>
/// <param name="Message">A line of chat, an emoji's code or an invitation's room key.</param>
public sealed record ChatMessage(FacebookPlayer? sendingPlayer, string Message, ChatMessageType MessageType)
{
    /// <summary>The player as a friend sees them: by their name and avatar in the game, with or without the social network.</summary>
    public static FacebookPlayer Me => new(FacebookManager.instance.My_Fb_Player?.Player_FacebookId ?? "", GameData.DisplayName)
    {
        Player_PlayfabId = LoginData.CurrentPlayfabId,
        profile = new() { DisplayName = GameData.DisplayName, AvatarId = GameData.profile.AvatarId },
    };

    public static void SendChatMessage(string text)
    {
        if (DuelModeManager.instance is { mode.IsPlayingAI: false, HasOpponentLeft: false } duel)
            new ChatMessage(null, text, ChatMessageType.message).SendTo(duel.OtherPlayer.PhotonUserId);
    }

    public void SendTo(string playerId) => PhotonChatManager.instance.SendMessage(playerId, Json.Write(this));
}
