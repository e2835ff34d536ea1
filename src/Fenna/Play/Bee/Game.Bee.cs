using static Fenna.Pieces.BombEffectType;

namespace Fenna.Board;

// What blasts do for the bee.
public sealed partial class Game
{
    /// <summary>Charges the bee for a special that went off in a cell.</summary>
    public void ShowSlider(BombEffectType type, int startX, int startY)
    {
        if (BeeChargeOf(type) is { } charge)
            slider.RefreshSlider(charge, CellPosition(startX, startY));
    }

    /// <summary>Out of a hundred. Colour balls give nothing unless they meet another kind of special.</summary>
    private static int? BeeChargeOf(BombEffectType type) => type switch
    {
        BombLine or BombRow or BombThreeLine or BombPlane => 14,
        BombCircle => 28,
        BombLine_Row or BombColor_Line or BombColor_Row or BombColor_Circle or BombPlane_Other => 45,
        BombCircle_Line or BombCircle_Circle => 68,
        _ => null,
    };
}
