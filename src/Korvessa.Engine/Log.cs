namespace Korvessa.Engine;

/// <summary>The running engine's log. Outside a tick there is none, and lines are dropped.</summary>
public static class Log
{
    public static void Info(string text) => GameEngine.CurrentOrNull?.Log.Info(text);

    public static void Warning(string text) => GameEngine.CurrentOrNull?.Log.Warning(text);

    public static void Error(string text) => GameEngine.CurrentOrNull?.Log.Error(text);
}
