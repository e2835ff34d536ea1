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
}
