/*
 * Pays each move left with three planes, aimed at cubes picked beforehand. StepPlaneBonus launches
 * them and counts the moves down, while one StepPlaneBonusAni routine per plane flies, hits and
 * scores. OpenBonus has to run first, as it sets the stepBonusScore that the hits draw down.
 */
namespace Fenna.Board;

// On every sixth level the moves left are paid out as planes.
public sealed partial class Game
{
    private const int PlanesPerMove = 3;
    private const int PlaneHitScore = 140;

    /// <summary>A plane's own score with that of the cube it breaks.</summary>
    private const int PlaneWorth = 200;

    private const float PlaneStartX = 500;
    private const float PlaneWaveSeconds = 0.3f;

    private IEnumerable<Wait> StepPlaneBonus()
    {
        yield return StartRoutine(OpenBonus(PlanesPerMove * PlaneWorth));
        yield return StartRoutine(Refill());
        var targets = Enumerable.Range(0, Data.CurrentMoves * PlanesPerMove).Select(_ => RandomCube()).ToList();
        foreach (var (index, cube) in targets.Index())
        {
            // With two moves, planes 0 and 3 lead: 0 starts alone, 1, 2 and 3 start together 0.3
            // seconds later, and 4 and 5 after another 0.3.
            var leadsWave = index % PlanesPerMove == 0;
            if (cube is not null)
                StartRoutine(StepPlaneBonusAni(cube, leadsWave));
            if (!leadsWave)
                continue;

            yield return PlaneWaveSeconds;
            Data.CurrentMoves--;
        }
        yield return ItemPlane.FlightSeconds;
    }

    private IEnumerable<Wait> StepPlaneBonusAni(ItemNormal cube, bool isMachEnd)
    {
        var end = CellPosition(cube.X, cube.Y);
        var isRight = cube.Y < Columns / 2;
        var start = end with { X = isRight ? PlaneStartX : -PlaneStartX };
        yield return StartRoutine(ItemPlane.PlaneAni(this, isRight, start, end, ItemPlane.AnySkin()));
        // Looked up again because the board can change during the flight; with no live piece here,
        // nothing is scored.
        if (LivePieceAt(cube.X, cube.Y) is { } piece)
        {
            Sound.Play("DesItem");
            piece.Bomb(true);
            Data.CurrentScore += PlaneHitScore;
            stepBonusScore -= PlaneWorth;
        }

        if (isMachEnd)
            Settle();
    }
}
