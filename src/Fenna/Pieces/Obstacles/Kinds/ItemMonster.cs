namespace Fenna.Pieces;

/// <summary>A monster that falls with the cubes. Only a blast gets rid of it.</summary>
public sealed class ItemMonster() : Obstacle(ItemType.ItemMonster, falls: true)
{
    protected override bool FeelsMatchOf(int color) => false;

    protected override void OnHit(int color)
    {
        AddScore();
        ShowEffect(EffectType.DesMonster);
        Remove();
    }
}
