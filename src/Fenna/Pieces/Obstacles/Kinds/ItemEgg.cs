namespace Fenna.Pieces;

/// <summary>An egg that the first hit paints, and that a hit of its own colour then breaks.</summary>
public sealed class ItemEgg() : Obstacle(ItemType.ItemEgg, falls: true)
{
    private const int Unpainted = 0;

    protected override float RearmSeconds => 0.1f;

    // Every knock scores, also one that changes nothing.
    protected override void TakeHit(int color)
    {
        if (IsRemoved)
            return;

        AddScore();
        if (Value == Unpainted || color == Value)
            base.TakeHit(color);
    }

    protected override void OnHit(int color)
    {
        if (Value == Unpainted)
        {
            Value = Game.ChooseColor(color);
            ShowChange();
            return;
        }

        ShowEffect(EffectType.DesEgg1.InColor(Value));
        Remove();
    }
}
