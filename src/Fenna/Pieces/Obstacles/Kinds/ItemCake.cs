namespace Fenna.Pieces;

/// <summary>A cake whose value is its tiers. A tap takes at most one off.</summary>
public sealed class ItemCake() : Obstacle(ItemType.ItemCake, falls: true)
{
    protected override float RearmSeconds => 0.15f;

    protected override void OnHit(int color)
    {
        AddScore();
        ShowEffect(Value switch { 1 => EffectType.DesCake1, 2 => EffectType.DesCake2, _ => EffectType.DesCake3 });
        ShowEffect(EffectType.FlowerOpen);
        if (--Value > 0)
            ShowChange();
        else
            Remove();
    }
}
