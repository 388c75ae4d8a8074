/*
 * Builds the log viewer's tab and panel and the rows it lists. Build wires the controls to a new
 * LogViewer, fills its fields and attaches it to the group that holds both parts, which both start
 * hidden. LogViewer then shows the tab when allowed, and calls Row for each line it lists whenever
 * it refreshes.
 */
namespace Korvessa.Core.LogViewing;

/// <summary>The log viewer lies over everything, as part of the manager scene.</summary>
public static class LogViewerScene
{
    private const float Width = 1600;
    /// <summary>
    /// Characters to a row. With MostRows this shows at most 300 characters of a line, and the rest
    /// is dropped without a mark.
    /// </summary>
    private const int RowLength = 100;
    private const int MostRows = 3;

    public static Node Build()
    {
        // The tab's index is cast straight to LogLevel and used as the least level shown, so the
        // order of the three captions must match the enum's values. The counts start empty and are
        // filled by the refresh that Open makes.
        var viewer = new LogViewer();
        return Kit.Group(
            viewer.Tab = Kit.Button("LOG", Palette.Night, viewer.Open, 110, 56).At(Anchor.TopRight, -60, -150).Hidden(),
            viewer.Panel = Kit.Dialog("GAME LOG", viewer.Close,
            [
                Kit.Tabs(["ALL", "WARNINGS", "ERRORS"], tab => viewer.ShowFrom((LogLevel)tab), 260).At(Anchor.TopLeft, 480, -130),
                viewer.Counts = Kit.Text("", 34, 520).Aligned(Align.End).At(Anchor.TopRight, -330, -130),
                Kit.Well(Width, 620).At(y: -50).Holding(viewer.List = Kit.List(Width, 610, spacing: 8)),
                Kit.Button("CLEAR", Palette.Sky, viewer.Clear, 300, 96).At(Anchor.Bottom, y: 6),
            ], Width + 100, 900).Hidden()).Ordered(SceneOrder.LogViewer).With(viewer);
    }

    public static Node Row(LogLine line)
    {
        var text = RichText.Strip(line.Text).Replace(" <====>.", "[").Replace(".<====>", "]").ReplaceLineEndings(" ");
        var colour = line.Level switch { LogLevel.Error => Palette.Stop.Light, LogLevel.Warning => Palette.Gold.Main, _ => Palette.Lilac };
        // IsRich is off so that brackets and tags left in a logged text are shown as they are and
        // not read as markup.
        var style = TextStyles.Body(26) with { Fill = colour, Align = Align.Start, IsRich = false };

        // Broken by hand, because JSON has no spaces to wrap at.
        var rows = text.Chunk(RowLength).Take(MostRows).Select(row => new string(row)).ToList();
        // The height follows the rows: 250 characters make rows of 100, 100 and 50, so 108 high.
        // An empty text makes no rows, and Math.Max still gives it the height of one.
        return new Label(string.Join('\n', rows), style).Sized(Width - 60, 36 * Math.Max(1, rows.Count));
    }
}
