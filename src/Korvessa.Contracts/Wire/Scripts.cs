using System.Text.Json;

namespace Korvessa.Contracts;

public enum CloudScriptRevisionOption
{
    Live,
    Latest,
    Specific,
}

/// <summary>A call of one of the game's named backend functions.</summary>
public sealed record ScriptRequest(
    string FunctionName,
    JsonElement FunctionParameter,
    CloudScriptRevisionOption RevisionSelection = CloudScriptRevisionOption.Live,
    int SpecificRevision = 0,
    bool GenerateEvent = true);

public sealed record ScriptResult(int Revision, JsonElement? FunctionResult, ScriptError? Error = null);

/// <summary>A function that broke down, rather than refused.</summary>
public sealed record ScriptError(string Error, string Message, string StackTrace = "");

/// <summary>A request or reply with nothing to say.</summary>
public sealed record NoData;
