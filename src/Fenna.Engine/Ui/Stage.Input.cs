namespace Fenna.Engine;

// Input from the platform, in canvas units. It takes effect in the next steps.
public sealed partial class Stage
{
    public void PointerDown(Vec2 point) => Pointer.Feed(point, down: true);

    public void PointerMove(Vec2 point) => Pointer.Feed(point, down: null);

    public void PointerUp(Vec2 point) => Pointer.Feed(point, down: false);

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => Pointer.FeedWheel(notches);
}
