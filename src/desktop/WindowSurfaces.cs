using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(Cell pixels, SKPicture picture);
}

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IWindowSurface
{
    private const int StencilBits = 8;

    private SKSurface? _surface;
    private Cell _size;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Under X11 the loader answers for EGL names too, with functions that crash.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new(window, context, skia);
    }

    public void Present(Cell pixels, SKPicture picture)
    {
        if (_surface is null || _size != pixels)
        {
            _size = pixels;
            _surface?.Dispose();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.X, pixels.Y, 0, StencilBits, frameBuffer);
            _surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        picture.Playback(_surface.Canvas);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IWindowSurface
{
    public void Present(Cell pixels, SKPicture picture)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        using (var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch))
            picture.Playback(surface.Canvas);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
