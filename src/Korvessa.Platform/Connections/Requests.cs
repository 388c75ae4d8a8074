using System.Runtime.ExceptionServices;
using Korvessa.Contracts;

namespace Korvessa.Platform.Connections;

public static class Requests
{
    public const float TimeOutSeconds = 20;

    /// <summary>Ends in exactly one of the callbacks, on the main thread and in a later frame. Nothing is logged: requests may carry secrets.</summary>
    public static void Ask<TReply>(this IConnection connection, string name, object request, Action<TReply> onSuccess, Action<BackendError> onError)
    {
        var engine = GameEngine.Current;
        var timeOut = Clock.After(TimeOutSeconds, () => onError(new(BackendError.Unreachable, "The server did not answer in time.")), unscaled: true);
        connection.Send(name, Json.Write(request), reply =>
        {
            // Read where it arrives, so that the frame that hands it on has only that to do.
            var (isRead, answer, failure) = (false, default(TReply), default(ExceptionDispatchInfo));
            try
            {
                isRead = reply.Error == null && Json.TryRead(reply.Json, out answer);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            engine.Post(() =>
            {
                if (!timeOut.IsPending)
                    return;
                timeOut.Cancel();
                failure?.Throw();
                if (isRead)
                    onSuccess(answer!);
                else
                    onError(reply.Error ?? BackendError.Unreadable);
            });
        });
    }
}
