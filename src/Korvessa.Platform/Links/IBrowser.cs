namespace Korvessa.Platform.Links;

public interface IBrowser
{
    /// <summary>Hands on an address that <see cref="Browsing.Open"/> has let through.</summary>
    void Show(Uri address);
}

public static class Browsing
{
    /// <summary>Opens a web or mail address. Any other kind could start a program, so it is only logged.</summary>
    public static void Open(this IBrowser browser, string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            browser.Show(uri);
        else
            Log.Warning($"Refused to open the address \"{address}\": only http, https and mailto are allowed.");
    }
}
