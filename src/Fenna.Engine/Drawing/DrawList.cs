/*
 * Flattens a node tree into a list sorted by layer, then order, then place in the tree. Collect
 * has Visit gather the items with one key for each, and sorts only the keys; the indexer finds an
 * item through the low bits of its key.
 */
using System.Numerics;

namespace Fenna.Engine;

/// <summary>A component with all that it inherits from the nodes above it.</summary>
internal readonly record struct Placed(Matrix3x2 Matrix, Color Tint, bool Grey, Rect Clip, int Layer, int Order);

/// <summary>The live visuals or controls of a tree in draw order. Reused, so that a frame allocates nothing.</summary>
internal sealed class DrawList
{
    private const int IndexBits = 24;
    private const int OrderBits = 24;

    private readonly List<(Component Component, Placed Placed)> items = [];
    private readonly List<long> keys = [];

    public int Count => keys.Count;

    public (Component Component, Placed Placed) this[int place] => items[(int)(keys[place] & ((1 << IndexBits) - 1))];

    public void Collect<T>(Node root) where T : Component
    {
        items.Clear();
        keys.Clear();
        Visit<T>(root, new Placed(Matrix3x2.Identity, Color.White, false, Stage.Bounds, 0, 0));
        keys.Sort();
    }

    private void Visit<T>(Node node, in Placed above) where T : Component
    {
        var matrix = node.LocalMatrix(node.Squeeze) * above.Matrix;
        // A layer or order set on a node replaces the inherited one, while tints multiply and
        // clips can only shrink.
        var placed = new Placed(
            matrix, node.Tint * above.Tint, node.Grey || above.Grey,
            node.Clips ? above.Clip.Intersect(node.Box.Transformed(matrix)) : above.Clip,
            node.Layer ?? above.Layer, node.Order ?? above.Order);

        foreach (var component in node.Components)
        {
            if (component is not T || !component.IsRunning)
                continue;
            // An order must fit 24 signed bits, or it would spill into a neighbouring layer; -1 in
            // layer 1 still sorts above order 0 in layer 0. The item's index comes last, so ties
            // keep the order of the visit.
            keys.Add(((((long)placed.Layer << OrderBits) + placed.Order) << IndexBits) + items.Count);
            items.Add((component, placed));
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Visit<T>(child, placed);
        }
    }
}
