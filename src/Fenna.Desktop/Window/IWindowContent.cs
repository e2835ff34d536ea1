using SkiaSharp;

namespace Fenna.Desktop;

/// <summary>What a <see cref="GameWindow"/> shows. Points are in canvas units.</summary>
public interface IWindowContent
{
    bool HasQuit { get; }

    void Step(float seconds);

    void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight);

    void PointerDown(Vec2 point);

    void PointerMove(Vec2 point);

    void PointerUp(Vec2 point);

    void Scroll(float notches);

    /// <summary>The window is back after being minimised, or the machine after sleep.</summary>
    void Resume(int secondsAway);
}
