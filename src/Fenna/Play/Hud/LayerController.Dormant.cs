namespace Fenna.Play;

/// <summary>
/// Puts all that its node shows on one layer. Templates set their layers directly, so none carries it.
/// </summary>
public sealed class LayerController(SortingLayer sortingLayer, int sortingOrder) : Component
{
    protected override void Start()
    {
        foreach (var visual in Node.All<Visual>())
            visual.OnLayer(sortingLayer, sortingOrder);
    }
}
