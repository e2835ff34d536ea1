namespace Fenna.Pieces;

/// <summary>Corn whose value is its cobs. A tap pops at most one.</summary>
public sealed class ItemCorn() : Obstacle(ItemType.ItemCorn, falls: true)
{
    protected override float RearmSeconds => 0.1f;

    protected override void OnHit(int color)
    {
        AddScore();
        ShowEffect(EffectType.Corn);
        if (--Value <= 0)
            Remove();
        else
            ShowState();
    }
}
