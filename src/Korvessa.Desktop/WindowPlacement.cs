using System.Globalization;

namespace Korvessa.Desktop;

public enum WindowMode { Windowed, Maximised, Fullscreen }

/// <summary>A rectangle of the desktop, in the window system's units.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public int Overlap(ScreenArea other) =>
        Math.Max(0, Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X))
        * Math.Max(0, Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y));
}

/// <summary>How the window was left, kept with the preferences: where it stood and how large it was when last neither maximised
/// nor full screen, and its mode.</summary>
public sealed record WindowPlacement(ScreenArea Area, WindowMode Mode)
{
    public const string Key = "Window";
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    // Enough of the top edge must lie on a display for the window to be taken hold of and moved.
    private const int TitleBar = 40;

    public static WindowPlacement? Read(Preferences preferences)
    {
        var parts = preferences.GetString(Key).Split(' ');
        var numbers = parts.Take(4).Select(part => int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : (int?)null)
            .ToList();
        if (parts.Length != 5 || numbers.Contains(null) || !Enum.TryParse<WindowMode>(parts[4], out var mode) || !Enum.IsDefined(mode))
            return null;
        return new(new(numbers[0]!.Value, numbers[1]!.Value, numbers[2]!.Value, numbers[3]!.Value), mode);
    }

    public void Write(Preferences preferences) =>
        preferences.Set(Key, string.Create(CultureInfo.InvariantCulture, $"{Area.X} {Area.Y} {Area.Width} {Area.Height} {Mode}"));

    /// <summary>Brought onto the display that holds most of its top edge, and no larger than that display.</summary>
    /// <returns>Null when no display holds enough of it, as when the one it was on is gone; the system then places it.</returns>
    public WindowPlacement? FitTo(IReadOnlyList<ScreenArea> displays)
    {
        if (Area.Width < SmallestWidth || Area.Height < SmallestHeight)
            return null;
        var top = Area with { Height = TitleBar };
        var display = displays.DefaultIfEmpty().MaxBy(top.Overlap);
        if (display.Width < SmallestWidth || display.Height < SmallestHeight || top.Overlap(display) < TitleBar * TitleBar)
            return null;

        var (width, height) = (Math.Min(Area.Width, display.Width), Math.Min(Area.Height, display.Height));
        var x = Math.Clamp(Area.X, display.X, display.X + display.Width - width);
        var y = Math.Clamp(Area.Y, display.Y, display.Y + display.Height - height);
        return this with { Area = new(x, y, width, height) };
    }
}
