/*
 * Wraps a message in a colour tag with its category and hands it to the engine's log, as
 * information or as an error.
 */
namespace Korvessa.Core.Util;

public enum LogColor { Red, Yellow, Blue, Cyan, Green, White, Grey, Orange, Black }

/// <summary>Writes one coloured, categorised line to the engine's log.</summary>
public static class Logger
{
    public static void Log(string? message, LogColor logColor = LogColor.Grey, GameLogCategory logType = GameLogCategory.General) =>
        Engine.Log.Info(Line(message, logColor, logType));

    public static void Error(string? message, LogColor logColor = LogColor.Grey, GameLogCategory logType = GameLogCategory.General) =>
        Engine.Log.Error(Line(message, logColor, logType));

    /// <summary>
    /// A null message becomes empty text, so the line still appears with its category.
    /// </summary>
    private static string Line(string? message, LogColor colour, GameLogCategory category) =>
        $"<color={colour}> <====>.{category}.<====> {message}</color>";
}
