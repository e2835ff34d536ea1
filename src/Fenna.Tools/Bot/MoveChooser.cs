namespace Fenna.Tools;

/// <summary>Weighs every move on a settled board: what it collects, and which special it makes or spends.</summary>
internal sealed class MoveChooser(Game game, int movesLeft, Rng whims)
{
    /// <summary>By <see cref="SpecialKind"/>: what having the special is worth.</summary>
    private static readonly float[] SpecialWorth = [0, 6, 6, 8, 13, 10, 6];

    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private const float NextToSpecial = 7;

    /// <summary>The share of its worth for which a special is held back for a better shot or a partner.</summary>
    private const float Thrift = 0.3f;

    /// <summary>With fewer moves than this, specials count for less and less.</summary>
    private const float EndgameMoves = 3;

    /// <summary>No player weighs exactly.</summary>
    private const float Whim = 0.15f;

    private readonly BoardWorth worth = new(game);

    /// <summary>What a special counts for: less with every one that lies unused, nothing on the last move.</summary>
    private readonly float future = Math.Min((movesLeft - 1) / EndgameMoves, 1)
        / Math.Max(game.Pieces.OfType<ItemBomb>().Count(), 1);

    public (int Row, int Column) Best()
    {
        HashSet<ItemBase> seen = [];
        (ItemBase? Piece, float Worth) best = (null, float.MinValue);
        foreach (var piece in game.itemList)
        {
            if (piece is not (ItemNormal or ItemBomb) || !piece.IsTappable || seen.Contains(piece))
                continue;

            var group = game.GroupOf(piece);
            seen.UnionWith(group);
            if (piece is ItemNormal && group.Count < 2)
                continue;

            // Where a combination is tapped hardly matters, and weighing each of its pieces is slow.
            var move = group.Where(member => member.IsTappable).Take(piece is ItemBomb ? 2 : group.Count)
                .Select(member => (Piece: member, Worth: WorthOfTapping(member, group))).MaxBy(tap => tap.Worth);
            move.Worth = (move.Worth + WorthOfClearing(group)) * whims.Range(1 - Whim, 1 + Whim);
            if (move.Worth > best.Worth)
                best = move;
        }
        var chosen = best.Piece ?? throw new InvalidOperationException("There is no move.");
        return (chosen.X, chosen.Y);
    }

    /// <summary>The part of a move's worth that depends on which piece of the group is tapped.</summary>
    private float WorthOfTapping(ItemBase piece, List<ItemBase> group) => piece switch
    {
        ItemBomb special => WorthOfBlast(special, group),
        ItemNormal { bombType: > 0 } cube =>
            future * (SpecialWorth[cube.bombType] + (LandsBySpecial(cube, group) ? NextToSpecial : 0)),
        _ => 0,
    };

    private float WorthOfClearing(List<ItemBase> group) => group[0] is ItemNormal { Value: var color }
        ? group.Sum(worth.Of) + group.SelectMany(Beside).CountBy(piece => piece)
            .Sum(hit => worth.OfMatchBeside(hit.Key, color) * Math.Min(hit.Value, HitsTaken(hit.Key)))
        : group.Sum(worth.Of);

    /// <summary>How many of a group's cubes can hit the piece in one tap.</summary>
    private static int HitsTaken(ItemBase piece) => piece switch
    {
        ItemSheep => Sides.Length,
        ItemBoxNormal => piece.Value,
        ItemHoneyBox => 2,
        _ => 1,
    };

    private bool LandsBySpecial(ItemNormal cube, List<ItemBase> group)
    {
        var (x, down) = (cube.X, game.matchMap.Level.IsBottomMatch ? -1 : 1);
        while (game.LivePieceAt(x + down, cube.Y) is { } below && group.Contains(below))
            x += down;
        return Beside(game.itemList[x, cube.Y]).Any(piece => piece is ItemBomb);
    }

    private float WorthOfBlast(ItemBomb tapped, List<ItemBase> group)
    {
        var specials = group.Cast<ItemBomb>().OrderByDescending(special => special.bombType).ToList();
        var partner = specials.Count > 1 ? specials[1].bombType : 0;
        var hit = group.ToHashSet();
        var gain = Blast(tapped, specials[0], partner, hit);
        return gain - future * Thrift * hit.OfType<ItemBomb>().Sum(special => SpecialWorth[special.bombType]);
    }

    /// <summary>The worth of what a blast and its chain cover; adds those pieces to the ones hit.</summary>
    private float Blast(ItemBase at, ItemBomb special, int partner, HashSet<ItemBase> hit)
    {
        var gain = 0f;
        foreach (var piece in game.itemList)
        {
            if (!Covers(special, partner, piece, Math.Abs(piece.X - at.X), Math.Abs(piece.Y - at.Y)) || !hit.Add(piece))
                continue;

            gain += worth.Of(piece) + (piece is ItemBomb chained ? Blast(chained, chained, 0, hit) : 0);
            if (special.bombType == SpecialKind.ColorBall && partner == 0)
                gain += Beside(piece).Sum(other => worth.OfMatchBeside(other, piece.Value));
        }
        return gain;
    }

    private static bool Covers(ItemBomb special, int partner, ItemBase piece, int rows, int columns) =>
        (special.bombType, partner) switch
        {
            (SpecialKind.ColorBall, 0) => piece is ItemNormal && piece.Value == special.Value,
            (SpecialKind.ColorBall, SpecialKind.ColorBall) => true,
            // The rockets or bombs that it makes of its cubes reach about half of the board.
            (SpecialKind.ColorBall, _) =>
                piece is not ItemNormal || piece.Value == special.Value || (rows + columns) % 2 == 0,
            (SpecialKind.RowRocket, 0) => rows == 0,
            (SpecialKind.ColumnRocket, 0) => columns == 0,
            (SpecialKind.RowRocket or SpecialKind.ColumnRocket, _) => rows == 0 || columns == 0,
            (SpecialKind.Bomb, SpecialKind.Bomb) => rows <= 3 && columns <= 3,
            (SpecialKind.Bomb, > 0) => rows <= 1 || columns <= 1,
            _ => rows <= 1 && columns <= 1,
        };

    private IEnumerable<ItemBase> Beside(ItemBase piece) =>
        Sides.Select(side => game.LivePieceAt(piece.X + side.X, piece.Y + side.Y)).OfType<ItemBase>();
}
