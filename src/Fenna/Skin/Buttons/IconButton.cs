/*
 * Picks a square or round face and centres a picture on it.
 */
namespace Fenna.Skin;

/// <summary>A square or round button with a picture.</summary>
public class IconButton : GlossyButton
{
    public IconButton(
        string name, string? icon, Action? tapped, float size = 88, GameColor color = GameColor.Blue,
        bool round = false)
        : base(name, round ? "ui/button_round" : "ui/button_square", size, color, tapped)
    {
        // The round face leaves less room: at size 88 the picture is about 49 wide, against 58 on
        // the square.
        Icon = Front.Add(new Sprite(icon, size * (round ? 0.56f : 0.66f)));
    }

    public Sprite Icon { get; }
}
