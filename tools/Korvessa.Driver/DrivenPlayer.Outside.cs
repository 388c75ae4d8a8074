using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvessa.Platform;
using Korvessa.Platform.Content;
using Korvessa.Platform.Links;
using Korvessa.Platform.RemoteConfig;
using Korvessa.Platform.Telemetry;
using Korvessa.Platform.Web;

namespace Korvessa.Driver;

// The services outside the game, to be watched or broken. What is set here outlives a restart.
public sealed partial class DrivenPlayer
{
    public string DeviceId => Path.GetFileName(Folder);
    public string DeviceKey => $"{DeviceId}-key".PadRight(32, '0');

    /// <summary>Whether the game makes and stores an id and a key as on a desktop, in place of the two above.</summary>
    public bool MakesItsOwnIdentity { get; set; }

    /// <summary>While true, every content download fails.</summary>
    public bool DownloadsFail { get; set; }

    /// <summary>The link that the game is launched with.</summary>
    public string? Link { get; set; }

    /// <summary>The addresses handed to the browser, oldest first.</summary>
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>While false, the browser says that nothing could open what it is handed, as on a computer without one.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>All there is on the internet, by address; anything else is answered with 404.</summary>
    public Dictionary<string, byte[]> Internet { get; } = [];

    public IReadOnlyList<TelemetryLine> Telemetry => Path.Combine(Folder, TelemetryFile.FileName) is var path && File.Exists(path)
        ? [.. File.ReadLines(path).Select(line => JsonSerializer.Deserialize<TelemetryLine>(line)!)]
        : [];

    /// <summary>The analytics events so far, each as "Name" or "Name parameter=value".</summary>
    public IReadOnlyList<string> AnalyticsEvents =>
    [
        .. Telemetry.Where(line => line.Service == "analytics")
            .Select(line => line.Name + string.Concat(line.Values?.Select(pair => $" {pair.Key}={pair.Value}") ?? [])),
    ];

    /// <summary>Serves another remote-configuration value from the next fetch on; null withdraws the key.</summary>
    public DrivenPlayer SetRemoteConfig(string key, string? value)
    {
        var path = Path.Combine(Directory.CreateDirectory(Folder).FullName, RemoteConfigFile.FileName);
        var values = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        values[key] = value;
        File.WriteAllText(path, values.ToJsonString());
        return this;
    }

    private void CutOffFromOutside(PlatformServices platform)
    {
        if (!MakesItsOwnIdentity)
            platform.Device = new(DeviceId, DeviceKey);
        platform.Content = new ContentFolder(platform.Data["Content"],
            path => DownloadsFail ? throw new IOException("The download was interrupted.") : File.ReadAllBytes(path));
        platform.WebPictures = new WebPictures(new TinyInternet(Internet));
        platform.Links = new DesktopLinks(Link);
        platform.Browser = new RecordingBrowser(this);
    }

    private sealed class RecordingBrowser(DrivenPlayer player) : IBrowser
    {
        public Task<bool> Show(Uri address)
        {
            player.OpenedAddresses.Add(address.OriginalString);
            return Task.FromResult(player.HasBrowser);
        }
    }

    private sealed class TinyInternet(Dictionary<string, byte[]> pages) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(pages.TryGetValue(request.RequestUri!.OriginalString, out var body)
                ? new HttpResponseMessage { Content = new ByteArrayContent(body) }
                : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
