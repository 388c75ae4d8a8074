namespace Korvessa.Core.Backend;

/// <summary>A backend function with its reply read. Exactly one of the two callbacks runs; <see cref="CloudFailure"/> has the usual error paths.</summary>
public static class CloudCall
{
    /// <summary>For a reply in the envelope's <c>Data</c>. The profile beside it is the latest one by the time <paramref name="onReply"/> runs.</summary>
    public static void Enveloped<TReply>(string function, object? request, Action<TReply> onReply, Action<BackendError>? onError) =>
        PFCloudScriptController.CallScript(function, request, result =>
        {
            if (PFCloudScriptController.GetRequestResult(result, function) is { } envelope && result.TryRead<TReply>(envelope.Data, out var reply))
                onReply(reply);
        }, onError);

    /// <summary>For a caller that wants the envelope itself, or only to know that it came.</summary>
    public static void Enveloped(string function, object? request, Action<PFCloud_RequestResult>? onReply, Action<BackendError>? onError) =>
        PFCloudScriptController.CallScript(function, request, result =>
        {
            if (PFCloudScriptController.GetRequestResult(result, function) is { } envelope)
                onReply?.Invoke(envelope);
        }, onError);

    public static void Bare<TReply>(string function, object? request, Action<TReply> onReply, Action<BackendError>? onError) =>
        PFCloudScriptController.CallScript(function, request, result =>
        {
            if (result.TryRead<TReply>(result.Text, out var reply))
                onReply(reply);
        }, onError);

    /// <summary>For a reply whose own keys stand beside those of the envelope, which only brings the profile.</summary>
    public static void Flattened<TReply>(string function, object? request, Action<TReply> onReply, Action<BackendError>? onError) =>
        PFCloudScriptController.CallScript(function, request, result =>
        {
            if (PFCloudScriptController.GetRequestResult(result, function) != null && result.TryRead<TReply>(result.Text, out var reply))
                onReply(reply);
        }, onError);
}
