/*
 * Lets a node or component be set up in one expression while a template is built. The set-up calls
 * end in With, which applies a small change to the target's node and hands back the target itself,
 * so a chain keeps the caller's own type.
 */
namespace Fenna.Engine;

/// <summary>Chained set-up for templates: <c>Add(new Sprite("icons/coin", 64)).At(0, 20).Hidden()</c>.</summary>
public static class Placement
{
    extension<T>(T target) where T : SceneObject
    {
        /// <summary>The node itself, or the node of the component.</summary>
        public Node ToNode() => target.Place;

        public T At(float x, float y) => target.At(new Vec2(x, y));

        public T At(Vec2 position) => target.With(node => node.Position = position);

        public T Sized(Vec2 size) => target.With(node => node.Size = size);

        public T Scaled(Vec2 scale) => target.With(node => node.Scale = scale);

        public T Rotated(float degrees) => target.With(node => node.Rotation = degrees);

        public T Pivoted(float x, float y) => target.With(node => node.Pivot = (x, y));

        public T Tinted(Color tint) => target.With(node => node.Tint = tint);

        public T Faded(float alpha) => target.With(node => node.Alpha = alpha);

        public T Named(string name) => target.With(node => node.Name = name);

        public T Hidden() => target.With(node => node.Active = false);

        private T With(Action<Node> change)
        {
            // Position, tint and the like belong to the node, so a component passes the change on
            // to the node that carries it.
            change(target.Place);
            return target;
        }
    }
}
