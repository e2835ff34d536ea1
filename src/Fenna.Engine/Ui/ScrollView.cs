namespace Fenna.Engine;

/// <summary>
/// Which way a scroll view's content runs from its origin, which lies at the middle of the opposite edge.
/// </summary>
public enum ScrollDirection { Down, Up, Right }

/// <summary>A clipped window onto longer content, moved by dragging, inertia and the wheel.</summary>
public class ScrollView : Control, IUpdate
{
    private const float Friction = 2.6f;
    private const float RestingSpeed = 8;
    private const float WheelStep = 160;

    /// <summary>The wheel glides to a stop much sooner than a fling.</summary>
    private const float WheelFriction = 14;

    /// <summary>How quickly the fling speed follows the pointer, per second.</summary>
    private const float SpeedResponse = 20;

    private readonly Vec2 axis;
    private float grabbedAt;
    private float lastOffset;
    private float speed;
    private float friction;

    public ScrollView(Vec2 size, ScrollDirection direction)
    {
        Size = size;
        Node.Clips = true;
        axis = direction switch { ScrollDirection.Down => (0, -1), ScrollDirection.Up => (0, 1), _ => (1, 0) };
        Content = Add(new Node("Origin")).At(axis * size * -0.5f).Add(new Node("Content"));
    }

    public event Action? Scrolled;
    public event Action? DragBegan;
    public event Action? DragEnded;

    /// <summary>The parent of what scrolls.</summary>
    public Node Content { get; }

    public float ContentLength
    {
        get;
        set
        {
            field = value;
            Offset = Offset;
        }
    }

    public float MaxOffset => Math.Max(0, ContentLength - Math.Abs(Along(Size)));

    /// <summary>How far the view has moved into the content, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, MaxOffset);
            if (field == value)
                return;
            field = value;
            Content.Position = axis * -value;
            Scrolled?.Invoke();
        }
    }

    /// <summary>The offset from 0 to 1.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    public bool HasInertia { get; set; } = true;

    /// <summary>When true only code moves the view.</summary>
    public bool IsLocked { get; set; }

    public bool IsDragging { get; private set; }

    public void StopMoving() => speed = 0;

    public void Update()
    {
        float seconds = Run.DeltaTime;
        if (IsDragging && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, Math.Min(1, seconds * SpeedResponse));
            lastOffset = Offset;
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            Offset += speed * seconds;
            speed *= MathF.Exp(-friction * seconds);
        }
    }

    internal void Wheel(float notches)
    {
        float distance = notches * WheelStep * (axis.Y > 0 ? 1 : -1);
        speed = (friction == WheelFriction ? speed : 0) + distance * WheelFriction;
        friction = WheelFriction;
    }

    protected internal override void OnPress(Vec2 point)
    {
        grabbedAt = Offset + Along(Node.ToLocal(point));
        lastOffset = Offset;
        StopMoving();
    }

    protected internal override void OnDrag(Vec2 point)
    {
        if (IsLocked)
            return;
        if (!IsDragging)
        {
            IsDragging = true;
            DragBegan?.Invoke();
        }
        Offset = grabbedAt - Along(Node.ToLocal(point));
    }

    protected internal override void OnRelease(bool isTap)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        friction = Friction;
        if (!HasInertia)
            StopMoving();
        DragEnded?.Invoke();
    }

    protected override void OnDisable() => StopMoving();

    private float Along(Vec2 vector) => vector.X * axis.X + vector.Y * axis.Y;
}
