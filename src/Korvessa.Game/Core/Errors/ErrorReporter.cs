namespace Korvessa.Core.Errors;

/// <summary>Counts a failure and, when asked, tells the player.</summary>
public static class ErrorReporter
{
    /// <param name="errorReason">Technical, and never shown.</param>
    /// <param name="errorDescription">What the player reads, if <paramref name="showPopUp"/> is set and there are options.</param>
    public static void ReportError(
        string errorCode, string? errorReason, ErrorReporterPopUpOptions? options, string errorDescription = "", bool showPopUp = false)
    {
        AnalyticsManager.instance.ReportEvent(
            AnalyticsKeys.Error_ + errorCode.Replace(":", ""), "ErrorReason", $"{LoginData.CurrentPlayfabId}_{errorReason}");
        PlayerStatsHandler.UploadErrorStats(errorCode, errorReason ?? "", false);
        if (options == null || !showPopUp)
            return;
        var text = GetErrorMessage(errorDescription, errorCode);
        Logger.Error(text, LogColor.Red, GameLogCategory.Error);
        GeneralCanvasManager.instance.ShowPopUp(
            text, isError: true, options.Onclick, options.ButtonText, options.IsOverrideClickEvent, options.IsFinalError);
    }

    /// <summary>A final error, whose button quits.</summary>
    public static void EndRun(string errorCode, string errorDescription, string errorReason = "") =>
        ReportError(errorCode, errorReason, ErrorOptions.QuitOption, errorDescription, showPopUp: true);

    public static string GetErrorMessage(string description, string code) => $"Error {code}: {description}";
}
