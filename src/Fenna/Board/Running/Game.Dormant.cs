namespace Fenna.Board;

// What no screen asks yet.
public sealed partial class Game
{
    public int GetPandaCount() => Cubes.Count(cube => cube.isNormalPanda);
}
