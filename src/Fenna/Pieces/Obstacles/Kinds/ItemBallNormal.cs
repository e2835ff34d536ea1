namespace Fenna.Pieces;

/// <summary>A balloon: any match beside it pops it.</summary>
public sealed class ItemBallNormal() : Obstacle(ItemType.ItemBallNormal, falls: true)
{
    private const float PopSeconds = 0.5f;

    protected override void OnHit(int color)
    {
        AddScore();
        Sound.Play("DesBalloon");
        ShowEffect(EffectType.DesBall0, PopSeconds);
        Remove();
    }
}
