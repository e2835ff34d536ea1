namespace Fenna.Engine;

/// <summary>
/// The mouse or finger: fed by the platform, read by the game, and routed to the controls once a frame.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far a press on a button may wander before a scroll view around it takes over.</summary>
    private const float DragThreshold = 14;

    private readonly Stage stage;
    private readonly Queue<(Vec2 Point, bool? Down)> events = [];
    private Control? held;
    private Vec2 pressedAt;
    private float wheel;

    internal Pointer(Stage stage) => this.stage = stage;

    /// <summary>On the canvas.</summary>
    public Vec2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>True in the frame in which a press begins.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Whether a control took the present press.</summary>
    public bool IsOnControl => held is not null;

    /// <summary>The topmost control at a point of the canvas, with clipping honoured.</summary>
    public Control? ControlAt(Vec2 point)
    {
        var list = stage.DrawList;
        list.Collect<Control>(stage.Root);
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var (component, placed) = list[i];
            if (placed.Clip.Contains(point) && component.Node.Contains(point))
                return (Control)component;
        }
        return null;
    }

    internal void Feed(Vec2 point, bool? down) => events.Enqueue((point, down));

    internal void FeedWheel(float notches) => wheel += notches;

    // One press or release a frame, so that code which polls sees even the quickest click.
    internal void Dispatch()
    {
        WasPressed = WasReleased = false;
        while (!WasPressed && !WasReleased && events.TryDequeue(out var next))
        {
            MoveTo(next.Point);
            if (next.Down == true && !IsDown)
                Press();
            else if (next.Down == false && IsDown)
                Release();
        }
        if (wheel != 0 && ScrollViewAround(ControlAt(Position)) is { } view)
            view.Wheel(wheel);
        wheel = 0;
    }

    private static ScrollView? ScrollViewAround(Control? control) =>
        control?.Node.GetInParents<ScrollView>() is { IsLocked: false, MaxOffset: > 0 } view ? view : null;

    private void Press()
    {
        IsDown = WasPressed = true;
        pressedAt = Position;
        held = ControlAt(Position);
        ScrollViewAround(held)?.StopMoving();
        held?.OnPress(Position);
    }

    private void MoveTo(Vec2 point)
    {
        if (point == Position)
            return;
        Position = point;
        if (held is not { IsRunning: true })
            return;
        if (held is not (ScrollView or Slider) && Vec2.Distance(point, pressedAt) > DragThreshold
            && ScrollViewAround(held) is { } view)
        {
            held.OnRelease(isTap: false);
            held = view;
            view.OnPress(pressedAt);
        }
        held.OnDrag(point);
    }

    private void Release()
    {
        IsDown = false;
        WasReleased = true;
        var released = held;
        held = null;
        released?.OnRelease(isTap: ControlAt(Position) == released);
    }
}
