namespace Korvessa.Desktop;

/// <summary>This run's log, begun afresh when it grows large. Warnings and errors also go to the console.</summary>
public sealed class LogFile(string path, TextWriter console) : IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly FileStream _file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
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
}
