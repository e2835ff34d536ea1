/*
 * Turns the pointer's place across the box into a share of its width, on the press itself and on
 * each drag; Value clamps it and raises Changed only when it differs.
 */
namespace Fenna.Engine;

/// <summary>A value from 0 to 1, set by pressing and dragging across the box.</summary>
public class Slider : Control
{
    public Slider(string name, Vec2 size)
    {
        Node.Name = name;
        Size = size;
    }

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnPress(Vec2 point) => OnDrag(point);

    /// <summary>
    /// With a width of 200 and a left edge at -100, a local X of 50 gives 0.75.
    /// </summary>
    protected internal override void OnDrag(Vec2 point) => Value = (Node.ToLocal(point).X - Node.Box.Left) / Size.X;
}
