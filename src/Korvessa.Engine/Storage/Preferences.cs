/*
 * Holds values as strings in one dictionary, read whole from a JSON file on construction and
 * written back whole by Save. Numbers pass through the invariant culture both ways, so the file
 * reads the same under any system language. Set and Delete only raise a flag, and Save does
 * nothing until it is raised.
 */
using System.Globalization;
using System.Text.Json;

namespace Korvessa.Engine.Storage;

/// <summary>Small local values under keys. The host saves them every second and on exit.</summary>
public sealed class Preferences
{
    private readonly string? _path;
    private readonly EngineLog _log;
    private readonly Dictionary<string, string> _values;
    private bool _changed;
    /// <summary>
    /// Limits a run of failed saves to one warning; the next success clears it.
    /// </summary>
    private bool _hasWarned;

    /// <param name="path">Null keeps the values in memory only.</param>
    public Preferences(string? path, EngineLog log)
    {
        (_path, _log) = (path, log);
        _values = File.Exists(path) ? Read(path) : [];
    }

    /// <summary>The running engine's preferences.</summary>
    public static Preferences Current => GameEngine.Current.Preferences;

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public long GetLong(string key, long fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void Set(string key, string value)
    {
        // A missing key compares as null, so even an empty string counts as a change when first
        // set.
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void Set(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Save()
    {
        if (!_changed || _path == null)
            return;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
            // Reached only after a successful write, so a failed one is tried again at the next
            // Save.
            _changed = _hasWarned = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
                _log.Warning($"Could not save the preferences: {exception.Message}");
            _hasWarned = true;
        }
    }

    /// <summary>
    /// A missing key and unreadable text both give the fallback: GetInt on "1.5" or "3000000000"
    /// does.
    /// </summary>
    private T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private Dictionary<string, string> Read(string path)
    {
        try
        {
            // A file holding just the JSON word null joins the damaged ones through this throw.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            // Takes the first free number, so files set aside earlier are kept.
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            _log.Warning($"The preferences were damaged and have been set aside as {aside}: {exception.Message}");
            return [];
        }
    }
}
