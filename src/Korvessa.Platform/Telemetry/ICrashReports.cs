namespace Korvessa.Platform.Telemetry;

public interface ICrashReports
{
    /// <summary>Goes with every later report.</summary>
    void SetMetadata(string key, string value);

    void Report(Exception exception);
}
