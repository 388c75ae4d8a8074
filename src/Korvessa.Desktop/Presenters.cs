using SDL;
using static SDL.SDL3;

namespace Korvessa.Desktop;

/// <summary>Puts a finished picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The window's own surface, for a frame to be drawn into whole; null where that cannot be.</summary>
    SKSurface? Window(SKSizeI size) => null;

    /// <param name="picture">Null when the frame was drawn into <see cref="Window"/>.</param>
    void Present(SKSurface? picture, SKSizeI size);

    /// <summary>Returns when all that was presented has really been drawn.</summary>
    void Finish() { }
}

internal sealed unsafe class GlPresenter : IPresenter
{
    public const int StencilBits = 8;

    private const long SpareBytes = 16 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        Context = context;
    }

    public GRContext Context { get; }

    public static GlPresenter? TryCreate(SDL_Window* window, bool paced)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        // GLX hands out a pointer for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // The renderer keeps its own pictures; without a limit, Skia would also keep 256 MB of those it has let go.
        context.SetResourceCacheLimit(SpareBytes);
        SDL_GL_SetSwapInterval(paced ? 1 : 0);
        return new GlPresenter(window, gl, context);
    }

    public SKSurface Window(SKSizeI size)
    {
        if (_surface == null || _target!.Size != size)
        {
            DropSurface();
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(Context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    public void Present(SKSurface? picture, SKSizeI size)
    {
        picture?.Draw(Window(size).Canvas, 0, 0, _copy);
        Context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Finish() => ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();

    public void Dispose()
    {
        DropSurface();
        _copy.Dispose();
        Context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}

internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    public void Present(SKSurface? picture, SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || picture == null)
            return;
        using var pixels = picture.PeekPixels();
        var format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        SDL_ConvertPixels(Math.Min(size.Width, target->w), Math.Min(size.Height, target->h), format, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
