using System.Text.Json;
using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// Writes into a private message, in the game's own form, the name and picture that the server keeps for its sender, in place of
/// whatever the sender's game wrote there: the receiver shows who an invitation is from by it.
/// </summary>
internal static class ChatSenders
{
    public static string Stamped(Call call, string text)
    {
        // The game reads nothing else, and drops it.
        if (!Json.TryRead<Sent>(text, out var sent))
            return text;
        var identity = call.Player.State<Identity>();
        var sender = sent.sendingPlayer == null ? null : new Sender(call.Player.Id, new(identity.NameOn(call.Player.Id), identity.AvatarId));
        return Json.Write(new Stamp(sender, sent.Message, sent.MessageType));
    }

    private sealed record Sent(JsonElement? sendingPlayer, string Message, ChatMessageType MessageType);

    private sealed record Stamp(Sender? sendingPlayer, string Message, ChatMessageType MessageType);

    private sealed record Sender(string Player_PlayfabId, SenderProfile profile);

    private sealed record SenderProfile(string DisplayName, string AvatarId);
}
