namespace Fenna.Farm;

/// <summary>The farm's seeds counter, where every flight of seeds lands.</summary>
public sealed class ItemSeed : MonoSingleton<ItemSeed>
{
    private const float FlyingSize = 76;

    private readonly Sprite imageSeed;

    public ItemSeed() => imageSeed = Add(new SeedCount(220)).Pill.Icon;

    public Vec2 GetSeedIconPos() => imageSeed.WorldPosition;

    /// <summary>Makes something that will fly over the farm from a point of the canvas.</summary>
    public Sprite Launch(Vec2 from, string art = "icons/seed") =>
        Add(new Sprite(art, FlyingSize)).At(Node.ToLocal(from)).OnLayer(SortingLayer.UI);

    /// <summary>Ends a flight of seeds, which were saved as it took off.</summary>
    public void Land(Sprite seed)
    {
        seed.Destroy();
        if (!IsLive)
            return;

        Sound.Play("gold_coin_collect");
        FarmEffects.Glitter(imageSeed.Bump());
    }
}
