namespace Korvessa.Platform.Telemetry;

public interface IAnalytics
{
    /// <summary>Ends with null once the service is usable, or with the reason why it is not.</summary>
    Task<string?> CheckDependencies();

    Task<string> GetInstallationId();

    /// <param name="value">A text or a number.</param>
    void LogEvent(string name, string? parameter = null, object? value = null);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
