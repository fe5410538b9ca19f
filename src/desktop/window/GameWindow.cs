/*
 * Starts SDL's video, opens a hidden window with an OpenGL context and loads the GL functions
 * through it. The order is fixed: hints before SDL starts, GL attributes before the window, and
 * the context before the functions are looked up. The window stays unseen until Show, which leaves
 * time to set its icon. Present shows each finished frame, and Dispose shuts down SDL as a whole,
 * so whatever else uses SDL must be disposed of before.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tervalon.Desktop;

/// <summary>
/// The native window with its OpenGL 3.3 context. A process has one at a time, on one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size)
    {
        StartVideo();
        _window = SDL_CreateWindow(
            Product.Name,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        // A window that failed to open leaves the context null too, so one check covers both and
        // SDL's error tells which it was.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, PixelSize.SmallestWindow.Width, PixelSize.SmallestWindow.Height);
        // Asks Present to wait for the display. A refusal is not checked; the frame loop's own
        // sleep then sets the pace.
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public PixelSize Size
    {
        get
        {
            int width = 0,
                height = 0;
            // On failure both stay zero. At least 1 by 1 is reported, so that sizes can be divided
            // by.
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the units in which the system reports the pointer.</summary>
    public float Density => SDL_GetWindowPixelDensity(_window);

    /// <summary>The two-letter code of the language that the player's system prefers.</summary>
    public static string? SystemLanguage
    {
        get
        {
            // The list is freed on return, so the code is copied into a string first.
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
        }
    }

    public string RendererName => Gl.GetStringS(StringName.Renderer);

    internal GL Gl { get; }

    public void SetIcon(SvgPicture icon)
    {
        const int side = 128;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        // Begins fully transparent, so that what the drawing leaves bare does not show in the
        // icon.
        canvas.Clear();
        canvas.Draw(icon, new(side, side));
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy for the window, and the surface can go at once. Both formats store bytes as
        // red, green, blue, alpha.
        var surface = SDL_CreateSurfaceFrom(
            side,
            side,
            SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Product.Name);
        // Leaves Ctrl+C and SIGTERM to QuitSignals.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Fingers are handled as such; as mouse events too, each touch would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window itself asks for no depth buffer; drawing that tests depth needs a target that
        // has one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
