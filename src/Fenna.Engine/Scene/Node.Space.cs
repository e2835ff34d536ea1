using System.Numerics;

namespace Fenna.Engine;

// Where a node is and how it looks. Everything is in canvas units, y up; angles are degrees, counter-clockwise.
public sealed partial class Node
{
    public Vec2 Position { get; set; }
    public Vec2 Scale { get; set; } = Vec2.One;
    public float Rotation { get; set; }

    /// <summary>The turn about the upright axis, as of a card being flipped.</summary>
    public float RotationY { get; set; }

    /// <summary>The box that pictures and text fill and that takes presses.</summary>
    public Vec2 Size { get; set; }

    /// <summary>Where in its box the node's origin lies, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vec2 Pivot { get; set; } = 0.5f;

    /// <summary>Multiplies the colours of this node and all under it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Draws this node and all under it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Cuts off drawing and presses outside the box.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// The sorting layer, or null for the parent's. Draw order is layer, then order, then tree order.
    /// </summary>
    public int? Layer { get; set; }

    /// <summary>The order within the layer, or null for the parent's.</summary>
    public int? Order { get; set; }

    /// <summary>
    /// A scale that only the eye sees, so that a pressed button neither fights tweens nor slips away.
    /// </summary>
    internal float Squeeze { get; set; } = 1;

    public Rect Box => Rect.Around((0.5f - Pivot) * Size, Size);

    public Rect WorldBox => Box.Transformed(WorldMatrix);

    /// <summary>The position on the canvas, whose centre is the origin.</summary>
    public Vec2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vec2 WorldScale => Scale * (Parent?.WorldScale ?? Vec2.One);

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix(1) : LocalMatrix(1) * Parent.WorldMatrix;

    public Vec2 ToWorld(Vec2 local) => local.Transformed(WorldMatrix);

    public Vec2 ToLocal(Vec2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? world.Transformed(inverse) : Vec2.Zero;

    public bool Contains(Vec2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && !Box.IsEmpty && Box.Contains(world.Transformed(inverse));

    internal Matrix3x2 LocalMatrix(float extraScale)
    {
        float x = Scale.X * extraScale;
        float y = Scale.Y * extraScale;
        if (RotationY != 0)
            x *= MathF.Cos(float.DegreesToRadians(RotationY));
        var turn = Rotation == 0 ? new Vec2(1, 0) : Vec2.FromAngle(Rotation);
        return new(turn.X * x, turn.Y * x, -turn.Y * y, turn.X * y, Position.X, Position.Y);
    }
}
