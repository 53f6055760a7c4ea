using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The native window: shows the frames, and follows what the game asks of the screen, the cursor and the input method.</summary>
internal sealed unsafe class GameWindow : IClipboard, IDisposable
{
    // Hidden until its way of drawing is settled, so that a window given up for software OpenGL never flashes on screen.
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly Runtime _runtime;
    private readonly Painter _painter = new();
    private readonly SKPictureRecorder _recorder = new();
    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private Cell _size;
    private bool _fullScreen;
    private bool _cursorLocked;
    private Rect? _typingArea;
    private (Cell Pixels, int Fingerprint)? _shown;

    public GameWindow(Runtime runtime)
    {
        _runtime = runtime;
        _size = runtime.Display.Size;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        OpenGlSurface.RequestFormat();
        _window = SDL_CreateWindow("Vantor", _size.X, _size.Y, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && OpenGlSurface.TryCreate(_window) is { } accelerated)
        {
            _surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(_window);

            // Else SDL hands each frame on through a renderer of its own, on that same software OpenGL: X11's shared memory is several times faster.
            if (SDL_GetCurrentVideoDriver() is "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow("Vantor", _size.X, _size.Y, Style);
            _surface = _window is null ? throw new LaunchException($"Cannot open a window: {SDL_GetError()}") : new MemorySurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, 160, 160);
        SDL_ShowWindow(_window);
        NoteMonitor();
        runtime.Devices.Clipboard = this;
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The window counts from the top left, the game from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y) => new(x, _size.Y - y);

    public void NoteResize(int width, int height) => _runtime.Display.Size = _size = new(width, height);

    /// <summary>Tells the game how large a window the monitor that shows this one can hold.</summary>
    public void NoteMonitor()
    {
        SDL_Rect bounds;
        if (SDL_GetDisplayBounds(SDL_GetDisplayForWindow(_window), &bounds) && bounds.w > 0 && bounds.h > 0)
            _runtime.Display.LargestSize = new(bounds.w, bounds.h);
    }

    /// <summary>The system has lost what the window showed.</summary>
    public void NoteExposure() => _shown = null;

    /// <summary>A frame is recorded first, which costs little, and painted only if it differs from the one that is shown.</summary>
    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _painter.Draw(_recorder.BeginRecording(SKRect.Create(width, height)), SDL_GetWindowPixelDensity(_window));
        using var picture = _recorder.EndRecording();

        var frame = (Pixels: new Cell(width, height), _painter.Fingerprint);
        if (frame != _shown)
            _surface.Present(frame.Pixels, picture);
        _shown = frame;
    }

    public void FollowTheGame()
    {
        var display = _runtime.Display;
        if (_fullScreen != display.IsFullScreen)
            SDL_SetWindowFullscreen(_window, _fullScreen = display.IsFullScreen);
        if (_cursorLocked != display.IsCursorLocked)
            SDL_SetWindowRelativeMouseMode(_window, _cursorLocked = display.IsCursorLocked);
        if (_size != display.Size)
            Resize(display.Size);
        if (_typingArea != _runtime.Devices.TypingArea)
            PlaceInputMethod(_runtime.Devices.TypingArea);
    }

    public void Dispose()
    {
        _recorder.Dispose();
        _painter.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>The system may grant another size than the one asked for; the game gets the real one.</summary>
    private void Resize(Cell wanted)
    {
        int width, height;
        SDL_SetWindowSize(_window, wanted.X, wanted.Y);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(_window);
        SDL_GetWindowSize(_window, &width, &height);
        NoteResize(width, height);
    }

    private void PlaceInputMethod(Rect? area)
    {
        _typingArea = area;
        if (area is not { } field)
        {
            SDL_StopTextInput(_window);
            return;
        }

        var place = new SDL_Rect { x = (int)field.X, y = (int)(_size.Y - field.Max.Y), w = (int)field.Width, h = (int)field.Height };
        SDL_SetTextInputArea(_window, &place, 0);
        SDL_StartTextInput(_window);
    }
}
