namespace Fenna.Pieces;

/// <summary>The blast that a special fires. The first six equal the kinds of special; the rest are combinations.</summary>
public enum BombEffectType
{
    BombLine = 1,
    BombRow,
    BombCircle,
    BombColor,
    BombThreeLine,
    BombPlane,
    BombLine_Row,
    BombCircle_Line,
    BombCircle_Circle,
    BombColor_Line,
    BombColor_Row,
    BombColor_Circle,
    BombColor_Color,
    BombPlane_Other,
}
