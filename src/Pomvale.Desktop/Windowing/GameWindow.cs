using SDL;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context. It stays hidden until it is shown.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pomvale";

    const int WantedWidth = 540;
    const int WantedHeight = 960;

    /// <summary>What the title bar needs of a screen that is too low for the window.</summary>
    const int RoomForTitleBar = 60;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly SDL_Cursor* hand;
    bool showsHand;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SetHints();

        // Without a display, SDL falls back on drivers that run happily and show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var height = StartingHeight();
        window = SDL_CreateWindow(
            Title,
            height * WantedWidth / WantedHeight,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"Pomvale needs OpenGL 3.3, which this system does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, WantedWidth / 3, WantedHeight / 3);
        SDL_GL_SetSwapInterval(1);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per unit of the system's mouse coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsInSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>Has to come before anything is shown.</summary>
    internal static void SetHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput 2, a touchpad's tap arrives twice under window managers that replay clicks, and would buy twice.
        // Without it, X hands a finger on the screen over as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Merely being asked makes the Wayland library complain on standard error where there is no Wayland.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public static bool OpenInBrowser(string url) => SDL_OpenURL(url);

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Show(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(window);
    }

    public void Hide() => SDL_HideWindow(window);

    public void Present() => SDL_GL_SwapWindow(window);

    public void ShowHandCursor(bool show)
    {
        if (show != showsHand)
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static int StartingHeight()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return WantedHeight;
        var height = screen.h >= WantedHeight ? WantedHeight : screen.h - RoomForTitleBar;
        return Math.Min(height, screen.w * WantedHeight / WantedWidth);
    }
}
