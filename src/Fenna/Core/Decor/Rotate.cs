namespace Fenna.Core;

/// <summary>Turns its node clockwise without end.</summary>
public sealed class Rotate(float oneCircleTime) : Component
{
    protected override void Start() => RotateBy(-360, oneCircleTime).Eased(Ease.Linear).Looped();
}
