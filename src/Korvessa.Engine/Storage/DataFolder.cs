namespace Korvessa.Engine.Storage;

/// <summary>The player's data folder, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="IOException">The folder cannot be used; the message says why in one line.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            _lock = new FileStream(this[".lock"], FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException(exception is IOException && File.Exists(this[".lock"])
                ? $"Another copy of the game is already using {Path}."
                : $"The data folder {Path} cannot be used: {exception.Message}", exception);
        }
    }

    public string Path { get; }

    /// <summary>The full path of a file or folder inside.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}
