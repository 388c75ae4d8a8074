using Korvessa.Platform.Connections;

namespace Korvessa.Core.Backend;

/// <summary>The game's end of the connection. Every request ends in exactly one of its callbacks, on the main thread and in a later frame.</summary>
public static class BackendClient
{
    public const float TimeOutSeconds = Requests.TimeOutSeconds;

    /// <summary>A message that the backend sent unasked: its name and its JSON.</summary>
    public static readonly GameEvent<string, string> Pushed = new();

    public static void ListenForPushes()
    {
        var engine = GameEngine.Current;
        KorvessaGame.Platform.Connection.Pushed += (name, json) => engine.Post(() => Pushed.Raise(name, json));
    }

    /// <summary>Sends one of the <see cref="ServiceCalls"/>. Nothing is logged here, since these carry passwords and tokens.</summary>
    public static void Send<TReply>(string name, object request, Action<TReply> onSuccess, Action<BackendError> onError) =>
        KorvessaGame.Platform.Connection.Ask(name, request, onSuccess, error =>
        {
            // Told first and as a final error, or the caller's general text would hide what is wrong and where.
            if (FinalCodeOf(error) is { } code && !GeneralCanvasManager.instance.IsFinalErrorShowing)
                ErrorReporter.EndRun(code, error.ErrorMessage);
            onError(error);
        });

    // No second try helps with these.
    private static string? FinalCodeOf(BackendError error) => error.Code switch
    {
        BackendError.StorageDamaged => ErrorCodes.SavedGameDamaged,
        BackendError.StorageFailed => ErrorCodes.SavingFailed,
        BackendError.ConnectionLost => ErrorCodes.ConnectionLost,
        _ => null,
    };
}
