namespace Fenna.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Layout?.Arrange();
            RefreshLife();
        }
    } = true;

    /// <summary>True while the node and all above it are active and hang under the stage's root.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; private set; }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetParent(null);
        var doomed = new List<Component>();
        MarkDestroyed(doomed);
        foreach (var component in doomed)
            component.End();
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        doomed.AddRange(components);
        foreach (var child in children)
            child.MarkDestroyed(doomed);
    }

    // The whole branch is switched first, then woken, then enabled, children before their parent: so every
    // callback finds its collaborators ready, and a parent has the last word on what its children show.
    private void RefreshLife()
    {
        bool live = Active && Parent is { IsLive: true };
        if (live == IsLive)
            return;
        var affected = new List<Component>();
        Spread(live, affected);
        foreach (var component in affected)
            component.WakeIfLive();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    private void Spread(bool live, List<Component> affected)
    {
        IsLive = live;
        foreach (var child in children)
        {
            if (child.Active)
                child.Spread(live, affected);
        }
        foreach (var component in components)
        {
            if (!live)
                component.StopAllRoutines();
            affected.Add(component);
        }
    }
}
