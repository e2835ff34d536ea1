using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fenna.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? frame;
    private SKCanvas? canvas;

    /// <summary>An SDL view of a bitmap's BGRA pixels, which the caller destroys.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (canvas is null || frame?.Info.Size != size)
        {
            Dispose();
            frame = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(frame);
        }

        return canvas;
    }

    public void Present()
    {
        if (frame is null)
            return;

        var pixels = Wrap(frame, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        frame?.Dispose();
    }
}
