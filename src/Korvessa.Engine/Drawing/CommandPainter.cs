namespace Korvessa.Engine.Drawing;

internal sealed class CommandPainter : IDisposable
{
    private const int MaxFilters = 256;

    // A colour filter costs the graphics card a draw of its own, so a picture is tinted once and kept so: any number of small
    // ones, and larger ones, such as glows, within a budget, beyond which they are tinted as they are drawn.
    private const int MostTintedPixels = 256 * 256;
    private const int SmallTintedPixels = 128 * 128;
    private const long MostLargeTintedBytes = 4 << 20;
    private const int MaxTinted = 64;

    private readonly SKPaint _paint = new();
    private readonly SpriteMesh _mesh = new();
    private readonly SKPaint _fade = new();
    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];
    private readonly Dictionary<(Texture Texture, SKColor Tint, bool IsGrey), SKImage> _tinted = [];
    private long _largeTintedBytes;

    /// <summary>Draws, in order, those of the commands that reach into the area.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, SKRectI area)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (!command.Fade.IsSet)
            {
                if (!command.Bounds.IntersectsWith(area))
                    continue;
                if (SpriteMesh.ImageOf(command) is { } image && RunEnd(commands, i, area, image) is var last && last > i)
                {
                    _mesh.Draw(canvas, commands[i..last], area, image);
                    i = last - 1;
                }
                else
                {
                    Draw(canvas, command);
                }

                continue;
            }

            var end = i + 1;
            while (end < commands.Length && commands[end].Fade == command.Fade)
                end++;
            DrawFaded(canvas, commands[i..end], area, command.Fade);
            i = end - 1;
        }
    }

    public void Dispose()
    {
        _mesh.Dispose();
        _paint.Dispose();
        _fade.Dispose();
        DropFilters();
        DropTinted();
    }

    /// <returns>Past the last of the commands from <paramref name="start"/> on that go into one mesh with it, or <paramref name="start"/> when too few do.</returns>
    private static int RunEnd(ReadOnlySpan<DrawCommand> commands, int start, SKRectI area, SKImage image)
    {
        var (end, placed) = (start + 1, 1);
        for (var next = start + 1; next < commands.Length && placed < SpriteMesh.MostRun; next++)
        {
            ref readonly var command = ref commands[next];
            if (!command.Bounds.IntersectsWith(area))
                continue;
            if (!SpriteMesh.GoTogether(commands[start], command, image))
                break;
            (end, placed) = (next + 1, placed + 1);
        }

        return placed >= SpriteMesh.LeastRun ? end : start;
    }

    // A list's pictures are drawn as they are between its faded ends; at each end they are drawn again into a layer of the end's
    // size, which is then faded as a whole, so that what lies beneath shows through. Two layers at most, however many pictures.
    private void DrawFaded(SKCanvas canvas, ReadOnlySpan<DrawCommand> list, SKRectI area, in EdgeFade fade)
    {
        var (start, end) = fade.Ends;
        foreach (var (part, isEnd) in (ReadOnlySpan<(SKRect, bool)>)[(fade.Inner, false), (start, true), (end, true)])
        {
            var within = SKRectI.Intersect(area, SKRectI.Round(part));
            if (within.IsEmpty)
                continue;
            var saved = isEnd ? canvas.SaveLayer(within, null) : canvas.Save();
            canvas.ClipRect(within);
            foreach (ref readonly var command in list)
            {
                if (command.Bounds.IntersectsWith(within))
                    Draw(canvas, command);
            }

            if (isEnd)
                fade.Apply(canvas, _fade, atStart: part == start);
            canvas.RestoreToCount(saved);
        }
    }

    private void Draw(SKCanvas canvas, in DrawCommand command)
    {
        if (command is { Texture: null, Live: null })
        {
            (_paint.Color, _paint.ColorFilter, _paint.BlendMode) = (command.Colour, null, SKBlendMode.SrcOver);
            canvas.DrawRect(command.Bounds, _paint);
            return;
        }

        // Most of what a frame places is a picture moved by whole pixels, which needs no state of its own.
        if (command is { Live: null, IsClipped: false, Fill: >= 1, IsAligned: true } && command.Texture!.IsPainted)
        {
            DrawImage(canvas, command, command.Transform.Translation);
            return;
        }

        var saved = canvas.Save();
        if (command.IsClipped)
            canvas.ClipRect(command.Bounds);
        var m = command.Transform;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (command.Live != null)
            GameEngine.Guard(static draw => draw.Live.DrawLive(draw.canvas, draw.Colour), (command.Live, canvas, command.Colour));
        else if (command.Texture!.IsPainted)
            DrawImage(canvas, command, Vector2.Zero);
        canvas.RestoreToCount(saved);
    }

    private static void ClipToFill(SKCanvas canvas, Texture texture, float fill, FillKind kind)
    {
        var (width, height) = (texture.Pixels.X, texture.Pixels.Y);
        if (kind != FillKind.Clockwise)
        {
            canvas.ClipRect(kind == FillKind.LeftToRight
                ? new SKRect(0, 0, texture.Margin + texture.Inner.X * fill, height)
                : new SKRect(0, height - texture.Margin - texture.Inner.Y * fill, width, height));
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(width / 2, height / 2);
        wedge.ArcTo(new SKRect(-width, -height, 2 * width, 2 * height), -90, 360 * fill, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private void DrawImage(SKCanvas canvas, in DrawCommand command, Vector2 at)
    {
        var texture = command.Texture!;
        if (command.Fill < 1)
            ClipToFill(canvas, texture, command.Fill, command.FillKind);
        var (image, source) = texture.Slot is { } slot ? (slot.Page.Image!, slot.Source) : (texture.Image!, default(SKRect?));
        var (tint, filter) = (command.Colour.WithAlpha(255), Filter(command.Colour.WithAlpha(255), command.IsGrey));
        // Only a tinted picture needs its size, which an image gives only by asking the drawing library.
        if (filter != null && (source is { } part ? part.Width * part.Height : image.Width * image.Height) <= MostTintedPixels && Tinted(canvas, (texture, tint, command.IsGrey), image, source, filter) is { } tinted)
            (image, source, filter) = (tinted, null, null);
        _paint.Color = SKColors.White.WithAlpha(command.Colour.Alpha);
        _paint.ColorFilter = filter;
        _paint.BlendMode = command.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var corner = at + (texture.Visible?.Min ?? Vector2.Zero);
        var sampling = new SKSamplingOptions(command.IsAligned ? SKFilterMode.Nearest : SKFilterMode.Linear);
        if (source is { } inAtlas)
            canvas.DrawImage(image, inAtlas, SKRect.Create(corner.X, corner.Y, inAtlas.Width, inAtlas.Height), sampling, _paint);
        else
            canvas.DrawImage(image, corner.X, corner.Y, sampling, _paint);
    }

    /// <param name="source">The texture's part of an atlas page, or null for all of the image.</param>
    private SKImage? Tinted(SKCanvas canvas, (Texture Texture, SKColor Tint, bool IsGrey) key, SKImage image, SKRect? source, SKColorFilter filter)
    {
        if (_tinted.TryGetValue(key, out var tinted))
            return tinted;
        if (_tinted.Count >= MaxTinted)
            DropTinted();
        var whole = source ?? SKRect.Create(image.Width, image.Height);
        var info = new SKImageInfo((int)whole.Width, (int)whole.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var large = info.Width * info.Height > SmallTintedPixels ? info.BytesSize : 0;
        if (_largeTintedBytes + large > MostLargeTintedBytes)
            return null;
        using var surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        if (surface == null)
            return null;
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, whole, SKRect.Create(info.Width, info.Height), new SKSamplingOptions(SKFilterMode.Nearest), paint);
        _largeTintedBytes += large;
        return _tinted[key] = surface.Snapshot();
    }

    private void DropTinted()
    {
        foreach (var image in _tinted.Values)
            image.Dispose();
        _tinted.Clear();
        _largeTintedBytes = 0;
    }

    private SKColorFilter? Filter(SKColor tint, bool grey)
    {
        if (tint == SKColors.White && !grey)
            return null;
        if (_filters.TryGetValue((tint, grey), out var filter))
            return filter;
        if (_filters.Count >= MaxFilters)
            DropFilters();
        float r = tint.Red / 255f, g = tint.Green / 255f, b = tint.Blue / 255f;
        float[] luminance = [0.27f * r, 0.53f * g, 0.1f * b, 0, 0];
        return _filters[(tint, grey)] = grey
            ? SKColorFilter.CreateColorMatrix([.. luminance, .. luminance, .. luminance, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
