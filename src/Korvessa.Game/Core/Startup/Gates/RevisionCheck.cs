/*
 * Reads the revision entries from the remote configuration and copies the first one that matches
 * this version into Manager. Only then is the revision marked valid in LoginData; unreadable data
 * or a missing version is logged and leaves Manager and the mark as they were.
 */
using Korvessa.StartUp.RemoteConfig;

namespace Korvessa.StartUp.Revision;

/// <summary>Chooses the revision of the backend's functions that this version talks to.</summary>
public sealed class RevisionCheck : StartupGate
{
    protected override void Check(FirebaseRemoteConfigData config)
    {
        Note("Starting Revision Check");
        if (!Json.TryRead<RevisionData_Model>(config.revision_data, out var model))
            Complain("RevisionData is null! json string: " + config.revision_data);
        else if (model.RevisionData.Find(entry => Matches(entry?.ClientVersion, AppVersion)) is { } match)
            Use(match);
        else
            Complain($"There is no version {AppVersion}! Check the Remote Config: RevisionData");
    }

    private static void Use(RevisionData entry)
    {
        var option = entry.PlayfabCloudScriptRevision;
        // The number is passed on only for Specific. An entry with Revision 7 and another option
        // stores 0.
        var isSpecific = option == CloudScriptRevisionOption.Specific;
        (Manager.instance.PlayfabCloudScriptRevision, Manager.instance.CloudRevisionToUse) = (option, isSpecific ? entry.Revision : 0);
        Note("Set cloud revision data for app version: " + AppVersion);
        Note(isSpecific ? $"Revision: {entry.Revision} is used" : $"CloudScriptRevisionOption is set to {option}");
        // Set last, so that whoever sees the mark finds both Manager values in place.
        LoginData.IsRevisionValid = true;
    }

    private static void Note(string message) => Logger.Log(message, LogColor.Cyan, GameLogCategory.RevisionCheck);

    private static void Complain(string message) =>
        Logger.Error("Revision check error: " + message, LogColor.Red, GameLogCategory.RevisionCheck);
}
