namespace Korvessa.Platform.Content;

/// <summary>Content that is brought to the device on demand, in packs named by keys.</summary>
public interface IContent
{
    /// <summary>Lists a pack. Packs may share files; each is fetched once.</summary>
    void Offer(string key, IEnumerable<string> sourceFiles);

    bool Has(string key);

    /// <summary>The bytes of the pack that are not on the device yet. The task fails for an unknown key.</summary>
    Task<long> GetDownloadSize(string key);

    ContentDownload Download(string key);
}
