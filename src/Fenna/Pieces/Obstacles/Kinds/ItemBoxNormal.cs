namespace Fenna.Pieces;

/// <summary>A crate whose value is its layers. Every cube matched beside it takes one off.</summary>
public sealed class ItemBoxNormal() : Obstacle(ItemType.ItemBoxNormal, falls: false)
{
    protected override void OnHit(int color)
    {
        ShowEffect(EffectType.DesBox0);
        if (--Value > 0)
        {
            ShowChange();
            return;
        }

        AddScore();
        Sound.Play("BreakBox");
        Remove();
    }
}
