/*
 * Opens an SDL window and copies the engine's drawing into it. Open must succeed before anything
 * that uses the handle, such as Draw, SetIcon or SetTextInput. Each frame Draw fetches the
 * window's surface, lets the renderer paint into it or into a substitute, and presents only the
 * changed rectangles. Dispose releases it all and shuts SDL down.
 */
using SDL;
using static SDL.SDL3;

namespace Tovel.Desktop;

/// <summary>The native window, into whose pixels the engine draws. This file holds its life and its output.</summary>
public sealed unsafe partial class Window : IHost, IDisposable
{
    const int PreferredHeight = 960, SmallestHeight = 480;
    const float ShareOfDisplay = 0.92f;

    /// <summary>
    /// Null before Open and after Dispose.
    /// </summary>
    SDL_Window* handle;

    /// <summary>Drawn into instead, and converted, on a display whose pixels have another layout than the engine's.</summary>
    SDL_Surface* substitute;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// The time must not be negative, as the cast is to an unsigned number; FrameLoop sleeps only
    /// for a positive remainder.
    /// </summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void Open(string title)
    {
        SDL_SetAppMetadata(title, "", "tovel"u8);

        // Through XInput2, a quick click that a window manager replays arrives twice. Plain X events carry touches too.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // Tells SDL that the game draws unfinished input-method text itself, while the list of
        // candidates stays with the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // SDL can start with a driver that shows nothing on a desktop, so success alone does not
        // prove that there is a display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new SetupException("No display was found; run the game on a desktop, or use --serve for the server alone.");

        // Where the system takes pixels directly, going through the graphics card only costs time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var height = FittingHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(title, WidthFor(height), height, flags);
        if (handle is null)
            throw new SetupException($"The window could not be opened ({SDL_GetError()}); check the display.");
        SDL_SetWindowMinimumSize(handle, WidthFor(SmallestHeight), SmallestHeight);
    }

    public void SetIcon(Bitmap icon)
    {
        var (address, width, height, stride) = icon.Pixels;
        // The surface borrows the bitmap's memory, so the caller must keep the bitmap alive during
        // this call. Destroying the surface leaves those pixels alone.
        var surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, address, stride);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Draws what has changed and shows just that.</summary>
    public void Draw(Renderer renderer)
    {
        // Fetched anew for each frame, because resizing the window makes the earlier surface
        // invalid.
        var surface = IsMinimised ? null : SDL_GetWindowSurface(handle);
        if (surface is null)
            return;
        var canvas = DrawableFor(surface);
        var changed = renderer.Draw(new(canvas->pixels, canvas->w, canvas->h, canvas->pitch));
        if (changed.Count == 0)
            return;

        var areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            areas[i] = new() { x = changed[i].X, y = changed[i].Y, w = changed[i].Width, h = changed[i].Height };
            // The substitute has the same size as the window's surface, so one rectangle serves as
            // both source and target.
            if (canvas != surface)
                SDL_BlitSurface(canvas, &areas[i], surface, &areas[i]);
        }
        SDL_UpdateWindowSurfaceRects(handle, areas, changed.Count);
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Error($"The link {link} could not be opened: {SDL_GetError()}");
    }

    public void SetTextInput(Rect? caret)
    {
        // No caret means that no text field is being edited.
        if (caret is not { } area)
        {
            SDL_StopTextInput(handle);
            return;
        }
        var (viewport, density) = (Stage.Current.Renderer.Viewport, SDL_GetWindowPixelDensity(handle));
        // Goes from engine units to pixels, then to the window units SDL expects: at a pixel
        // density of 2, pixel 300 becomes 150. The corner pairs the least X with the greatest Y,
        // which is the top left where Y runs upward.
        Vector2 corner = viewport.ToPixel(new(area.Min.X, area.Max.Y)) / density, size = area.Size * viewport.Density / density;
        // The extra 1 keeps a caret of no width from giving an empty area.
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X + 1, h = (int)size.Y };
        SDL_SetTextInputArea(handle, &rect, 0);
        // The area follows the caret on each call, but input is started only once.
        if (!SDL_TextInputActive(handle))
            SDL_StartTextInput(handle);
    }

    public void Dispose()
    {
        // Covers a second call, and the runs with --tool or --serve that never open the window.
        if (handle is null)
            return;
        SDL_DestroySurface(substitute);
        SDL_DestroyWindow(handle);
        SDL_Quit();
        handle = null;
    }

    /// <summary>
    /// Multiplies before dividing, since whole-number division of the two screen sizes first would
    /// lose the ratio.
    /// </summary>
    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = PreferredHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        // Rounds down to a multiple of 16. With a scale of 1 and 1040 usable rows, 92 percent is
        // 956.8, which is less than 960, and 956 / 16 * 16 gives 944. If the bounds are unknown,
        // the wanted height is used.
        return (int)(SDL_GetDisplayUsableBounds(display, &room) ? MathF.Min(wanted, room.h * ShareOfDisplay) : wanted) / 16 * 16;
    }

    SDL_Surface* DrawableFor(SDL_Surface* surface)
    {
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            return surface;
        // A new substitute starts without the earlier drawing; the size change that calls for it
        // also makes PumpEvents invalidate the renderer.
        if (substitute is null || (substitute->w, substitute->h) != (surface->w, surface->h))
        {
            SDL_DestroySurface(substitute);
            substitute = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return substitute;
    }
}
