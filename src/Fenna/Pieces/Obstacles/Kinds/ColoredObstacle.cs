namespace Fenna.Pieces;

/// <summary>An obstacle whose value is a colour: only a match of that colour, or a blast, hits it.</summary>
public abstract class ColoredObstacle(ItemType type, bool falls) : Obstacle(type, falls)
{
    public override void Init(int x, int y, int value) => base.Init(x, y, Game.ChooseColor(value));

    protected override bool FeelsMatchOf(int color) => color == Value;
}
