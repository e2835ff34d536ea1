/*
 * Decides where the pointer goes and whether it taps, holds, drags or scrolls. Most acts ask
 * UsefulPoint for a target: it tries a cell of the board, then a button, then any point on the
 * stage. Taps go through TapAt, which notes the target before touching it, since the tap may take
 * the control away. The counts in taps steer the choice toward buttons that have seldom been used.
 */
using Fenna.Desktop;

namespace Fenna.Tools;

// What the monkey does with the pointer.
public sealed partial class Monkey
{
    /// <summary>Buttons that lead into a level and through it stay attractive however often they were tapped.</summary>
    private static readonly string[] Favourites = ["PlayCurrent", "Play", "Continue", "Sickle", "HostConfirm"];

    /// <summary>
    /// Equals the weight of a button tapped once, 1 / (1 + 1). An untried button weighs 1 and so
    /// still comes first; one tapped nine times weighs 0.1.
    /// </summary>
    private const float FavouriteWeight = 0.5f;

    /// <summary>The share of well-chosen moves; the careless lose levels and run out of lives.</summary>
    private readonly float skill;

    /// <summary>How often each button has been tapped, by its place and name.</summary>
    private readonly Dictionary<string, int> taps = [];

    private bool IsAtBoard => player.View == BottomViewType.ViewGame && UIManager.Instance.TopPanel is null
        && !player.Live<HostSheet>().Any();

    private Vec2 AnyPoint() =>
        (dice.Range(Stage.Bounds.Left, Stage.Bounds.Right), dice.Range(Stage.Bounds.Bottom, Stage.Bounds.Top));

    private void TapSomethingUseful()
    {
        TapAt(UsefulPoint());
        // Mostly at a player's pace; sometimes into the animation that the tap has started.
        player.Wait(dice.Chance(0.3f) ? dice.Range(0, 0.3f) : dice.Range(0.3f, 1));
    }

    private void TapTwice()
    {
        var point = UsefulPoint();
        TapAt(point);
        player.Step(dice.Range(0, 12));
        // A fresh target is worked out only now, from the game as the first tap and the steps have
        // left it.
        TapAt(dice.Chance(0.5f) ? point : UsefulPoint());
    }

    private void Drum()
    {
        // Any tap may quit the game, so this is asked before each one; Act then restarts it.
        for (int left = dice.Range(3, 25); left > 0 && !player.Stage.HasQuit; left--)
            TapAt(ButtonPoint() is { } button && dice.Chance(0.7f) ? button : UsefulPoint());
    }

    private void TapAnywhere() => TapAt(AnyPoint());

    private void Hold()
    {
        var point = UsefulPoint();
        Note($"hold {Describe(point)}");
        player.Press(point).Wait(dice.Range(0.3f, 6)).Release();
    }

    private void Drag()
    {
        var (from, to) = (dice.Chance(0.3f) ? UsefulPoint() : AnyPoint(), AnyPoint());
        Note($"drag {Describe(from)} to {to}");
        player.Drag(from, to);
    }

    private void TurnWheel()
    {
        int notches = dice.Range(-12, 13);
        Note($"wheel {notches}");
        player.Stage.PointerMove(AnyPoint());
        player.Stage.Scroll(notches);
        player.Step(dice.Range(1, 20));
    }

    private void TapAt(Vec2 point)
    {
        Note($"tap {Describe(point)}");
        player.TapAt(point);
    }

    /// <summary>
    /// A control wins over the cell beneath it, as it would take the tap. Only the board view turns
    /// a bare point into a cell.
    /// </summary>
    private string Describe(Vec2 point) => player.Stage.Pointer.ControlAt(point) switch
    {
        { } control => control.Node.Name,
        null when player.View == BottomViewType.ViewGame =>
            $"cell {player.Game.matchMap.CellAt(player.Game.BoardRoot.ToLocal(point))}",
        null => $"{point}",
    };

    private Vec2 UsefulPoint() =>
        (IsAtBoard && dice.Chance(0.93f) ? CellPoint() : null) ?? ButtonPoint() ?? AnyPoint();

    /// <summary>
    /// Null sends UsefulPoint on to the buttons. While a move is awaited, one tap in ten still
    /// lands on a random cell; the rest follow skill. With a skill of 0.6 that makes 0.9 × 0.6, or
    /// 54 in 100, the chooser's best move.
    /// </summary>
    private Vec2? CellPoint()
    {
        var game = player.Game;
        if (game.itemTip.IsShowing && dice.Chance(0.3f))
            return null;
        if (!game.IsAwaitingMove || dice.Chance(0.1f) || player.PlayablePieces is not ([_, ..] and var playable))
            return game.CellPosition(dice.Range(0, game.Rows), dice.Range(0, game.Columns));
        if (!dice.Chance(skill))
            return dice.Pick(playable).Slot.WorldPosition;
        var (row, column) = new MoveChooser(game, player.Moves, dice).Best();
        return game.CellPosition(row, column);
    }

    /// <summary>A button within reach; the less often one was tapped, the likelier it is.</summary>
    private Vec2? ButtonPoint()
    {
        // The place is part of the key, so a "Close" worn out on one panel stays fresh on another.
        string place = UIManager.Instance.TopPanel?.Node.Name ?? player.View.ToString();
        // Grouped by name, so a long list of like-named buttons weighs no more than a single one.
        var kinds = player.Live<Button>().Where(button => Stage.Bounds.Contains(button.Node.WorldBox.Center))
            .GroupBy(button => button.Node.Name).ToList();
        while (kinds.Count > 0)
        {
            var kind = Pick(kinds, kind =>
                Favourites.Contains(kind.Key) ? FavouriteWeight : 1f / (1 + taps.GetValueOrDefault(place + kind.Key)));
            if (kind.Where(player.IsReachable).ToList() is [_, ..] reachable)
            {
                taps[place + kind.Key] = taps.GetValueOrDefault(place + kind.Key) + 1;
                return dice.Pick(reachable).Node.WorldBox.Center;
            }
            // A kind with no reachable button leaves the draw, so the loop ends with a button or
            // with nothing left.
            kinds.Remove(kind);
        }
        return null;
    }
}
