namespace Korvessa.Gameplay.Reels;

/// <summary>The paylines of the title data, tied to the cells and anchors on screen.</summary>
public sealed class GameLines : Component
{
    public List<Line> Lines { get; } = [];
    public LineData lineData { get; set; } = new();

    /// <summary>A line that names a cell outside the window is left out.</summary>
    public void SetUpLines()
    {
        var machine = GameplayScript.instance;
        Lines.Clear();
        foreach (var line in lineData.GameLines)
        {
            var cells = line.LineCords.SelectMany(code => machine.checkers.Where(checker => checker.Code == code)).ToList();
            if (cells.Count == GameSpinHandler.Columns)
                Lines.Add(new Line(line.LineId, Anchor($"l{cells[0].Row + 1}"), Anchor($"r{cells[^1].Row + 1}"), cells));
        }

        Node Anchor(string name) => machine.LineStartTransfroms.First(anchor => anchor.Name == name);
    }

    public List<string> GetLineNames(int LineIndex) => lineData.GameLines[LineIndex].LineCords;

    /// <summary>The lines that miss the current one and touch few enough of the other cells; with no current one, any one line.</summary>
    public List<LineDataObject> GetLineWithCollisions(List<string> currentcordinates, List<string> collPoints, int AllowedCollisions)
    {
        Log.Info($"Going to search for line with {AllowedCollisions} Collisions to line {Json.Write(currentcordinates)}");
        var found = currentcordinates.Count == 0
            ? [Rng.Pick(lineData.GameLines)]
            : lineData.GameLines.FindAll(line =>
                !line.LineCords.Any(currentcordinates.Contains) && line.LineCords.Count(collPoints.Contains) <= AllowedCollisions);
        Log.Info($"Result has {found.Count} Items In it");
        return found;
    }

    protected override void OnCreate()
    {
        lineData = Json.TryRead<LineData>(PlayfabManager.instance.titleData.GameLines, out var lines) ? lines : new();
        SetUpLines();
    }
}
