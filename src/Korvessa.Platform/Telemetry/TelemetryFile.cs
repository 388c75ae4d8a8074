/*
 * Records analytics, attribution and crash data in a single file, one JSON object per line. The
 * logging methods shape their values and pass them to Append, which stamps the time, writes the
 * line and has the file trimmed once it outgrows maxBytes. Metadata is held in memory and written
 * only as part of a crash report. Failures to read or write are caught, and the first of them is
 * logged.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Korvessa.Platform.Device;

namespace Korvessa.Platform.Telemetry;

/// <summary>One line of the telemetry file.</summary>
/// <param name="Service">"analytics", "attribution" or "crash".</param>
public sealed record TelemetryLine(DateTime Time, string Service, string Name, IReadOnlyDictionary<string, object?>? Values);

/// <summary>Analytics, attribution and crash data as JSON lines in the data folder. Nothing leaves the computer.</summary>
public sealed class TelemetryFile(DataFolder data, int maxBytes = 1 << 20) : IAnalytics, IAttribution, ICrashReports
{
    public const string FileName = "telemetry.jsonl";

    /// <summary>
    /// Leaves out Values when an event has none. Null entries inside the dictionary are still
    /// written, as the condition covers properties only.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private readonly Dictionary<string, object?> _metadata = [];
    /// <summary>
    /// Read at construction, before this object's first line creates the file; asked later, it
    /// would be false on a first launch too.
    /// </summary>
    private readonly bool _isFirstLaunch = !File.Exists(data[FileName]);
    private bool _hasWarned;

    public async Task<string?> CheckDependencies()
    {
        await Clock.Delay(0);
        return null;
    }

    public Task<string> GetInstallationId()
    {
        try
        {
            return Task.FromResult(StoredId.ReadOrCreate(data["installation-id"]));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn(exception);
            return Task.FromResult("");
        }
    }

    public void LogEvent(string name, string? parameter = null, object? value = null) =>
        Append("analytics", name, parameter == null ? null : new() { [parameter] = value });

    public void SetUserId(string id) => LogEvent("user_id", "id", id);

    public void SetUserProperty(string name, string value) => LogEvent("user_property", name, value);

    public void Start(string developerKey, string appId, IAttributionListener? listener)
    {
        Append("attribution", "start", new() { ["app"] = appId });
        var conversion = new { af_status = "Organic", af_message = "organic install", is_first_launch = _isFirstLaunch };
        // Posted instead of called directly, so the listener is not called from within Start.
        GameEngine.Current.Post(() => listener?.onConversionDataSuccess(JsonSerializer.Serialize(conversion)));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Append("attribution", name, values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));

    public void Note(string tag, string text) => Append("attribution", "log", new() { [tag] = text });

    public void SetMetadata(string key, string value) => _metadata[key] = value;

    /// <summary>
    /// The metadata is copied, so that the details of one exception do not stay behind for the next
    /// report. A metadata key named "details" is overwritten in the copy.
    /// </summary>
    public void Report(Exception exception) =>
        Append("crash", exception.GetType().Name, new(_metadata) { ["details"] = exception.ToString() });

    private void Append(string service, string name, Dictionary<string, object?>? values)
    {
        var path = data[FileName];
        try
        {
            // The length is checked after writing, so the file may pass the limit by one line
            // before it is cut. AppendLine has closed its handle by then, which lets KeepNewerHalf
            // replace the file.
            if (AppendLine(path, JsonSerializer.Serialize(new TelemetryLine(Clock.UtcNow, service, name, values), Compact)) > maxBytes)
                KeepNewerHalf(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn(exception);
        }
    }

    // A full disk must not stop the game for the sake of its telemetry.
    private void Warn(Exception exception)
    {
        if (!_hasWarned)
            Log.Warning($"Could not write the telemetry: {exception.Message}");
        _hasWarned = true;
    }

    /// <summary>Takes the place of a last line that was cut short.</summary>
    /// <returns>The file's new length.</returns>
    private static long AppendLine(string path, string line)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        var (length, bytes) = (RandomAccess.GetLength(file), Encoding.UTF8.GetBytes(line + "\n"));
        var end = length;
        Span<byte> last = stackalloc byte[1];
        // Walks back to just after the last line break. An intact file stops it at once; with
        // "A\nB\nCu", six bytes long, end goes from 6 to 4 and the new line overwrites "Cu". A
        // file without any line break is emptied.
        while (end > 0 && RandomAccess.Read(file, last, end - 1) == 1 && last[0] != '\n')
            end--;
        // Without this, a new line shorter than the remnant would leave some of its bytes behind.
        if (end < length)
            RandomAccess.SetLength(file, end);
        RandomAccess.Write(file, bytes, end);
        return end + bytes.Length;
    }

    private void KeepNewerHalf(string path)
    {
        // The file is longer than maxBytes here, so the slice is always within it. With a limit of
        // 100 and a file of 120 bytes, the last 50 are taken, and what comes before their first
        // line break is dropped, as it is usually part of a line.
        var tail = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        AtomicFile.Write(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
