/*
 * Turns an address into a picture, or into an error text in place of an exception for bad
 * addresses and failed downloads. Addresses under our own prefix are answered by the registered
 * functions and never reach the network; others are downloaded within a limit of time and size.
 */
using Korvessa.Contracts;

namespace Korvessa.Platform.Web;

/// <summary>Answers our own addresses on the device, and fetches other http and https ones within limits.</summary>
public sealed class WebPictures(HttpMessageHandler network) : IWebPictures
{
    /// <summary>
    /// 4,194,304 bytes. HttpClient throws on a longer body, which Download turns into an error.
    /// </summary>
    public const int MaxBytes = 4 << 20;

    private readonly HttpClient _client = new(network) { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = MaxBytes };
    private readonly Dictionary<string, Func<string, Sprite?>> _own = [];

    /// <summary>
    /// Registering a folder again replaces its earlier answer.
    /// </summary>
    public void Register(string folder, Func<string, Sprite?> answer) => _own[Addresses.Pictures + folder] = answer;

    public async Task<WebPicture> Fetch(string? address)
    {
        await Clock.Delay(0);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new(null, "Not an http or https address");
        return address.StartsWith(Addresses.Pictures + "/", StringComparison.Ordinal) ? Own(address) : await Download(uri);
    }

    private WebPicture Own(string address)
    {
        foreach (var (prefix, answer) in _own)
        {
            // The function gets only what follows the prefix. If it returns null, the search goes
            // on, so another registered prefix that also matches can still answer.
            if (address.StartsWith(prefix, StringComparison.Ordinal) && answer(address[prefix.Length..]) is { } sprite)
                return new(sprite);
        }

        return new(null, "HTTP 404 Not Found");
    }

    private async Task<WebPicture> Download(Uri address)
    {
        try
        {
            // A timeout surfaces as a TaskCanceledException, which the catch below covers as an
            // OperationCanceledException.
            using var response = await _client.GetAsync(address);
            return response.IsSuccessStatusCode
                ? new(EncodedSprite.Decode(address.AbsoluteUri, await response.Content.ReadAsByteArrayAsync()))
                : new(null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return new(null, exception.Message);
        }
    }
}
