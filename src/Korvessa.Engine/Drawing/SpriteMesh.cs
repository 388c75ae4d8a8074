using System.Numerics;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// Places many pictures from one image, such as a fountain's coins on an atlas page, as a single mesh. Each draw costs a software
/// driver and the drawing library some microseconds whatever its size, and a celebration places hundreds of small pictures. Their
/// colours go with the corners, so that sparks of every tint stay on their page instead of each tint being a picture of its own.
/// </summary>
internal sealed class SpriteMesh : IDisposable
{
    /// <summary>Fewer pictures than this are placed one by one, as cheaply.</summary>
    public const int LeastRun = 3;

    // Corners are numbered in 16 bits.
    public const int MostRun = ushort.MaxValue / 4;

    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private readonly Dictionary<int, Buffers> _buffers = [];

    /// <summary>Whether the command can go into a mesh, and from what image.</summary>
    /// <remarks>
    /// Only pictures that are turned or scaled, as particles are: one on whole pixels is placed exactly as it was painted, and
    /// filtered corners would not meet its edges to the pixel.
    /// </remarks>
    public static SKImage? ImageOf(in DrawCommand command) =>
        command is { Live: null, IsClipped: false, Fill: >= 1, IsGrey: false, IsAligned: false, Fade.IsSet: false, Texture.IsPainted: true }
            ? command.Texture.Slot?.Page.Image ?? command.Texture.Image
            : null;

    public static bool GoTogether(in DrawCommand first, in DrawCommand next, SKImage image) =>
        ImageOf(next) == image && next.IsAdditive == first.IsAdditive;

    /// <param name="run">Commands that <see cref="GoTogether"/>; those that miss the area are left out.</param>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawCommand> run, SKRectI area, SKImage image)
    {
        var count = 0;
        foreach (ref readonly var command in run)
            count += command.Bounds.IntersectsWith(area) ? 1 : 0;

        // Buffers are kept for each power of two, the rest of one filled with nothing to draw, so that a frame allocates none.
        var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 8));
        if (!_buffers.TryGetValue(capacity, out var buffers))
            _buffers[capacity] = buffers = new Buffers(capacity);

        var quad = 0;
        foreach (ref readonly var command in run)
        {
            if (command.Bounds.IntersectsWith(area))
                buffers.Put(quad++, command, image);
        }

        buffers.Empty(from: count);

        // Not kept past the draw: a page held by it is copied whole by the next picture written onto the page.
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        (_paint.Shader, _paint.BlendMode) = (shader, run[0].IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        canvas.DrawVertices(SKVertexMode.Triangles, buffers.Corners, buffers.Points, buffers.Colours, SKBlendMode.Modulate, buffers.Indices, _paint);
        _paint.Shader = null;
    }

    public void Dispose() => _paint.Dispose();

    private sealed class Buffers(int capacity)
    {
        public readonly SKPoint[] Corners = new SKPoint[capacity * 4];
        public readonly SKPoint[] Points = new SKPoint[capacity * 4];
        public readonly SKColor[] Colours = new SKColor[capacity * 4];
        public readonly ushort[] Indices = new ushort[capacity * 6];

        /// <summary>Where on the screen the command puts its picture, and from where in the image.</summary>
        public void Put(int quad, in DrawCommand command, SKImage image)
        {
            var texture = command.Texture!;
            var source = texture.Slot?.Source ?? SKRect.Create(image.Width, image.Height);
            var corner = texture.Visible?.Min ?? Vector2.Zero;
            for (var i = 0; i < 4; i++)
            {
                var along = new Vector2(i is 1 or 2 ? source.Width : 0, i >= 2 ? source.Height : 0);
                var at = Vector2.Transform(corner + along, command.Transform);
                Corners[quad * 4 + i] = new SKPoint(at.X, at.Y);
                Points[quad * 4 + i] = new SKPoint(source.Left + along.X, source.Top + along.Y);
                Colours[quad * 4 + i] = command.Colour;
            }

            var first = (ushort)(quad * 4);
            ReadOnlySpan<ushort> triangles = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < 6; i++)
                Indices[quad * 6 + i] = (ushort)(first + triangles[i]);
        }

        /// <summary>Leaves the quads from <paramref name="from"/> on as points on the first corner, which draw nothing and widen no bounds.</summary>
        public void Empty(int from)
        {
            Array.Fill(Corners, Corners[0], from * 4, Corners.Length - from * 4);
            Array.Clear(Indices, from * 6, Indices.Length - from * 6);
        }
    }
}
