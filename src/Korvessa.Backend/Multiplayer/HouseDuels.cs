using Korvessa.Backend.Social;

namespace Korvessa.Backend.Multiplayer;

/// <summary>House players answer an invitation to a duel after a few seconds: they take a seat in the inviter's room, or turn it down.</summary>
public static class HouseDuels
{
    private const int Quarters = 4;

    private static readonly Invitation Declining = new(null, "", ChatMessageType.game_reject);

    /// <summary>Whether a house player takes up the caller's invitations at this hour. It is the same all hour, so a refusal stands.</summary>
    public static bool Accepts(Call call, string houseId) =>
        HouseSquads.Roll(call.Player.Id + houseId, call.Now.Ticks / TimeSpan.TicksPerHour) % Quarters < DuelLimits.Of(call).HouseAcceptsInFour;

    internal static void Answer(Call call, Player house, string text, Rooms rooms)
    {
        if (!Json.TryRead<Invitation>(text, out var invitation) || invitation.MessageType != ChatMessageType.game_request
            || invitation.Message != call.Player.Id + house.Id)
            return;
        var (accepts, seconds) = (Accepts(call, house.Id), DuelLimits.Of(call).HouseAnswerSeconds);
        var delay = TimeSpan.FromSeconds(double.Lerp(seconds[0], seconds[^1], call.Random.NextDouble()));
        call.Later(delay, later =>
        {
            if (accepts)
                rooms.SeatHouse(later, invitation.Message, later.Players.Find(house.Id)!);
            else
                later.Push(later.Player.Id, ChatCalls.PrivateMessageReceived, new PrivateMessage(house.Id, Json.Write(Declining)), isAside: true);
        });
    }

    /// <summary>The game's chat message, of which only these fields matter here.</summary>
    private sealed record Invitation(object? sendingPlayer, string Message, ChatMessageType MessageType);
}
