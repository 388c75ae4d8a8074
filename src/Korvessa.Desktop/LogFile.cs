namespace Korvessa.Desktop;

/// <summary>
/// This run's log, begun afresh when it grows large, with the last run's kept beside it as <c>NAME.previous.log</c>, so that a crash's
/// log outlives the next start. Warnings and errors also go to the console.
/// </summary>
public sealed class LogFile(string path, TextWriter console) : IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly FileStream _file = Begin(path, console);
    private readonly Lock _lock = new();
    private bool _hasWarned;

    public void Write(LogLine line)
    {
        var text = RichText.Strip(line.Text);
        if (line.Level != LogLevel.Info)
            console.WriteLine(text);
        try
        {
            lock (_lock)
            {
                if (_file.Position > MaxBytes)
                    _file.SetLength(0);
                _file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {line.Level} {text}\n"));
            }
        }
        catch (IOException exception)
        {
            // A full disk must not stop the game for the sake of its log.
            if (!_hasWarned)
                console.WriteLine($"Could not write the log: {exception.Message}");
            _hasWarned = true;
        }
        catch (ObjectDisposedException)
        {
            // Another thread may still have a line as the game closes.
        }
    }

    public void Dispose() => _file.Dispose();

    public static string PreviousOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + ".previous.log");

    private static FileStream Begin(string path, TextWriter console)
    {
        try
        {
            // Only a file with lines in it: a device in the log's place has no length, and is left where it is.
            if (new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null })
                File.Move(path, PreviousOf(path), overwrite: true);
        }
        catch (IOException exception)
        {
            console.WriteLine($"Could not keep the last log: {exception.Message}");
        }

        return new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
