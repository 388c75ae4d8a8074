namespace Korvessa.Platform.Links;

/// <summary>Links that lead into the game.</summary>
public interface ILinks
{
    /// <summary>Tells of the target of each link, starting with the one that launched the game.</summary>
    void Listen(Action<Uri> onReceived);

    Task<ShortLink> Shorten(DynamicLink link);
}

/// <summary>A target, wrapped so that it reaches the game wherever that is installed.</summary>
public sealed record DynamicLink(Uri Target, string Domain, string AndroidPackage, string IosBundle)
{
    public string LongLink => $"{Domain}/?link={Uri.EscapeDataString(Target.AbsoluteUri)}&apn={AndroidPackage}&ibi={IosBundle}";
}

public sealed record ShortLink(Uri Url, IReadOnlyList<string> Warnings);
