namespace Fenna.Engine;

/// <summary>A component that draws, in its node's space, with its node's tint.</summary>
public abstract class Visual : Component
{
    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>
    /// Whether all drawing stays within a node's box, so that it can be skipped when the box is out of sight.
    /// </summary>
    internal virtual bool StaysInBox => false;

    protected internal abstract void Draw(Painter painter);
}

/// <summary>A plain rectangle, for dimming and flashes.</summary>
public sealed class Shade : Visual
{
    public Shade(Color color, Vec2 size)
    {
        Tint = color;
        Size = size;
    }

    /// <summary>Covers the whole canvas.</summary>
    public Shade(Color color) : this(color, (Stage.Width, Stage.Height))
    {
    }

    protected internal override void Draw(Painter painter) => painter.DrawBox(Node.Box);
}
