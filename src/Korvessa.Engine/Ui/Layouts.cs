namespace Korvessa.Engine.Ui;

/// <summary>Places its active children, and takes their size, every frame. Switched off, it leaves everything where it is.</summary>
public abstract class Layout : Node
{
    public bool IsArranging { get; set; } = true;

    /// <summary>Off, the node keeps its own size and the children stand in its middle.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>Empty room on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Arranges at once, for code that needs the places before the frame ends.</summary>
    public void Arrange()
    {
        var size = Place(Vector2.Zero, apply: false);
        Place(new Vector2(-size.X, size.Y) / 2, apply: true);
        if (FitsContent)
            Size = size + 2 * Padding;
    }

    protected static void Put(Node child, Vector2 centre) =>
        (child.Anchor, child.Position) = (Anchor.Centre, centre + (child.Pivot - new Vector2(0.5f)) * child.Size);

    /// <summary>A label with no size of its own takes its text's.</summary>
    protected static Vector2 RoomFor(Node child) => child is Label label
        ? new(label.Width > 0 ? label.Width : label.TextSize.X, label.Height > 0 ? label.Height : label.TextSize.Y)
        : child.Size;

    /// <returns>The size of the content.</returns>
    protected abstract Vector2 Place(Vector2 topLeft, bool apply);

    protected override void Tick(float deltaTime)
    {
        if (IsArranging)
            Arrange();
    }
}

/// <summary>Children one after another along a direction, centred across it.</summary>
public abstract class LineLayout(Vector2 direction, float spacing) : Layout
{
    protected override Vector2 Place(Vector2 topLeft, bool apply)
    {
        var axis = Vector2.Abs(direction);
        var (length, largest) = (0f, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child || RoomFor(child) is var room && Vector2.Dot(room, axis) is var extent && extent <= 0)
                continue;
            length += length > 0 ? spacing : 0;
            if (apply)
                Put(child, topLeft * axis + direction * (length + extent / 2));
            length += extent;
            largest = Vector2.Max(largest, room);
        }

        return axis * length + (Vector2.One - axis) * largest;
    }
}

public class Row(float spacing = 0) : LineLayout(Vector2.UnitX, spacing);

public class Column(float spacing = 0) : LineLayout(-Vector2.UnitY, spacing);

/// <summary>Equal cells: so many columns, filled row by row, or else so many rows, filled column by column.</summary>
public class Grid(Vector2 cell, Vector2 spacing, int columns = 0, int rows = 0) : Layout
{
    /// <summary>A last line that is not full stands in the middle of its line, rather than leaving a hole at its end.</summary>
    public bool CentresLastLine { get; set; }

    protected override Vector2 Place(Vector2 topLeft, bool apply)
    {
        var (count, used) = (0, Vector2.Zero);
        var (line, active) = (Math.Max(columns, rows), Children.Count(child => child.Active));
        var lastLine = (active - 1) / line;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Active)
                continue;
            var slot = columns > 0 ? new Vector2(count % columns, count / columns) : new Vector2(count / rows, count % rows);
            var centring = CentresLastLine && count / line == lastLine ? (line - (active - lastLine * line)) / 2f : 0;
            var shift = columns > 0 ? new Vector2(centring, 0) : new Vector2(0, centring);
            if (apply)
                Put(Children[i], topLeft + ((slot + shift) * (cell + spacing) + cell / 2) * new Vector2(1, -1));
            used = Vector2.Max(used, slot + Vector2.One);
            count++;
        }

        used = columns > 0 ? used with { X = columns } : used with { Y = rows };
        return count == 0 ? Vector2.Zero : used * (cell + spacing) - spacing;
    }
}
