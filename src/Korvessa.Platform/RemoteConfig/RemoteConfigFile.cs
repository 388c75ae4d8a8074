using System.Text.Json;

namespace Korvessa.Platform.RemoteConfig;

/// <summary>The values shipped with the game, overlaid key by key by a file in the data folder. A null there withdraws a key.</summary>
public sealed class RemoteConfigFile(string overridesPath) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    public async Task<IReadOnlyDictionary<string, string>> Fetch()
    {
        await Clock.Delay(0);
        var values = new Dictionary<string, string>();
        Read(typeof(RemoteConfigFile).Assembly.GetManifestResourceStream(FileName)!, values);
        if (!File.Exists(overridesPath))
            return values;
        try
        {
            Read(File.OpenRead(overridesPath), values);
        }
        catch (JsonException exception)
        {
            // Left as it is, for whoever wrote it to mend.
            throw new InvalidDataException($"{overridesPath} cannot be read: {exception.Message}", exception);
        }

        return values;
    }

    private static void Read(Stream file, Dictionary<string, string> values)
    {
        using (file)
        {
            using var document = JsonDocument.Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Null)
                    values.Remove(entry.Name);
                else
                    values[entry.Name] = entry.Value.ToString();
            }
        }
    }
}
