namespace Fenna.Core;

/// <summary>Stretches its node from the reference layout to the canvas, shortly after it starts.</summary>
public sealed class SetScale : Component
{
    private const float Delay = 0.05f;

    public void ShowScale() => Scale *= Run.Root.Size * (1 / Stage.Width, 1 / Stage.Height);

    protected override void Start() => After(Delay, ShowScale);
}
