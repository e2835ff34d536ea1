namespace Fenna.Play;

// What nothing calls yet.
public sealed partial class GameUIController
{
    public int ChangeMoves(int changeCount)
    {
        moves.Show(Data.CurrentMoves, moves.IsWarning);
        return moveCount += changeCount;
    }

    public int GetLeftMoves() => moveCount;

    // Score reaches the bar through the star bar, and boosters through their own bar; these hooks stay empty.
    public void AddScore(int score)
    {
    }

    public void OnButtonBootsterTaped(int index)
    {
    }

    public void Suspend()
    {
    }

    public void Resume()
    {
    }
}
