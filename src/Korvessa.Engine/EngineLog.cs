/*
 * Hands each message or exception, as a LogLine, straight to the Written subscribers on the
 * calling thread; nothing is stored, so a line logged with no subscriber is lost.
 */
namespace Korvessa.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Exception">Set when a callback threw and nothing caught it.</param>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);

public sealed class EngineLog
{
    public event Action<LogLine>? Written;

    public void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.ToString(), exception));
}
