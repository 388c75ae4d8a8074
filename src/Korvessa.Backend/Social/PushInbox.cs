/*
 * Delivers push messages, or keeps them for later. Send drops a message if the player has
 * registered no device, pushes it at once if they have a session, and otherwise adds it to
 * Waiting. RegisterDevice stores the token's hash, then pushes and clears what waited.
 */
using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Social;

/// <summary>Push messages for a player. Those sent while they are away wait until their device next registers.</summary>
public sealed class PushInbox
{
    /// <summary>
    /// The newest are kept: with a, b and c waiting, a new message d leaves b, c and d.
    /// </summary>
    private const int MostWaiting = 3;
    private const string Sender = "Korvessa";

    public string TokenHash = "";
    public List<PushMessage> Waiting = [];

    public static void Register(Functions functions) => functions.Service<PushRegistration>(ServiceCalls.RegisterForPush, RegisterDevice);

    /// <param name="data">May hold the same keys as a link.</param>
    public static void Send(Call call, Player to, PushNotification? notification, Dictionary<string, string>? data = null)
    {
        var (inbox, message) = (to.State<PushInbox>(), new PushMessage(Sender, to.Id, data ?? [], notification));
        if (inbox.TokenHash == "")
            return;
        if (call.Sessions.Of(to.Id).Count > 0)
            call.Push(to.Id, PushMessage.Name, message);
        else
            inbox.Waiting = [.. inbox.Waiting.Append(message).TakeLast(MostWaiting)];
    }

    private static void RegisterDevice(Call call, PushRegistration request)
    {
        Refusal.Unless(request.DeviceToken != "", "A device token is needed.", BackendError.BadRequest);
        var inbox = call.Player.State<PushInbox>();
        // Set before the confirmation below, since Send drops messages for an inbox without a
        // hash.
        inbox.TokenHash = Credential.Hash(request.DeviceToken);
        inbox.Waiting.ForEach(message => call.Push(call.Player.Id, PushMessage.Name, message));
        inbox.Waiting.Clear();
        if (request.SendConfirmation)
            Send(call, call.Player, new(Sender, request.ConfirmationMessage, IsQuiet: true));
    }
}
