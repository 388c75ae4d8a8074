namespace Korvessa.Core.Backend;

/// <summary>The game's end of the connection. Every request ends in exactly one of its callbacks, on the main thread and in a later frame.</summary>
public static class BackendClient
{
    public const float TimeOutSeconds = 20;

    /// <summary>A message that the backend sent unasked: its name and its JSON.</summary>
    public static readonly GameEvent<string, string> Pushed = new();

    public static void ListenForPushes()
    {
        var engine = GameEngine.Current;
        KorvessaGame.Platform.Connection.Pushed += (name, json) => engine.Post(() => Pushed.Raise(name, json));
    }

    /// <summary>Sends one of the <see cref="ServiceCalls"/>. Nothing is logged here, since these carry passwords and tokens.</summary>
    public static void Send<TReply>(string name, object request, Action<TReply> onSuccess, Action<BackendError> onError)
    {
        var engine = GameEngine.Current;
        var timeOut = Clock.After(TimeOutSeconds, () => onError(new(BackendError.Unreachable, "The server did not answer in time.")), unscaled: true);
        KorvessaGame.Platform.Connection.Send(name, Json.Write(request), reply => engine.Post(() =>
        {
            if (!timeOut.IsPending)
                return;
            timeOut.Cancel();
            Deliver(reply, onSuccess, onError);
        }));
    }

    private static void Deliver<TReply>(Reply reply, Action<TReply> onSuccess, Action<BackendError> onError)
    {
        // Told first and as a final error, or the caller's general text would hide what is wrong and where.
        if (reply.Error is { Code: BackendError.StorageDamaged } damage)
            ErrorReporter.ReportError(ErrorCodes.SavedGameDamaged, "", ErrorOptions.QuitOption, damage.ErrorMessage, showPopUp: true);

        if (reply.Error == null && Json.TryRead<TReply>(reply.Json, out var answer))
            onSuccess(answer);
        else
            onError(reply.Error ?? BackendError.Unreadable);
    }
}
