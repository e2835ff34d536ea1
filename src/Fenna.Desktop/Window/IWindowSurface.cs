using SkiaSharp;

namespace Fenna.Desktop;

/// <summary>A way to get drawn frames into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
