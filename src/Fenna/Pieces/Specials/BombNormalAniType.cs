namespace Fenna.Pieces;

/// <summary>The idle animations of the specials; each name is that of a clip.</summary>
public enum BombNormalAniType
{
    disco_red_normal,
    disco_yellow_normal,
    disco_blue_normal,
    disco_orange_normal,
    disco_purple_normal,
    disco_green_normal,
    bomb_normal,
    fireworks_normal_1,
    fireworks_normal_2,
}
