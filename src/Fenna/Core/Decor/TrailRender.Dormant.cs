namespace Fenna.Core;

/// <summary>Lifts the trail on its node over the board and the tips' mask.</summary>
public sealed class TrailRender : Component
{
    protected override void Awake() => this.OnLayer(SortingLayer.Tip, 0);
}
