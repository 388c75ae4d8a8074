/*
 * Builds the node tree of the reels and hands its working parts to the GameplayScript: the
 * columns, the checkers, the line anchors and the payline view. Reel has to run before Sensors,
 * because each checker is tied to an entry of machine.Columns. Create adds to the machine's lists
 * without clearing them, so it suits one call per machine. Positions come from XOf and YOf, which
 * put the middle cell at 0, 0; ReelObject uses YOf as well while it rolls.
 */
using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Gameplay.Reels;

/// <summary>The cabinet and all that happens inside it.</summary>
internal static class ReelWindow
{
    public const float CellWidth = 250;
    public const float CellHeight = 218;
    public const float SymbolSize = 204;
    /// <summary>
    /// Five columns and three rows make a window of 1250 by 654.
    /// </summary>
    public const float Width = CellWidth * GameSpinHandler.Columns;
    public const float Height = CellHeight * GameSpinHandler.Rows;
    public const float CabinetWidth = Width + 2 * Cabinet.Border;
    public const float CabinetHeight = Height + 2 * Cabinet.Border;

    /// <summary>
    /// Columns 0 to 4 lie at -500, -250, 0, 250 and 500. The 2 is the middle of five columns and
    /// has to change with their number.
    /// </summary>
    public static float XOf(int column) => (column - 2) * CellWidth;

    /// <summary>
    /// Takes a fraction because a rolling cell lies between rows. Row 0 is at 218 and row 2 at
    /// -218; slot 0, passed as row -1, is at 436, where its lower edge just meets the window's top
    /// at 327.
    /// </summary>
    public static float YOf(float row) => (1 - row) * CellHeight;

    public static Node Create(GameplayScript machine)
    {
        var look = machine.ThemeData.Look;
        var lines = machine.lineRenderer = new PaylineView();
        // AddRange runs Reel at once, so the columns exist when the frames, lights and sensors are
        // made from them.
        machine.Columns.AddRange(Enumerable.Range(0, GameSpinHandler.Columns).Select(Reel));
        lines.Frames.AddRange(machine.Columns.Select(_ => LitCell(look)));

        // The reels sit in a clipping node, which hides the cells above and below the window. The
        // frames, stroke and suspense lights stay outside it, so it does not cut them off.
        return Kit.Picture(new Cabinet(look.Rim, look.Reels, GameSpinHandler.Columns), CabinetWidth, CabinetHeight).Named("Reels").Holding(
            Bulbs().At(Anchor.Top, y: -Cabinet.RimWidth / 2),
            Bulbs().At(Anchor.Bottom, y: Cabinet.RimWidth / 2),
            Kit.Group(machine.Columns.Select(column => column.SuspenseLight)),
            Kit.Group(Sensors(machine)),
            Kit.Group(lines.Frames),
            lines.Stroke,
            new Node { ClipsChildren = true }.Sized(Width, Height).Holding([.. machine.Columns.Select(column => column.Node), Ahead(machine.ThemeData)]),
            StickyWildsLayout.Create(machine.ThemeData),
            lines.Pays = Kit.Pill("", 440, Palette.Night, height: 54).At(Anchor.Bottom, y: 6)
                .Named("LinePays").Ordered(MachineScene.FeatureOrder + 1).Hidden()).With(lines);
    }

    private static ColumnScript Reel(int id)
    {
        var column = new ColumnScript(id);
        for (var slot = 0; slot < ReelObject.Slots; slot++)
        {
            // The cell gets no height here; ReelObject.MoveTo sets it from the slot.
            var cell = new ReelObject(id, slot) { MyImage = Kit.Picture(null, SymbolSize) };
            column.Objects.Add(Kit.Box(CellWidth, CellHeight, cell.MyImage).Attach(cell));
        }

        // Placed by XOf like the column itself, since it belongs to another group and does not
        // move with the column's node.
        column.SuspenseLight = Kit.Picture(new Plate(Palette.Candy, 22) { HasRays = true, Rim = 8, Glow = Palette.Gold.Main }, CellWidth, Height)
            .Holding(Kit.Sparkles(CellWidth, Height, rate: 24)).At(x: XOf(id)).Named("Suspense").Hidden();
        return Kit.Box(CellWidth, Height, column.Objects.Select(cell => cell.Node)).At(x: XOf(id)).Attach(column);
    }

    // Each symbol is first blurred on the first spin and first shines when it first lands; painting all that now spares those frames.
    private static Image Ahead(ThemeData_SO theme)
    {
        // Prepend keeps a symbol without blanks in the list, by its own picture.
        var faces = theme.SlotItems.SelectMany(item => item.BlankSymbols.Prepend(item.ItemSprite)).Concat(theme.MachineData.NonRewardingItems);
        var frames = theme.SlotItems.SelectMany(item => item.AnimationSheet);
        return new Image { Upcoming = [.. faces.Concat(faces.Select(face => new Streaked(face))).Concat(frames).Distinct()] }.Sized(SymbolSize, SymbolSize);
    }

    // The unseen points that paylines run through: one for each cell, and one beyond each end of a row.
    private static IEnumerable<Node> Sensors(GameplayScript machine)
    {
        // Cells runs row by row, so the checker for a cell is at row * 5 + column: row 1, column 3
        // is at index 8.
        foreach (var (row, column) in GameSpinHandler.Cells)
        {
            var sensor = new Node($"checker {column}_{row}").At(XOf(column), YOf(row));
            machine.checkers.Add(sensor.Attach(new CheckerScript(machine.Columns[column], row)));
        }

        // GameLines.SetUpLines finds these anchors by name, l1 to l3 and r1 to r3, and its First
        // throws if one is missing.
        for (var row = 0; row < GameSpinHandler.Rows; row++)
            machine.LineStartTransfroms.AddRange(new Node($"l{row + 1}").At(-Width / 2, YOf(row)), new Node($"r{row + 1}").At(Width / 2, YOf(row)));
        return [.. machine.checkers.Select(checker => checker.Node), .. machine.LineStartTransfroms];
    }

    /// <summary>
    /// Made once for each column and hidden; PaylineView.Light moves it to the winning cell. It is
    /// 232 by 210, a little smaller than the cell.
    /// </summary>
    private static Node LitCell(Theme look)
    {
        return Kit.Picture(new Plate(look.DeepTone, 24) { Rim = 7, HasRays = true, Glow = Palette.Gold.Main.Alpha(0.8f) }, CellWidth - 18, CellHeight - 8)
            .Holding(Kit.SparkBurst()).Hidden();
    }

    /// <summary>
    /// Starts without a picture because MarqueeLights sets one each frame; that component casts its
    /// node to Image, so this has to stay one.
    /// </summary>
    private static Image Bulbs() => Kit.Picture(null, CabinetWidth - 2 * Cabinet.Radius, Cabinet.RimWidth).With(new MarqueeLights());
}
