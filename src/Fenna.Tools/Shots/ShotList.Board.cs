/*
 * Adds the pictures of a level in play, from its opening to the celebration after a win. AddBoard
 * derives its levels from two boards, a full one of nine by nine and ShapedBoard, and the shots
 * differ mainly in the steps taken and the seconds waited before the picture.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    private const string ShapedBoard = """
        . . ? ? . ? ? . .
        . ? ? ? ? ? ? ? .
        ? ? R ? ? ? B ? ?
        ? ? ? . ? . ? ? ?
        ? ? ? ? . ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        . ? (?) (?) (?) (?) (?) ? .
        . . r r r r r . .
        ? . . r r r . . ?
        """;

    private static void AddBoard(List<Shot> shots)
    {
        var full = BoardText.Level(BoardText.Cubes(9, 9)) with { Refill = [BoardText.Piece("?")] };
        var usual = full with { Colors = [1, 2, 3, 6], Goals = [BoardText.Count("r", 30), BoardText.Count("b", 25)] };
        var shaped = BoardText.Level(ShapedBoard) with
        {
            Moves = 4,
            Goals = [.. "r y b SlotBubble".Split().Select(piece => BoardText.Count(piece, 5))],
        };
        // A goal of zero is met from the start, so the level completes without a tap and with its
        // 8 moves left.
        var won = full with { Colors = [1, 2, 3], Goals = [BoardText.Count("r", 0)], Moves = 8 };

        shots.Add(new Shot("ViewGame", p => p.Progress(45).KnowsTheBee().Owning(3, BoosterTypes.InLevel).Start()
            .EnterLevel(45).WaitUntilSettled().PlayAtRandom(5).Wait(2)));
        shots.Add(new Shot("ViewGame-intro", p => p.WithLevel(usual, 27).Start().EnterLevel(27).Wait(2)));
        shots.Add(new Shot("ViewGame-shaped", p => p.StartLevel(shaped)));
        shots.Add(new Shot("ViewGame-flights", p => p.StartLevel(shaped).TapCell(7, 4).Wait(0.55f)));
        shots.Add(new Shot("ViewGame-complete", p => Celebrating(p, won, 7).Wait(1.3f)));
        shots.Add(new Shot("ViewGame-bonus", p => Celebrating(p, won, 7).Wait(3)));
        shots.Add(new Shot("ViewGame-planes", p => Celebrating(p, won, 6).Wait(3.8f)));
    }

    /// <summary>
    /// Returns at the moment the game counts as completed, so the waits of the shots, such as 1.3
    /// or 3.8 seconds, are measured from there and not from entering the level.
    /// </summary>
    private static Player Celebrating(Player player, LevelFile level, int number) =>
        player.WithLevel(level, number).Start().EnterLevel(number).WaitUntil(() => player.Game.isCompleted);
}
