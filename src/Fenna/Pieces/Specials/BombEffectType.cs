namespace Fenna.Pieces;

/// <summary>The blast that a special fires: the six kinds of special, and then their combinations.</summary>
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
