using System.Diagnostics;
using Korvessa.Contracts;
using Korvessa.Desktop;
using Korvessa.Driver;

namespace Korvessa.Tools.Bench;

/// <summary>A world of one player whose every frame goes through the desktop game's own loop, unpaced, and is timed.</summary>
internal sealed class WindowedWorld : IDisposable
{
    private readonly Queue<Action> _requests = new();
    private GameLoop? _loop;
    private string _newestScene = "";

    public WindowedWorld(DateTimeOffset? start = null)
    {
        World = World.New(start: start);
        World.RunFrame = RunFrame;
        World.Line = line => new DeferredConnection(line, _requests);
    }

    public World World { get; }

    /// <summary>Only one frame in so many is drawn, to get through hours of play.</summary>
    public int DrawsEvery { get; set; } = 1;

    public (double Milliseconds, long Bytes) LastFrame { get; private set; }

    /// <summary>The longest frame after the very first, and the scene that had been opened last.</summary>
    public (double Milliseconds, string Scene) LongestFrame { get; private set; } = (0, "");

    public HashSet<string> OpenedScenes { get; } = [];

    public void Dispose()
    {
        _loop?.Dispose();
        World.Dispose();
    }

    private void RunFrame(DrivenPlayer player, float seconds)
    {
        var engine = player.Engine;
        if (_loop == null || engine.Frame == 0)
        {
            _loop?.Dispose();
            WarmUp.Start(player.Game);
            _loop = new GameLoop(engine, paced: false);
            engine.Scenes.Loaded += scene => OpenedScenes.Add(_newestScene = scene.Name);
        }

        // The game's backend has a thread of its own, so of its work a frame feels only the collections that it sets off.
        // Counted exactly, as the quick count includes the unused part of every thread's allocation buffer, some kilobytes each.
        var (allocated, paused) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetTotalPauseDuration());
        while (_requests.TryDequeue(out var request))
            request();
        var (collecting, start) = (GC.GetTotalPauseDuration() - paused, Stopwatch.GetTimestamp());
        _loop.Frame(seconds, draws: engine.Frame % DrawsEvery == 0);
        _loop.FinishDrawing();
        LastFrame = ((Stopwatch.GetElapsedTime(start) + collecting).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocated);
        if (engine.Frame > 1 && LastFrame.Milliseconds > LongestFrame.Milliseconds)
            LongestFrame = (LastFrame.Milliseconds, _newestScene);
    }

    private sealed class DeferredConnection(IConnection inner, Queue<Action> requests) : IConnection
    {
        public event Action<string, string>? Pushed
        {
            add => inner.Pushed += value;
            remove => inner.Pushed -= value;
        }

        public void Send(string name, string json, Action<Reply> onReply) => requests.Enqueue(() => inner.Send(name, json, onReply));

        public void Dispose()
        {
            requests.Clear();
            inner.Dispose();
        }
    }
}
