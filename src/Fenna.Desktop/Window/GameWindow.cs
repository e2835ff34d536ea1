using System.Runtime;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fenna.Desktop;

/// <summary>The portrait window: opening it, and drawing a letterboxed frame at its true pixel size.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Fenna";
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private static readonly SKColor BarColor = new(0x1B, 0x1F, 0x3E);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly GCLatencyMode formerCollections = GCSettings.LatencyMode;

    /// <param name="size">The window's size; by default it fits the display.</param>
    /// <param name="waitForDisplay">False lets frames run faster than the display shows them.</param>
    /// <exception cref="NoDisplayException">There is nothing to show a window on.</exception>
    public GameWindow(SKSizeI? size = null, bool waitForDisplay = true)
    {
        RequireDisplay();
        var firstSize = size ?? FitDisplay();
        OpenGlSurface.RequestFrameBuffer();
        window = Open(firstSize, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window, waitForDisplay) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            Console.Error.WriteLine("OpenGL is not available: drawing on the CPU.");
            SDL_DestroyWindow(window);
            window = Open(firstSize, 0);
            // Asking for its pixels can make SDL rebuild the window, which is best done before it shows.
            if (window is null || SDL_GetWindowSurface(window) is null)
                throw new NoDisplayException(SDL_GetError());
            surface = new CpuSurface(window);
        }

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);

        // Downloaded pictures fill the large-object heap fast; a full collection that stops every thread would hold
        // a frame, so while frames are shown those run in the background. Last, since it holds for the whole process
        // and only a window that has opened puts it back.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for one canvas unit when the window fills its display, as far as the desktop lets it.</summary>
    public float LargestScale
    {
        get
        {
            var size = PixelSize;
            float now = Letterbox.Fit(size.Width, size.Height).Width / Stage.Width;
            SDL_Rect room;
            float density = SDL_GetWindowPixelDensity(window);
            if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room) || density <= 0)
                return now;
            return Math.Max(now, Letterbox.Fit((int)(room.w * density), (int)(room.h * density)).Width / Stage.Width);
        }
    }

    /// <exception cref="NoDisplayException">There is nothing to show a window on.</exception>
    public static void RequireDisplay()
    {
        SDL_SetAppMetadata(Title, "1.0", "fenna");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // Without a display SDL falls back to a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("neither DISPLAY nor WAYLAND_DISPLAY leads to one");
    }

    public void Show() => SDL_ShowWindow(window);

    public void SetIcon(byte[] png)
    {
        var format = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bgra = SKBitmap.Decode(png, format);
        var pixels = CpuSurface.Wrap(bgra, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Draws and shows one frame. The painter gets a canvas whose origin is the letterbox's corner.</summary>
    public void DrawFrame(Action<SKCanvas, int, int> paint)
    {
        var size = PixelSize;
        var box = Letterbox.Fit(size.Width, size.Height);
        var canvas = surface.BeginFrame(size);
        canvas.Clear(BarColor);
        var saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.ClipRect(SKRect.Create(box.Width, box.Height));
        paint(canvas, box.Width, box.Height);
        canvas.RestoreToCount(saved);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
        GCSettings.LatencyMode = formerCollections;
    }

    private static SKSizeI FitDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return new SKSizeI(2 * SmallestWidth, 2 * SmallestHeight);

        var box = Letterbox.Fit(room.w, (int)(room.h * ShareOfDisplay));
        return new SKSizeI(box.Width, box.Height);
    }

    private static SDL_Window* Open(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, size.Width, size.Height, flags);
    }
}
