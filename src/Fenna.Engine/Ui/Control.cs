namespace Fenna.Engine;

/// <summary>
/// A component that takes presses within its node's box. Only the topmost one under the pointer gets them.
/// </summary>
public abstract class Control : Component
{
    protected internal virtual void OnPress(Vec2 point)
    {
    }

    protected internal virtual void OnDrag(Vec2 point)
    {
    }

    /// <param name="isTap">The pointer is still over the control, and nothing took the press away.</param>
    protected internal virtual void OnRelease(bool isTap)
    {
    }
}
