using System.Collections.Concurrent;

namespace Korvessa.Art;

/// <summary>White beams that fade outwards. On screen they are a mesh, since a picture of them is huge and more than half empty.</summary>
public sealed record Rays(int Count = 14) : Sprite, ILiveDisc
{
    // Where a beam starts to brighten, is bright, starts to dim and is gone, as shares of the way to the next beam.
    private static readonly float[] Edges = [0, 0.03f, 0.5f, 0.53f];
    private static readonly ConcurrentDictionary<int, SKVertices> Meshes = [];

    /// <summary>A paint of beams from <paramref name="centre"/> that do not fade, to fill any shape with.</summary>
    public static SKPaint Brush(SKPoint centre, SKColor colour, int count)
    {
        var clear = colour.Alpha(0);
        using var beams = SKShader.CreateSweepGradient(centre, [clear, colour, colour, clear, clear], [.. Edges, 1], SKShaderTileMode.Repeat, 0, 360f / count);
        return new SKPaint { Shader = beams, IsAntialias = true };
    }

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var centre = new SKPoint(rect.MidX, rect.MidY);
        using var beams = Brush(centre, SKColors.White, Count);
        using var fade = Glow.Brush(rect);
        beams.Shader = SKShader.CreateCompose(fade.Shader!, beams.Shader!, SKBlendMode.SrcIn);
        canvas.DrawOval(rect, beams);
    }

    public void DrawLive(SKCanvas canvas, SKColor colour)
    {
        using var tint = Painting.Solid(colour);
        canvas.DrawVertices(Meshes.GetOrAdd(Count, Mesh), SKBlendMode.Modulate, tint);
    }

    private static SKVertices Mesh(int count)
    {
        (int Edge, int Ring)[] triangles = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        var rings = Glow.Fade.Count - 1;
        var corners = (
            from beam in Enumerable.Range(0, count)
            from edge in Enumerable.Range(0, Edges.Length - 1)
            from ring in Enumerable.Range(0, rings)
            from step in triangles
            select Corner(beam, edge + step.Edge, ring + step.Ring)).ToList();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners.Select(c => c.Point)], [.. corners.Select(c => c.Colour)]);

        (SKPoint Point, SKColor Colour) Corner(int beam, int edge, int ring)
        {
            var (sin, cos) = MathF.SinCos((beam + Edges[edge]) * MathF.Tau / count);
            var isLit = edge is 1 or 2 || ring == 0;
            return (new(cos * ring / rings, -sin * ring / rings), isLit ? Glow.Fade[ring] : SKColors.White.Alpha(0));
        }
    }
}
