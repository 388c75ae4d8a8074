/*
 * Turns the launch argument into a target address, and makes short links that TargetOf can undo.
 * Shorten encodes the target's query alone; TargetOf puts it back behind the site's address, so
 * the target's path is not kept.
 */
using System.Buffers.Text;
using System.Text;
using System.Web;
using Korvessa.Contracts;

namespace Korvessa.Platform.Links;

/// <summary>Links from the command line. A short one carries its own query, so any copy of the game can follow it without a service.</summary>
public sealed class DesktopLinks(string? launchLink = null) : ILinks
{
    private const int LongestLink = 2000;

    public void Listen(Action<Uri> onReceived)
    {
        if (launchLink == null)
            return;
        if (TargetOf(launchLink) is { } target)
            onReceived(target);
        else
            Log.Warning("Ignored a link that is not well formed.");
    }

    public Task<ShortLink> Shorten(DynamicLink link) =>
        Task.FromResult(new ShortLink(new($"{link.Domain}/{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(link.Target.Query))}"), []));

    private static Uri? TargetOf(string text)
    {
        if (text.Length > LongestLink || Parse(text) is not { } link)
            return null;
        // A link to any other host is its own target.
        if (link.GetLeftPart(UriPartial.Authority) != Addresses.Links)
            return link;
        if (link.AbsolutePath[1..] is not { Length: > 0 } code)
            return HttpUtility.ParseQueryString(link.Query)["link"] is { } wrapped ? Parse(wrapped) : link;
        // Validity is checked first because decoding throws on bad input. The code P2E9MQ gives
        // "?a=1", which is accepted; text without the leading question mark is rejected.
        return Base64Url.IsValid(code) && Encoding.UTF8.GetString(Base64Url.DecodeFromChars(code)) is ['?', ..] query ? Parse(Addresses.Site + query) : null;
    }

    private static Uri? Parse(string text) => Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address) ? address : null;
}
