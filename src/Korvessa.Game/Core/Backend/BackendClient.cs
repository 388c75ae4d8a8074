using Korvessa.Platform.Connections;

namespace Korvessa.Core.Backend;

/// <summary>The game's end of the connection. Every request ends in exactly one of its callbacks, on the main thread and in a later frame.</summary>
public static class BackendClient
{
    public const float TimeOutSeconds = Requests.TimeOutSeconds;

    /// <summary>A message that the backend sent unasked: its name and its JSON.</summary>
    public static readonly GameEvent<string, string> Pushed = new();

    // Requests are answered in the order they were sent, so their numbers also order what their replies tell.
    private static long _sent;

    /// <summary>The number of the request whose reply is being handled, while its callback runs.</summary>
    public static long? Answering { get; private set; }

    /// <summary>The number of the last request sent: what was not read from a reply is as new as that.</summary>
    public static long Sent => _sent;

    public static void ListenForPushes()
    {
        var engine = GameEngine.Current;
        KorvessaGame.Platform.Connection.Pushed += (name, json) => engine.Post(() => Pushed.Raise(name, json));
    }

    /// <summary>Sends one of the <see cref="ServiceCalls"/>. Nothing is logged here, since these carry passwords and tokens.</summary>
    public static void Send<TReply>(string name, object request, Action<TReply> onSuccess, Action<BackendError> onError)
    {
        var number = ++_sent;
        KorvessaGame.Platform.Connection.Ask<TReply>(name, request, reply => Answer(number, () => onSuccess(reply)), error => Answer(number, () =>
        {
            // Told first and as a final error, or the caller's general text would hide what is wrong and where.
            if (FinalCodeOf(error) is { } code && !GeneralCanvasManager.instance.IsFinalErrorShowing)
                ErrorReporter.EndRun(code, error.ErrorMessage);
            onError(error);
        }));
    }

    private static void Answer(long number, Action handle)
    {
        var outer = Answering;
        Answering = number;
        try
        {
            handle();
        }
        finally
        {
            Answering = outer;
        }
    }

    // No second try helps with these.
    private static string? FinalCodeOf(BackendError error) => error.Code switch
    {
        BackendError.StorageDamaged => ErrorCodes.SavedGameDamaged,
        BackendError.StorageFailed => ErrorCodes.SavingFailed,
        BackendError.ConnectionLost => ErrorCodes.ConnectionLost,
        _ => null,
    };
}
