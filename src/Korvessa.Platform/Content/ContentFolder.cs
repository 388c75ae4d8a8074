/*
 * Copies the files of a pack into a folder and reports progress through a ContentDownload. Offer
 * must name a pack before its size is asked for or it is downloaded. Both go through Missing,
 * which compares lengths, so finished files are skipped and a broken-off download resumes.
 */
namespace Korvessa.Platform.Content;

/// <summary>Prepares packs into a folder from the files installed with the game, a share of the bytes each frame.</summary>
public sealed class ContentFolder(string folder, Func<string, byte[]> readSource) : IContent
{
    private const int FramesPerPack = 12;

    private readonly Dictionary<string, FileInfo[]> _packs = [];

    /// <summary>
    /// Offering a key again replaces its list.
    /// </summary>
    public void Offer(string key, IEnumerable<string> sourceFiles) =>
        _packs[key] = [.. sourceFiles.Distinct().Select(path => new FileInfo(path))];

    public bool Has(string key) => _packs.ContainsKey(key);

    public async Task<long> GetDownloadSize(string key)
    {
        await Clock.Delay(0);
        return Missing(key).Sum(file => file.Length);
    }

    public ContentDownload Download(string key)
    {
        var download = new ContentDownload();
        Prepare(key, download).Forget();
        return download;
    }

    private async Task Prepare(string key, ContentDownload download)
    {
        await Clock.Delay(0);
        Exception? failure = null;
        // An unknown key ends up here too: FileNotFoundException is an IOException, so the
        // download ends as failed.
        try
        {
            await Copy(Missing(key), download);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = exception;
        }

        download.End(failure);
    }

    private async Task Copy(List<FileInfo> files, ContentDownload download)
    {
        Directory.CreateDirectory(folder);
        var (total, done, frames) = (files.Sum(file => file.Length), 0L, 0);
        foreach (var file in files)
        {
            File.WriteAllBytes(PlaceOf(file), readSource(file.FullName));
            done += file.Length;
            download.PercentComplete = (float)done / total;
            // Pauses for a frame when progress reaches the next twelfth, at most once a file. A
            // first file of 30% gives 3.6, which is not below 1, so it pauses; the next, reaching
            // 35%, gives 4.2 against 2 and pauses again.
            if (download.PercentComplete * FramesPerPack < frames + 1)
                continue;
            frames++;
            await Clock.Delay(0);
        }

        // Covers a pack with nothing missing, where the loop never runs.
        download.PercentComplete = 1;
    }

    // A file cut short by a crash has the wrong length, so it is fetched again.
    private List<FileInfo> Missing(string key) => _packs.TryGetValue(key, out var files)
        ? [.. files.Where(file => new FileInfo(PlaceOf(file)) is not { Exists: true } copy || copy.Length != file.Length)]
        : throw new FileNotFoundException($"There is no content under the key {key}.");

    /// <summary>
    /// Keeps just the file name, so sources of the same name share one place.
    /// </summary>
    private string PlaceOf(FileInfo file) => Path.Combine(folder, file.Name);
}
