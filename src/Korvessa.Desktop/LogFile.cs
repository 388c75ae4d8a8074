namespace Korvessa.Desktop;

/// <summary>This run's log, begun afresh when it grows large. Warnings and errors also go to the console.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly FileStream _file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    private readonly Lock _lock = new();

    public void Write(LogLine line)
    {
        var text = RichText.Strip(line.Text);
        if (line.Level != LogLevel.Info)
            Console.Error.WriteLine(text);
        try
        {
            lock (_lock)
            {
                if (_file.Position > MaxBytes)
                    _file.SetLength(0);
                _file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {line.Level} {text}\n"));
            }
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk must not stop the game for the sake of its log.
        }
    }

    public void Dispose() => _file.Dispose();
}
