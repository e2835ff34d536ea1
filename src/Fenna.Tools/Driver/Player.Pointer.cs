namespace Fenna.Tools;

public sealed partial class Player
{
    /// <summary>How long a tap waits for its button to come within reach.</summary>
    private const float ReachPatience = 5;

    private const int DragFrames = 12;

    /// <summary>Presses and releases at a point of the canvas.</summary>
    public Player TapAt(Vec2 point) => Press(point).Release();

    public Player Press(Vec2 point)
    {
        Stage.PointerDown(point);
        return Step();
    }

    public Player Release()
    {
        Stage.PointerUp(Stage.Pointer.Position);
        return Step();
    }

    public Player Drag(Vec2 from, Vec2 to)
    {
        Press(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Stage.PointerMove(Vec2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }
        return Release();
    }

    /// <summary>Taps the control of that name where it is on screen; one that stays hidden or covered fails.</summary>
    public Player Tap(string name) =>
        WaitUntil(() => CanTap(name), ReachPatience, $"\"{name}\" to be within reach").Tap(Reachable(name)!);

    /// <summary>Taps the middle of a thing, whatever covers it.</summary>
    public Player Tap(SceneObject target) => TapAt(target.ToNode().WorldBox.Center);

    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>The controls that a press at their middle would reach now.</summary>
    public IEnumerable<Control> ReachableControls() => Live<Control>().Where(IsReachable);

    public bool IsReachable(Control control) => Stage.Pointer.ControlAt(control.Node.WorldBox.Center) == control;

    private Control? Reachable(string name) =>
        Live<Control>().FirstOrDefault(control => control.Node.Name == name && IsReachable(control));
}
