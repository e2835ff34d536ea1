/*
 * Runs the blasts along rows and columns. BombLine and BombRow share Rocket, which clears a single
 * line outward from the piece; Cross does so both ways in bands, and also serves the bomb with a
 * rocket. BombTreeLineorRow instead turns up to two neighbouring cells into rockets and fires
 * those. The routines share the list of taken pieces, which keeps a piece from being hit twice,
 * and hitCount, which must be complete before PayPoints.
 */
namespace Fenna.Pieces;

// The blasts that run along lines: a rocket, two rockets, and the three-line piece.
public sealed partial class ItemBomb
{
    private const float WindUpSeconds = 0.3f;
    private const float RocketStepSeconds = 0.05f;
    private const float CrossStepSeconds = 0.075f;
    private const float ThreeLineFadeSeconds = 0.25f;
    private const float ThreeLineRowWait = 0.8f;
    private const float ThreeLineColumnWait = 0.5f;
    private const float ThreeLineStepSeconds = 0.3f;
    private const float ThreeLineAfterSeconds = 0.5f;

    /// <summary>The three-line piece sweeps only where there are this many further cells.</summary>
    private const int SweepRoom = 2;

    private static readonly Vec2 Narrow = (0.8f, 1.2f);
    private static readonly Vec2 Flat = (1.2f, 0.8f);

    private IEnumerable<Wait> BombLine() => Rocket(alongRow: true);

    private IEnumerable<Wait> BombRow() => Rocket(alongRow: false);

    private IEnumerable<Wait> Rocket(bool alongRow)
    {
        if (!isStepBonus)
        {
            WindUp(alongRow ? Narrow : Flat);
            yield return WindUpSeconds;
        }

        Vanish();
        Sound.Play("BombCross");
        ShowRockets(X, Y, alongRow);
        // The bound lets the blast reach the far edge from any cell: with 9 columns and Y = 0,
        // distance 8 is the last column. Steps that fall off the board are still waited for, so
        // the duration does not depend on where the rocket stands.
        for (int distance = 1; distance < (alongRow ? Game.Columns : Game.Rows); distance++)
        {
            foreach (var (x, y) in alongRow ? RowPair(X, distance) : ColumnPair(Y, distance))
            {
                if (UntakenAt(x, y) is not { } piece || (alongRow && piece.IsFalling))
                    continue;
                // Must come before Take, which calls the piece's Bomb: Rocket reads the flag at
                // its start to skip the wind-up.
                PassOnStepBonus(piece);
                Take(piece);
            }
            yield return RocketStepSeconds;
        }
        isStepBonus = false;
        PayPoints();
    }

    private void PassOnStepBonus(ItemBase piece)
    {
        if (!isStepBonus || piece is not ItemBomb special)
            return;

        Game.AddStepBombItem(special);
        special.isStepBonus = true;
    }

    private IEnumerable<Wait> BombLineRow() => Cross(radius: 0);

    /// <summary>Rockets leave in all four directions, in bands that reach so many cells to each side.</summary>
    private IEnumerable<Wait> Cross(int radius)
    {
        Vanish();
        Sound.Play("BombCross");
        foreach (int column in Around(Y, radius).Where(column => Game.Contains(X, column)))
            ShowRockets(X, column, alongRow: false);
        foreach (int row in Around(X, radius).Where(row => Game.Contains(row, Y)))
            ShowRockets(row, Y, alongRow: true);

        TakeAll(Block(radius));
        // Starts just outside the block taken above and ends at the first ring with no cell on the
        // board. With radius 1, distance 2 gives up to 12 cells: two in each of three columns and
        // three rows.
        for (int distance = radius + 1; CrossRing(radius, distance) is [_, ..] ring; distance++)
        {
            TakeAll(ring);
            yield return CrossStepSeconds;
        }
        PayPoints();
    }

    private List<(int X, int Y)> CrossRing(int radius, int distance) =>
    [
        .. Around(Y, radius).SelectMany(column => ColumnPair(column, distance))
            .Concat(Around(X, radius).SelectMany(row => RowPair(row, distance)))
            .Where(cell => Game.Contains(cell.X, cell.Y)),
    ];

    private (int X, int Y)[] RowPair(int row, int distance) => [(row, Y - distance), (row, Y + distance)];

    private (int X, int Y)[] ColumnPair(int column, int distance) => [(X - distance, column), (X + distance, column)];

    private void ShowRockets(int x, int y, bool alongRow) =>
        Game.ShowEffect(EffectType.BombCross, Game.CellPosition(x, y), BombCorssEffect.Seconds)
            .Rotated(alongRow ? 90 : 0);

    /// <summary>Turns its own cell and the next into rockets that lie across the way, and fires them.</summary>
    private IEnumerable<Wait> BombTreeLineorRow()
    {
        SetLayer(SortingLayer.Tip);
        WindUp(Narrow);
        body.FadeTo(0, ThreeLineFadeSeconds).Delayed(ThreeLineFadeSeconds);
        Sound.Play("BombCross");
        bool alongRow = Run.Random.Chance(0.5f);
        int step = alongRow ? SweepStep(Y, Game.Columns - 1) : SweepStep(X, Game.matchMap.bottomX[Y]);
        var (nextX, nextY) = alongRow ? (X, Y + step) : (X + step, Y);
        var next = Game.CellPosition(nextX, nextY);
        var sweep = HoldEffect(EffectType.ItemRowTree).Rotated((next - CellCenter).Angle);
        yield return alongRow ? ThreeLineRowWait : ThreeLineColumnWait;

        // The rockets lie across the sweep, so moving along a row leaves column rockets, which
        // clear two neighbouring columns.
        int kind = alongRow ? SpecialKind.ColumnRocket : SpecialKind.RowRocket;
        List<ItemBase> rockets = [];
        MakeRocket(X, Y, kind, rockets);
        // Step 0 makes next the piece's own cell, so the moving light is hidden and no second
        // rocket is made.
        sweep.Active = step != 0;
        sweep.MoveToWorld(next, ThreeLineStepSeconds);
        yield return ThreeLineStepSeconds;
        if (step != 0)
        {
            MakeRocket(nextX, nextY, kind, rockets);
            yield return Wait.Frame;
        }

        ReleaseEffects();
        rockets.ForEach(Take);
        PayPoints();
        yield return ThreeLineAfterSeconds;
    }

    /// <summary>
    /// Prefers the higher index. With last = 8, place 6 gives 1 and place 7 gives -1; with last =
    /// 2, place 1 has room on neither side and gives 0.
    /// </summary>
    private static int SweepStep(int place, int last) => place + SweepRoom <= last ? 1 : place >= SweepRoom ? -1 : 0;

    private void MakeRocket(int x, int y, int kind, List<ItemBase> rockets)
    {
        if (Game.itemList[x, y] is not (ItemNormal or ItemBomb))
            return;

        var rocket = TurnInto(Game.itemList[x, y], kind, isTrigger: true);
        Game.AddInBombList(rocket);
        rockets.Add(rocket);
    }

    private ItemBase TurnInto(ItemBase piece, int kind, bool isTrigger)
    {
        piece.Replace(ItemType.ItemBomb, PieceValue.Pack(kind), isAni: true, isTrigger);
        // Replace changes what the cell holds, so callers must go on with the piece returned here
        // and not the one they passed in.
        return Game.itemList[piece.X, piece.Y];
    }
}
