namespace Korvessa.Core.Telemetry;

/// <summary>Turns uncaught exceptions into crash reports that name the player.</summary>
public static class CloudDiagnosticsHelper
{
    public static void Start() => GameEngine.Current.Log.Written += line =>
    {
        if (line.Exception != null)
            KorvessaGame.Platform.CrashReports.Report(line.Exception);
    };

    public static void SetPlayfabId() => KorvessaGame.Platform.CrashReports.SetMetadata("PlayfabId", LoginData.CurrentPlayfabId);
}
