/*
 * Applies the remote setting for the log viewer. Check parses the data and starts Decide, which
 * allows the viewer for the time being, waits for the player's id, and then settles the matter by
 * the first entry that matches this version. Data that cannot be parsed is only logged, and the
 * viewer is left untouched.
 */
using Korvessa.Core.LogViewing;
using Korvessa.StartUp.RemoteConfig;

namespace Korvessa.StartUp.Reporter;

/// <summary>Decides who keeps the log viewer. It never holds the login back, because the decision needs the player's id.</summary>
public sealed class ReporterCheck : StartupGate
{
    /// <summary>
    /// Replaced only when the matching entry lists ids; an empty list in the entry keeps what is
    /// here.
    /// </summary>
    public string[] IdsToEnableReporter = [];

    protected override void Check(FirebaseRemoteConfigData config)
    {
        Note("Starting Reporter Check");
        if (Json.TryRead<ReporterData_Model>(config.reporter_data, out var model))
            StartRoutine(Decide(model));
        else
            Complain("ReporterData is null! json string: " + config.reporter_data);
    }

    private IEnumerator<Wait> Decide(ReporterData_Model model)
    {
        LoginData.IsReporterDataValid = true;
        AllowToUseReporter(true);
        yield return Wait.Until(() => LoginData.HasPlayerId);

        // Find takes the first match, so an entry "1.4#" placed before "1.4.2" wins for version
        // 1.4.2. Without a match the permission given above stands.
        if (model.ReporterData.Find(entry => Matches(entry?.ClientVersion, AppVersion)) is not { } match)
        {
            Complain($"There is no version {AppVersion}! Check the Remote Config: ReporterData");
            yield break;
        }

        Note($"Reporter enabled: {match.UseReporter}");
        if (match.PlayfabIds.Length > 0)
            IdsToEnableReporter = match.PlayfabIds;
        AllowToUseReporter(match.UseReporter);
    }

    private void AllowToUseReporter(bool forEveryone)
    {
        // The id list matters only when the viewer is off for everyone.
        var isListed = !forEveryone && IdsToEnableReporter.Contains(LoginData.CurrentPlayfabId);
        if (isListed)
            Note("Reporter enabled: True - due to PlayfabId: " + LoginData.CurrentPlayfabId);
        if (forEveryone || isListed)
            LogViewer.instanceOrNull?.Allow();
        else
            LogViewer.instanceOrNull?.Remove();
    }

    private static void Note(string message) => Logger.Log(message, LogColor.Cyan, GameLogCategory.ReporterCheck);

    private static void Complain(string message) =>
        Logger.Error("Revision check error: " + message, LogColor.Red, GameLogCategory.ReporterCheck);
}
