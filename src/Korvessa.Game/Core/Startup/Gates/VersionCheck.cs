/*
 * Compares this version with the list in the remote configuration and marks it valid in LoginData
 * at the first match. If nothing matches, an error pop-up offers the store instead.
 */
namespace Korvessa.Core.Startup;

/// <summary>Sends a player whose version is no longer listed to the store.</summary>
public sealed class VersionCheck : StartupGate
{
    protected override void OnServicesReady()
    {
        Note("Firebase Ready");
        // The base method registers the wait for the remote configuration; without this call Check
        // would not run.
        base.OnServicesReady();
    }

    protected override void Check(FirebaseRemoteConfigData config)
    {
        Note("Starting Version Check");
        // Unreadable data is only logged: the version is not marked valid, and no update is
        // offered.
        if (!Json.TryRead<ValidVersions>(config.version_data, out var valid))
        {
            Logger.Error("Could not parse valid versions class");
            return;
        }

        Logger.Log(Json.Write(valid));
        foreach (var entry in valid.Versions)
        {
            Note($"Checking version {AppVersion} against {entry}");
            // An entry "1.4#" accepts 1.4.2, while "1.4" accepts only 1.4 itself.
            if (!Matches(entry, AppVersion))
                continue;
            Note("Found Valid version");
            LoginData.IsVersionValid = true;
            return;
        }

        var update = ErrorOptions.QuitOption with { ButtonText = "Update", Onclick = () => AppLinks.Open(AppLinks.AndroidStoreLink) };
        ErrorReporter.ReportError(ErrorCodes.VersionOutOfDate, "", update, ErrorMessages.UpdateVersionMessage, showPopUp: true);
    }

    private static void Note(string message) => Logger.Log(message, LogColor.Cyan, GameLogCategory.VersionCheck);

    public sealed class ValidVersions
    {
        public List<string> Versions = [];
    }
}
