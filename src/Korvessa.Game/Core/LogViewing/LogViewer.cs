namespace Korvessa.Core.LogViewing;

/// <summary>The latest lines of the log, behind a tab at the window's edge, for those whom the remote configuration allows.</summary>
public sealed class LogViewer : Singleton<LogViewer>
{
    private const int KeptLines = 1000;
    private const int ShownLines = 150;

    // Everyone is allowed until the login has told who is playing; without the wait the tab would flash up at every start.
    private const float TabDelay = 3;

    public Button Tab = null!;
    public Dialog Panel = null!;
    public ScrollView List = null!;
    public Label Counts = null!;

    private readonly List<LogLine> _lines = [];
    private LogLevel _least;

    public void Allow() => After(TabDelay, () => Tab.Active = true);

    public void Remove() => Node.Destroy();

    public void Open()
    {
        Panel.Active = true;
        Refresh();
    }

    public void Close()
    {
        Panel.Active = false;
        List.Content.DestroyChildren();
    }

    public void ShowFrom(LogLevel least)
    {
        _least = least;
        Refresh();
    }

    public void Clear()
    {
        _lines.Clear();
        Refresh();
    }

    protected override void OnCreate() => GameEngine.Current.Log.Written += Keep;

    protected override void OnDestroy() => GameEngine.Current.Log.Written -= Keep;

    private void Keep(LogLine line)
    {
        if (_lines.Count == KeptLines)
            _lines.RemoveAt(0);
        _lines.Add(line);
    }

    private void Refresh()
    {
        Counts.Text = $"Warnings: {Count(LogLevel.Warning)}   Errors: {Count(LogLevel.Error)}";
        List.Content.DestroyChildren();
        List.Content.Holding(_lines.Where(line => line.Level >= _least).Reverse().Take(ShownLines).Select(LogViewerScene.Row).ToList());
        List.Offset = 0;

        int Count(LogLevel level) => _lines.Count(line => line.Level == level);
    }
}
