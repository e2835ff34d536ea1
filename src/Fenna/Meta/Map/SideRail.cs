namespace Fenna.Meta;

/// <summary>A column of buttons down one side of a map. Hidden buttons give up their place.</summary>
public sealed class SideRail : Grid
{
    public const float ButtonSize = 110;

    private const float Spacing = 134;
    private const float Top = 536;
    private const float Margin = 8;

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public SideRail(int side) : base(1, (0, Spacing))
    {
        HangsDown = true;
        Position = (side * ((Stage.Width - ButtonSize) / 2 - Margin), Top);
    }

    /// <summary>The disc that makes a rail's button stand out from the scenery.</summary>
    public static Sprite Backing() => new("map/rail_disc", ButtonSize + 4);
}
