/*
 * Sends a named function call to the backend and sorts its outcome into success, script error or
 * general error. CallScript wraps the parameters in a request and hands it to BackendClient; its
 * local OnResult and OnError then choose the callback. A success carries the raw JSON text as a
 * ScriptReply, which also holds the error callback so that a later reading step can still reject
 * it. GetRequestResult is that later step for replies in an envelope: it parses the text and
 * passes a valid profile to ProfileViewHandler before the caller sees the envelope.
 */
using System.Text.Json;

namespace Korvessa.Playfab.Cloud;

/// <summary>Calls the backend's functions. Most callers want <see cref="CloudCall"/>, which also reads the reply.</summary>
public static class PFCloudScriptController
{
    /// <summary>The revision that answered the last successful call.</summary>
    public static int LastCallsRevisionNumber { get; private set; }

    public static int RevisionToUse => Manager.instance.CloudRevisionToUse;
    public static CloudScriptRevisionOption revisionOption => Manager.instance.PlayfabCloudScriptRevision;

    /// <param name="OnPlayfabError">Takes every failure that <paramref name="OnScriptError"/> doesn't.</param>
    public static void CallScript(
        string functionName, object? Parameters = null, Action<ScriptReply>? OnSuccess = null, Action<BackendError>? OnPlayfabError = null,
        Action<ScriptError>? OnScriptError = null)
    {
        Logger.Log("Calling " + functionName, LogColor.Cyan, GameLogCategory.CloudScript);
        // Null parameters are sent as an empty NoData object. They are turned into JSON here, so
        // changing the object after the call doesn't alter the request.
        var request = new ScriptRequest(functionName, Json.ToElement(Parameters ?? new NoData()), revisionOption, RevisionToUse);
        BackendClient.Send<ScriptResult>(ServiceCalls.ExecuteScript, request, OnResult, OnError);

        void OnResult(ScriptResult result)
        {
            // An error with a code ends here. One whose code is empty passes on to TextOf, which
            // logs it and returns null, so it still reaches OnPlayfabError with its own message.
            if (result.Error is { Error.Length: > 0 } failure)
            {
                ReportScriptFailure(functionName, failure);
                // A script error goes to one callback, never both: OnScriptError when given,
                // otherwise OnPlayfabError under the ScriptFailed code.
                if (OnScriptError != null)
                    OnScriptError(failure);
                else
                    OnPlayfabError?.Invoke(new(BackendError.ScriptFailed, failure.Message));
                return;
            }

            LastCallsRevisionNumber = result.Revision;
            if (TextOf(result, functionName) is { } text)
                OnSuccess?.Invoke(new ScriptReply(text, OnPlayfabError));
            else
                OnPlayfabError?.Invoke(result.Error is { } error ? new(BackendError.ScriptFailed, error.Message) : BackendError.Unreadable);
        }

        void OnError(BackendError error)
        {
            Logger.Log(functionName, LogColor.Red, GameLogCategory.CloudScript);
            Logger.Error(Json.Write(error), LogColor.Grey, GameLogCategory.CloudScript);
            Logger.Error(error.ErrorMessage, LogColor.Grey, GameLogCategory.CloudScript);
            OnPlayfabError?.Invoke(error);
        }
    }

    /// <summary>Opens the envelope and keeps its profile as the latest. Balances and experience are not shown yet: the caller decides when.</summary>
    /// <returns>Null when there is no envelope; the failure has then been reported, and the caller just stops.</returns>
    public static PFCloud_RequestResult? GetRequestResult(ScriptReply? result, string functionName)
    {
        // Replies to the statistics function are left out of the log while PlayfabCloud exists
        // with LogStatsUpdate off. Before it exists the comparison is with null, so they are
        // logged.
        if (functionName != PlayerStatsHandler.StatsFunction || PlayfabCloud.instanceOrNull?.LogStatsUpdate != false)
        {
            Log.Info("Cloud Script success " + result);
            Log.Info($"<color=orange>Function name: {functionName}</color>");
        }

        // An envelope also fails when it brings a profile that isn't valid and no data beside it.
        // An invalid profile with data passes, but is not stored below.
        if (!Json.TryRead<PFCloud_RequestResult>(result?.Text, out var envelope) || envelope is { IsProfileNull: false, Profile.IsValid: false, Data: "" })
        {
            Log.Error("Json result is null for function call " + functionName);
            // A failed spin is announced through its own event, and its reply is not rejected.
            if (functionName == "onSlotSpin")
                PlayfabCloudEvents.onSpinFailedCallback.Raise(ErrorCodes.SlotSpinCloudScriptError);
            else
                result?.Reject();
            return null;
        }

        if (envelope is { IsProfileNull: false, Profile.IsValid: true })
        {
            // The profile is stored first, since the next call applies what was received.
            ProfileViewHandler.instance.OnProfileDataReceived(envelope.Profile);
            ProfileViewHandler.instance.ApplyOtherData();
        }

        return envelope;
    }

    private static string? TextOf(ScriptResult result, string functionName)
    {
        if (result.Error is { } error)
        {
            Logger.Error($"Cloud script error {functionName} => Code: {error.Error} ErrorMessage: {error.Message} StackTrace: {error.StackTrace}", LogColor.Red);
            return null;
        }

        // A missing result and a JSON null are both treated as no result.
        if (result.FunctionResult is not { ValueKind: not JsonValueKind.Null } value)
        {
            Logger.Error($"Function result for call {functionName} is null");
            return null;
        }

        var text = value.GetRawText();
        Logger.Log($"{functionName} => {text}", LogColor.Orange, GameLogCategory.CloudScript);
        return text;
    }

    /// <summary>
    /// Logs the failure in separate entries and sends an analytics event with the function name,
    /// error code and stack trace.
    /// </summary>
    private static void ReportScriptFailure(string functionName, ScriptError failure)
    {
        var what = $"{failure.Error} {failure.StackTrace}";
        Logger.Error(functionName);
        Logger.Error(what);
        Logger.Error(Json.Write(failure));
        AnalyticsManager.instance.ReportEvent("ErrorPlayfabCloudScriptExecution", functionName, what);
    }
}
