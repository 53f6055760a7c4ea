using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(Cell pixels, SKPicture picture);
}

/// <summary>Draws straight into the window's OpenGL frame buffer, where a graphics card does the drawing.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    /// <summary>Mesa's renderers on the processor: drawing through them costs more than drawing to memory on several cores.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    private SKSurface? _surface;
    private Cell _size;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (IsSoftware())
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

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

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        return renderer is not null && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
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

/// <summary>Draws on the processor, for machines without a graphics card, on several cores.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>Skia's layout, for a window whose pixels are laid out otherwise, such as on a 16-bit screen. SDL converts it.</summary>
    private SDL_Surface* _converted;

    public void Present(Cell pixels, SKPicture picture)
    {
        var target = SDL_GetWindowSurface(window);
        var canvas = target is null || IsSkiasLayout(target->format) ? target : Converted(target->w, target->h);
        if (canvas is null)
            return;

        PictureBands.Play(picture, new SKImageInfo(canvas->w, canvas->h, SKColorType.Bgra8888), (nint)canvas->pixels, canvas->pitch);
        if (canvas != target)
            SDL_BlitSurface(canvas, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_converted);
        SDL_DestroyWindowSurface(window);
    }

    private static bool IsSkiasLayout(SDL_PixelFormat format) => format == SDL_PIXELFORMAT_BGRA32 || format == SDL_PIXELFORMAT_BGRX32;

    private SDL_Surface* Converted(int width, int height)
    {
        if (_converted is not null && _converted->w == width && _converted->h == height)
            return _converted;

        SDL_DestroySurface(_converted);
        _converted = SDL_CreateSurface(width, height, SDL_PIXELFORMAT_BGRA32);
        if (_converted is not null)
            SDL_SetSurfaceBlendMode(_converted, SDL_BLENDMODE_NONE);
        return _converted;
    }
}
