using System.Collections.Concurrent;
using System.Text.Json;

namespace Korvessa.Backend;

/// <summary>The files of Data/, each read once. All requests share what it returns, so never change it.</summary>
public sealed class Tuning
{
    private readonly ConcurrentDictionary<string, string> _texts = [];
    private readonly ConcurrentDictionary<Type, object> _made = [];

    public GeneralGameData General => Get<GeneralGameData>();

    /// <summary>The record in Data/<paramref name="file"/>.json, which is named for its class unless given. One class, one file.</summary>
    public T Get<T>(string? file = null) where T : class =>
        (T)(_made.TryGetValue(typeof(T), out var made) ? made : _made[typeof(T)] = Read<T>(file ?? typeof(T).Name));

    /// <summary>Something worked out from the files, once for each class.</summary>
    public T Derive<T>(Func<Tuning, T> make) where T : class =>
        (T)(_made.TryGetValue(typeof(T), out var made) ? made : _made[typeof(T)] = make(this));

    public string Text(string file) => _texts.GetOrAdd(file, static name =>
    {
        using var reader = new StreamReader(
            typeof(Tuning).Assembly.GetManifestResourceStream(name) ?? throw new InvalidDataException($"There is no Data/{name}.json."));
        return reader.ReadToEnd();
    });

    /// <summary>Serves another text in place of a file.</summary>
    public void Replace(string file, string json)
    {
        _texts[file] = json;
        _made.Clear();
    }

    private T Read<T>(string file)
    {
        try
        {
            return Json.ReadStrictly<T>(Text(file));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"Data/{file}.json: {exception.Message}", exception);
        }
    }
}
