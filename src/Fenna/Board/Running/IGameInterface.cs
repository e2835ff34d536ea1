namespace Fenna.Board;

/// <summary>What the top bar needs of the board.</summary>
public interface IGameInterface
{
    void StartGame(int level, int boosterCount);
}
