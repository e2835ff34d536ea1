namespace Fenna.Engine;

/// <summary>What nodes and components share: both stand for a place in the tree.</summary>
public abstract partial class SceneObject
{
    private protected SceneObject()
    {
    }

    /// <summary>The node itself, or the node that carries the component.</summary>
    internal abstract Node Place { get; }

    /// <summary>Makes a node, or a component with its node, the last child of this one.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Place.SetParent(Place);
        return child;
    }

    /// <summary>Puts one more behaviour on this node. Its constructor must not have touched a node.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Join(Place);
        return component;
    }

    /// <summary>Shows or hides the node; its components and descendants are told inside this call.</summary>
    public void SetActive(bool active) => Place.Active = active;

    /// <summary>Destroys the node and all under it at the end of the frame in which the delay has passed.</summary>
    public void Destroy(float delay = 0) => Place.Stage.DestroyLater(Place, delay);
}
