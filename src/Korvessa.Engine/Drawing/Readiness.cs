using System.Diagnostics;

namespace Korvessa.Engine.Drawing;

/// <summary>Decides what a frame shows while some of its sprites are still being painted.</summary>
internal sealed class Readiness(TextureCache textures)
{
    private List<DrawCommand> _shown = [];

    // What the last frame showed.
    private List<DrawCommand> _former = [];
    private SKRectI _formerWindow;
    private readonly HashSet<Node> _shownLayers = [];
    private readonly HashSet<Node> _lateLayers = [];

    /// <param name="patience">How long to wait for what this frame is the first to want.</param>
    /// <returns>The commands that can be seen and drawn.</returns>
    public List<DrawCommand> Choose(DrawList list, SKRectI window, TimeSpan patience)
    {
        if (!WaitForVisible(list, patience))
        {
            LeaveOutLate(list);

            // A bare window would be worse than a late one, and the former picture better than either: a screen that replaces all
            // of another, such as a machine's poster after the lobby, comes up when it can cover the window.
            if (!Fills(_shown, window) && Fills(list.Commands, window))
            {
                if (Fills(_former, window) && _formerWindow == window)
                    return _former;
                WaitForVisible(list, Timeout.InfiniteTimeSpan);
            }
        }

        (_former, _shown, _formerWindow) = (_shown, _former, window);

        _shownLayers.Clear();
        foreach (var (layer, commands) in list.Layers)
        {
            if (commands.Start.Value < commands.End.Value && !_lateLayers.Contains(layer))
                _shownLayers.Add(layer);
        }

        return _former;
    }

    private static bool IsLate(DrawCommand command) => command.Texture?.Painting != null;

    private static bool Fills(List<DrawCommand> commands, SKRectI window) => commands.Exists(command => command.Solid.Contains(window));

    private bool WaitForVisible(DrawList list, TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        _lateLayers.Clear();
        _shown.Clear();
        _shown.AddRange(list.Commands);
        Occlusion.RemoveHidden(_shown);
        foreach (var command in _shown)
        {
            if (command.Texture is not { Painting: not null } texture)
                continue;
            if (patience == Timeout.InfiniteTimeSpan)
                texture.WaitUntilPainted(patience);
            else if (textures.IsFresh(texture) && patience - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left)
                texture.WaitUntilPainted(left);
        }

        textures.Collect(all: patience == Timeout.InfiniteTimeSpan);
        return !_shown.Exists(IsLate);
    }

    // A scene that is just coming up waits until it is whole; one that is already showing does without its late parts.
    private void LeaveOutLate(DrawList list)
    {
        var late = _shown.Where(IsLate).Select(command => command.Texture).ToHashSet();
        _shown.Clear();
        foreach (var (layer, range) in list.Layers)
        {
            var commands = list.Commands.Take(range);
            if (!_shownLayers.Contains(layer) && commands.Any(command => late.Contains(command.Texture)))
                _lateLayers.Add(layer);
            else
                _shown.AddRange(commands.Where(command => !IsLate(command)));
        }

        Occlusion.RemoveHidden(_shown);
    }
}
