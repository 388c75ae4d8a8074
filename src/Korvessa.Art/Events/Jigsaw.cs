namespace Korvessa.Art;

/// <summary>How the puzzle's picture is cut: square pieces with knobs, numbered row by row from the top left.</summary>
public static class Jigsaw
{
    public const int Columns = 5;
    public const int Rows = 3;

    /// <summary>The side of a piece's sprite, in cells: it has room for the knobs all round.</summary>
    public const float Reach = 1.6f;

    // A knob on an edge from (0, 0) to (1, 0), as the points of four cubic curves.
    private static readonly SKPoint[] Knob =
    [
        new(0.2f, 0), new(0.48f, -0.07f), new(0.41f, 0.07f),
        new(0.34f, 0.19f), new(0.41f, 0.25f), new(0.5f, 0.25f),
        new(0.59f, 0.25f), new(0.66f, 0.19f), new(0.59f, 0.07f),
        new(0.52f, -0.07f), new(0.8f, 0), new(1, 0),
    ];

    /// <summary>The middle of a piece in cells from the middle of the picture, with y up.</summary>
    public static Vector2 CentreOf(int piece) => new(piece % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - piece / Columns);

    internal static SKRect CellOf(int piece, SKRect picture)
    {
        var side = picture.Width / Columns;
        return SKRect.Create(picture.Left + piece % Columns * side, picture.Top + piece / Columns * side, side, side);
    }

    internal static SKPath Outline(int piece, SKRect cell)
    {
        var (row, column) = Math.DivRem(piece, Columns);

        // Neighbours have opposite signs, so that each knob meets a socket.
        var sign = (row + column) % 2 * 2 - 1;
        using var path = new SKPathBuilder();
        path.MoveTo(cell.Left, cell.Top);
        Edge(new(cell.Left, cell.Top), new(cell.Width, 0), row == 0 ? 0 : sign);
        Edge(new(cell.Right, cell.Top), new(0, cell.Height), column == Columns - 1 ? 0 : -sign);
        Edge(new(cell.Right, cell.Bottom), new(-cell.Width, 0), row == Rows - 1 ? 0 : sign);
        Edge(new(cell.Left, cell.Bottom), new(0, -cell.Height), column == 0 ? 0 : -sign);
        path.Close();
        return path.Detach();

        void Edge(SKPoint from, SKPoint along, int bulge)
        {
            for (var i = 0; i < Knob.Length; i += 3)
                path.CubicTo(At(Knob[i]), At(Knob[i + 1]), At(Knob[i + 2]));

            SKPoint At(SKPoint point) => from + new SKPoint(along.X * point.X + along.Y * point.Y * bulge, along.Y * point.X - along.X * point.Y * bulge);
        }
    }

    internal static void Trace(this SKCanvas canvas, SKPath path, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(path, paint);
    }
}

/// <summary>One piece with its share of the picture, or only the light that it gives off.</summary>
public sealed record JigsawPiece(int Number, bool IsGlow = false) : Sprite
{
    public override float? Aspect => 1;
    public override float Bleed => IsGlow ? 40 : 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var side = rect.Width / Jigsaw.Reach;
        var cell = rect.Spot(0.5f, 0.5f, side);
        using var outline = Jigsaw.Outline(Number, cell);
        if (IsGlow)
        {
            canvas.Save();
            canvas.ClipPath(outline, SKClipOperation.Difference, antialias: true);
            canvas.Trace(outline, Painting.Solid(Palette.Gold.Main).Stroked(side * 0.14f).Blurred(side * 0.05f));
            canvas.Restore();
            canvas.Trace(outline, Painting.Solid(SKColors.White).Stroked(side * 0.025f));
            return;
        }

        var (row, column) = Math.DivRem(Number, Jigsaw.Columns);
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        new PuzzleScenery().Paint(canvas, SKRect.Create(cell.Left - column * side, cell.Top - row * side, side * Jigsaw.Columns, side * Jigsaw.Rows));
        canvas.Trace(outline, Painting.Solid(SKColors.White.Alpha(0.4f)).Stroked(side * 0.03f));
        canvas.Restore();
        canvas.Trace(outline, Painting.Solid(Palette.Ink.Alpha(0.55f)).Stroked(side * 0.009f));
    }
}

/// <summary>The empty board: a ghost of the picture, and where each piece goes.</summary>
public sealed record JigsawTray : Sprite
{
    public override float? SolidInset => 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        new PuzzleScenery().Paint(canvas, rect);
        canvas.Round(rect, 0, Painting.Solid(Palette.Night.Dark.Alpha(0.88f)));
        for (var piece = 0; piece < Jigsaw.Columns * Jigsaw.Rows; piece++)
        {
            using var outline = Jigsaw.Outline(piece, Jigsaw.CellOf(piece, rect));
            canvas.Trace(outline, Painting.Solid(Palette.Royal.Light.Alpha(0.4f)).Stroked(3));
        }
    }
}

/// <summary>The puzzle's banner: the picture with a few pieces still to be put in.</summary>
public sealed record JigsawBanner : Sprite
{
    private static readonly (int Piece, float Degrees)[] Loose = [(3, -12), (5, 14), (14, 10)];

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        new PuzzleScenery().Paint(canvas, rect);
        for (var piece = 0; piece < Jigsaw.Columns * Jigsaw.Rows; piece++)
        {
            using var outline = Jigsaw.Outline(piece, Jigsaw.CellOf(piece, rect));
            if (Loose.Any(loose => loose.Piece == piece))
                canvas.Trace(outline, Painting.Solid(Palette.Night.Dark));
            canvas.Trace(outline, Painting.Solid(Palette.Ink.Alpha(0.25f)).Stroked(2));
        }

        foreach (var (piece, degrees) in Loose)
        {
            var (cell, inwards) = (Jigsaw.CellOf(piece, rect), Jigsaw.CentreOf(piece) * new Vector2(-0.1f, 0.16f));
            var place = cell.Spot(0.5f + inwards.X, 0.5f + inwards.Y, cell.Width * Jigsaw.Reach * 0.9f);
            canvas.PlaceRaised(new JigsawPiece(piece), place, degrees);
            canvas.Place(new JigsawPiece(piece, IsGlow: true), place, opacity: 0.7f, degrees);
        }
    }
}
