namespace Korvessa.Platform.Links;

public interface IBrowser
{
    /// <summary>Hands on an address that <see cref="Browsing.Open"/> has let through.</summary>
    /// <returns>False once it is clear that nothing on this computer opens it; it may never complete while something has it open.</returns>
    Task<bool> Show(Uri address);
}

public static class Browsing
{
    /// <summary>Opens a web or mail address. Any other kind could start a program, so it is only logged.</summary>
    /// <param name="unopened">Told of an address that was let through but that nothing could open.</param>
    public static void Open(this IBrowser browser, string? address, Action<Uri> unopened)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Hand(browser, uri, unopened).Forget();
        else
            Log.Warning($"Refused to open the address \"{address}\": only http, https and mailto are allowed.");
    }

    private static async Task Hand(IBrowser browser, Uri address, Action<Uri> unopened)
    {
        if (!await browser.Show(address))
            unopened(address);
    }
}
