namespace Fenna.Board;

// What blasts do for the bee.
public sealed partial class Game
{
    /// <summary>Charges the bee for a special that went off in a cell. Colour balls alone give nothing.</summary>
    public void ShowSlider(BombEffectType type, int startX, int startY)
    {
        int fill = type switch
        {
            BombEffectType.BombColor or BombEffectType.BombColor_Color => 0,
            BombEffectType.BombLine or BombEffectType.BombRow => 14,
            BombEffectType.BombThreeLine or BombEffectType.BombPlane => 14,
            BombEffectType.BombCircle => 28,
            BombEffectType.BombCircle_Line or BombEffectType.BombCircle_Circle => 68,
            _ => 45,
        };
        if (fill > 0)
            slider.RefreshSlider(fill, CellPosition(startX, startY));
    }
}
