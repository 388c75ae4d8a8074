namespace Korvessa.Core.Backend;

/// <summary>The usual error paths of a backend call: log it, announce it, run the caller's own <c>first</c>, and report it under a code.</summary>
public static class CloudFailure
{
    /// <summary>A final error, whose button quits.</summary>
    public static Action<BackendError> Quit(string code, string text = ErrorMessages.InternetError, Action? first = null) =>
        Report(code, ErrorOptions.QuitOption, text, first);

    /// <summary>A pop-up that the player dismisses.</summary>
    public static Action<BackendError> Okay(string code, string text = ErrorMessages.InternetError, Action? first = null) =>
        Report(code, ErrorOptions.HideOption, text, first);

    /// <summary>Counted, but not shown.</summary>
    public static Action<BackendError> Silent(string code, Action? first = null) => Report(code, null, "", first);

    /// <summary>For a feature that logs under a heading of its own, and announces nothing.</summary>
    public static Action<BackendError> Logged(
        string heading, GameLogCategory category, string code, ErrorReporterPopUpOptions options, string text, Action? first = null) => error =>
    {
        Logger.Error(heading + error.ErrorMessage, LogColor.Red, category);
        first?.Invoke();
        ErrorReporter.ReportError(code, error.ErrorMessage, options, text, showPopUp: true);
    };

    public static Action<BackendError> Report(string code, ErrorReporterPopUpOptions? options, string text, Action? first = null) => error =>
    {
        Log.Error("Cloud Script fail " + Json.Write(error));
        PlayfabCloudEvents.onCloudDataFetchFailed.Raise(error);
        first?.Invoke();
        ErrorReporter.ReportError(code, error.ErrorMessage, options, text, showPopUp: options != null);
    };
}
