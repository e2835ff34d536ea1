namespace Fenna.Pieces;

/// <summary>A balloon: any match beside it pops it.</summary>
public sealed class ItemBallNormal() : Obstacle(ItemType.ItemBallNormal, falls: true)
{
    protected override void OnHit(int color)
    {
        AddScore();
        Sound.Play("DesBalloon");
        ShowEffect(EffectType.DesBall0, 0.5f);
        Remove();
    }
}
