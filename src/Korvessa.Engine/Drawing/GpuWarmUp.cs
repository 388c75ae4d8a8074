using System.Diagnostics;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// Draws once, small and where it is drawn over, each kind of draw that the renderer makes, so that the graphics driver builds its
/// programs for them while the game starts. A software driver takes tens of milliseconds for each, and a screen that brought
/// several new ones stalled the frame in which it opened. Kept in step with <see cref="CommandPainter"/> and the live drawings;
/// runs of turned pictures go through the painter itself, so that the mesh they make is the one that frames make.
/// </summary>
public sealed class GpuWarmUp : IDisposable
{
    private const int Side = 32;

    // As a list's ends fade.
    private static readonly SKColor[] FadeAlphas = [SKColors.Transparent, SKColors.Transparent, SKColors.Black.WithAlpha(90), SKColors.Black];
    private static readonly float[] FadeStops = [0, 0.2f, 0.6f, 1];

    private readonly GRContext _gpu;

    // The driver builds its programs apart for pictures whose sides are powers of two, as an atlas's pages are, and for others.
    private readonly SKImage _picture;
    private readonly SKImage _page;
    private readonly SKSurface _offscreen;
    private readonly SKPaint _paint = new();
    private readonly SKColorFilter _tint = SKColorFilter.CreateBlendMode(new SKColor(250, 200, 40), SKBlendMode.Modulate)!;
    private readonly SKColorFilter _grey;
    private readonly SKVertices _mesh;
    private readonly CommandPainter _painter = new();
    private readonly IEnumerator<Action<SKCanvas>> _draws;
    private bool _isInWindowNext;

    public GpuWarmUp(GRContext gpu)
    {
        _gpu = gpu;
        var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _offscreen = SKSurface.Create(gpu, budgeted: true, info);
        (_picture, _page) = (Painted(gpu, info.WithSize(Side - 3, Side - 5)), Painted(gpu, info));
        float[] luminance = [0.27f, 0.53f, 0.1f, 0, 0];
        _grey = SKColorFilter.CreateColorMatrix([.. luminance, .. luminance, .. luminance, 0, 0, 0, 1, 0]);
        _mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(Side, 0), new(0, Side)], null, [SKColors.White, SKColors.Red, SKColors.Transparent]);
        _draws = Draws().GetEnumerator();
    }

    public bool IsDone { get; private set; }

    /// <summary>Draws what fits into the time, and at least one thing, each first out of sight and then in the window.</summary>
    /// <param name="window">
    /// The window's own surface, into which frames that change all of it are drawn. It must be drawn whole again before it is shown.
    /// </param>
    public void Step(TimeSpan time, SKSurface window)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            if (_isInWindowNext)
            {
                DrawOn(window.Canvas, _draws.Current);
                _isInWindowNext = false;
            }
            else if (_draws.MoveNext())
            {
                DrawOn(_offscreen.Canvas, _draws.Current);
                _isInWindowNext = true;
            }
            else
            {
                IsDone = true;
                return;
            }
        }
        while (Stopwatch.GetElapsedTime(start) < time);
    }

    public void Dispose()
    {
        _draws.Dispose();
        _picture.Dispose();
        _page.Dispose();
        _offscreen.Dispose();
        _paint.Dispose();
        _tint.Dispose();
        _grey.Dispose();
        _mesh.Dispose();
        _painter.Dispose();
    }

    private static SKImage Painted(GRContext gpu, SKImageInfo info)
    {
        using var surface = SKSurface.Create(gpu, budgeted: true, info);
        using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        surface.Canvas.DrawCircle(info.Width / 2f, info.Height / 2f, info.Height / 3f, paint);
        return surface.Snapshot();
    }

    private void DrawOn(SKCanvas canvas, Action<SKCanvas> draw)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Side, Side));
        draw(canvas);
        canvas.RestoreToCount(saved);

        // Only a flush makes the driver build what the draw needs.
        _gpu.Flush();
    }

    // In the order that screens need them: pictures moved by whole pixels, then turned and scaled, tinted, rays, filled, faded and
    // greyed ones, and those that add light last. Pictures are all on the graphics card, whole or in a page of an atlas.
    private IEnumerable<Action<SKCanvas>> Draws()
    {
        SKRect? part = SKRect.Create(2, 2, 20, 20);
        foreach (var source in (SKRect?[])[null, part])
            yield return canvas => Image(canvas, null, 255, false, isAligned: true, source);
        foreach (var (filter, alpha, source) in ((SKColorFilter?, byte, SKRect?)[])[(null, 128, null), (null, 255, part), (null, 128, part), (_tint, 128, null), (null, 255, null), (_tint, 255, null)])
            yield return canvas => Image(canvas, filter, alpha, false, isAligned: false, source);

        yield return canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold.WithAlpha(200), IsAntialias = true };
            canvas.Concat(new SKMatrix(0.9f, -0.2f, 4, 0.2f, 0.9f, 2, 0, 0, 1));
            canvas.DrawVertices(_mesh, SKBlendMode.Modulate, paint);
        };

        // Runs of turned pictures from one image, plain, tinted and faded, each run laid over or adding light.
        foreach (var image in (SKImage[])[_page, _picture])
        {
            foreach (var isAdditive in (bool[])[false, true])
                yield return canvas => Run(canvas, image, isAdditive);
        }

        // Filled from one side.
        foreach (var isAligned in (bool[])[true, false])
        {
            yield return canvas =>
            {
                canvas.ClipRect(SKRect.Create(Side / 2, Side));
                Image(canvas, null, 255, false, isAligned, part: null);
            };
        }

        // A list's faded end: its pictures drawn into a layer, whose alpha then fades. Apart, as each takes the driver long.
        foreach (var isAligned in (bool[])[true, false])
        {
            yield return canvas =>
            {
                canvas.SaveLayer(SKRect.Create(Side, Side), null);
                Image(canvas, _tint, 128, false, isAligned, part: null);
                canvas.Restore();
            };
        }

        yield return canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Side), FadeAlphas, FadeStops, SKShaderTileMode.Clamp);
            using var fade = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn, Color = SKColors.Black };
            canvas.DrawRect(SKRect.Create(Side, Side), fade);
        };

        // A small picture is tinted once into a copy of its own, a larger one as it is drawn.
        foreach (var filter in (SKColorFilter[])[_grey, _tint])
        {
            foreach (var (image, source) in ((SKImage, SKRect)[])[(_picture, SKRect.Create(_picture.Width, _picture.Height)), (_page, part.Value)])
            {
                yield return canvas =>
                {
                    using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
                    canvas.DrawImage(image, source, SKRect.Create(source.Width, source.Height), new SKSamplingOptions(SKFilterMode.Nearest), paint);
                };
            }
        }

        foreach (var isAligned in (bool[])[true, false])
        {
            // A picture from a page is always tinted into a copy first, so only whole ones are drawn through a filter.
            foreach (var (filter, alpha) in ((SKColorFilter, byte)[])[(_grey, 255), (_tint, 255), (_grey, 128)])
                yield return canvas => Image(canvas, filter, alpha, false, isAligned, part: null);
            foreach (var source in (SKRect?[])[null, part])
                yield return canvas => Image(canvas, null, 128, false, isAligned, source);
        }

        // Plain fills, lines and the copy of one picture over another.
        foreach (var alpha in (byte[])[255, 128])
        {
            yield return canvas =>
            {
                (_paint.Color, _paint.ColorFilter, _paint.BlendMode, _paint.IsAntialias) = (SKColors.Teal.WithAlpha(alpha), null, SKBlendMode.SrcOver, false);
                canvas.DrawRect(SKRectI.Create(4, 4, 20, 20), _paint);
            };
        }

        yield return canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true };
            canvas.RotateDegrees(30, Side / 2, Side / 2);
            canvas.DrawRoundRect(new SKRect(4, 12, 28, 18), 3, 3, paint);
        };

        // A line that runs straight across or down is drawn apart from a turned one.
        yield return canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true };
            canvas.DrawRoundRect(new SKRect(4, 12, 28, 18), 3, 3, paint);
        };
        yield return canvas =>
        {
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);
        };

        foreach (var isAligned in (bool[])[true, false])
        {
            foreach (var alpha in (byte[])[255, 128])
            {
                foreach (var (filter, source) in ((SKColorFilter?, SKRect?)[])[(null, null), (null, part), (_tint, null)])
                    yield return canvas => Image(canvas, filter, alpha, true, isAligned, source);
            }
        }
    }

    private void Run(SKCanvas canvas, SKImage image, bool isAdditive)
    {
        var texture = new Texture(Sprite.Painted(nameof(GpuWarmUp), static (_, _) => { }), new Vector2(image.Width, image.Height), 1) { Image = image };
        ReadOnlySpan<SKColor> colours = [SKColors.White, new SKColor(250, 200, 40), SKColors.White.WithAlpha(128)];
        var run = new DrawCommand[colours.Length];
        for (var i = 0; i < run.Length; i++)
        {
            run[i] = new DrawCommand
            {
                Texture = texture,
                Transform = Matrix3x2.CreateRotation(0.2f * (i + 1)) * Matrix3x2.CreateTranslation(4 + 6 * i, 2),
                Colour = colours[i],
                Fill = 1,
                IsAdditive = isAdditive,
                Bounds = SKRectI.Create(Side, Side),
            };
        }

        _painter.Draw(canvas, run, SKRectI.Create(Side, Side));
    }

    private void Image(SKCanvas canvas, SKColorFilter? filter, byte alpha, bool isAdditive, bool isAligned, SKRect? part)
    {
        (_paint.Color, _paint.ColorFilter, _paint.IsAntialias) = (SKColors.White.WithAlpha(alpha), filter, false);
        _paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (!isAligned)
            canvas.Concat(new SKMatrix(0.9f, -0.2f, 4, 0.2f, 0.9f, 2, 0, 0, 1));
        var sampling = new SKSamplingOptions(isAligned ? SKFilterMode.Nearest : SKFilterMode.Linear);
        if (part is { } source)
            canvas.DrawImage(_page, source, SKRect.Create(1, 1, source.Width, source.Height), sampling, _paint);
        else
            canvas.DrawImage(_picture, 1, 1, sampling, _paint);
    }
}
