namespace Fenna.Engine;

/// <summary>An element of the scene tree: a place, its children and the components that act there.</summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    internal override Node Place => this;
    internal Stage Stage { get; } = Stage.Current;
    internal List<Node> ChildList => children;
    internal List<Component> Components => components;

    /// <summary>The layout that is told whenever a child comes, goes, hides or shows.</summary>
    internal Grid? Layout { get; set; }

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Layout?.Arrange();
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>
    /// Moves the node under another, keeping its local place unless told to keep its place on screen.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var position = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent?.Layout?.Arrange();
        Parent = parent;
        parent?.children.Add(this);
        parent?.Layout?.Arrange();
        if (keepWorldPosition)
            WorldPosition = position;
        RefreshLife();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this node or under it, hidden ones included.</summary>
    public T? GetInChildren<T>() where T : class => Get<T>() ?? All<T>().FirstOrDefault();

    /// <summary>Every component of a type on this node and under it, hidden ones included.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The running components of a type on this node and under it, in tree order.</summary>
    public List<T> Running<T>() where T : Component
    {
        List<T> found = [];
        CollectRunning(found);
        return found;
    }

    /// <summary>The first node of that name, this one or any under it.</summary>
    public Node? Find(string wanted) => SelfAndDescendants().FirstOrDefault(node => node.Name == wanted);

    /// <summary>This node and all under it, in tree order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    private void CollectRunning<T>(List<T> found) where T : Component
    {
        foreach (var component in components)
        {
            if (component is T { IsRunning: true } wanted)
                found.Add(wanted);
        }
        foreach (var child in children)
        {
            if (child.IsLive)
                child.CollectRunning(found);
        }
    }

    public override string ToString() => Path;
}
