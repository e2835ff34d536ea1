using System.Diagnostics.CodeAnalysis;

namespace Fenna.Core;

/// <summary>
/// Holds the pools of pieces, cells, goal icons and effects. It stands at the canvas origin on the effect layer,
/// so an effect can play where it is handed out, without another parent.
/// </summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    public const string ItemFolder = "Prefab/Item/";
    public const string SlotFolder = "Prefab/Slot/";
    public const string TargetFolder = "Prefab/Target/";
    public const string EffectFolder = "Prefab/Effect/";

    public static readonly Vec2 ParkingPosition = (0, 10000);

    private const float DiscardSeconds = 0.3f;

    public PoolManager()
    {
        this.OnLayer(SortingLayer.Effect);
        OnInitialized();
    }

    public ObjectPool<ItemType> poolItem { get; private set; }
    public ObjectPool<SlotType> poolSlot { get; private set; }
    public ObjectPool<TargetType> poolTarget { get; private set; }
    public ObjectPool<EffectType> poolEffect { get; private set; }

    /// <summary>Throws every pooled object away, ends the pending returns and starts with empty pools.</summary>
    public void Clean()
    {
        // Through a bin, so that an object which is returned in the meantime is saved from it.
        var bin = new Node("Discarded").OnLayer(SortingLayer.Effect);
        Run.Root.Add(bin).Destroy(DiscardSeconds);
        foreach (var child in Node.Children.ToArray())
            bin.Add(child);
        OnInitialized();
        StopAllRoutines();
    }

    [MemberNotNull(nameof(poolItem), nameof(poolSlot), nameof(poolTarget), nameof(poolEffect))]
    private void OnInitialized()
    {
        poolItem = new(ItemFolder, this);
        poolSlot = new(SlotFolder, this);
        poolTarget = new(TargetFolder, this);
        poolEffect = new(EffectFolder, this);
    }
}
