/*
 * Registers shots of the obstacles, at rest and while being hit, on boards written out as text.
 * Each line of text is a row and each token a cell; TapCell takes the row and then the column,
 * both counted from zero at the top left. The sheets show a board as it starts, while the films
 * tap a group and record what follows.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    private const string SingleCellObstacles = """
        BallNormal BallColor:1 BallColor:2 BallColor:3 BallColor:4 BallColor:5 BallColor:6 Monster Jelly
        BoxIron BoxColor:1 BoxColor:2 BoxColor:3 BoxColor:4 BoxColor:5 BoxColor:6 HoneyBox Honey
        Egg Egg:1 Egg:2 Egg:3 Egg:4 Egg:5 Egg:6 Sheep IceCream1X1
        BoxNormal:1 BoxNormal:2 BoxNormal:3 Cake:1 Cake:2 Cake:3 Corn:1 Corn:2 Corn:3
        Flower:1 Flower:2 Gem:1 Gem:2 Light:2 Light:1 Fish:0 Fish:1 Fish:2
        Lucky:1 Lucky:2 Lucky:3 Lucky:4 Lucky:5 Lucky:6 Fish:3 Lock:13 Lock:22
        Lock:32 Lock:40 Lock:56 Lock:62 Lock:70 Lock:80 Lock:90 Lock:100 Lock:112
        Lock:123 Lock:130 r (r) (y) (b) (o) (p) (g)
        r r y y b b o p g
        """;

    /// <summary>
    /// Four tokens make one large obstacle: the tens digit is 1 and 2 across the top, 3 and 4
    /// below. Bear:11, Bear:21, Bear:31 and Bear:41 must therefore stay together as a square.
    /// </summary>
    private const string TwoByTwoObstacles = """
        Bear:11 Bear:21 Bear:12 Bear:22 Bear:13 Bear:23 Bear:14 Bear:24 r
        Bear:31 Bear:41 Bear:32 Bear:42 Bear:33 Bear:43 Bear:34 Bear:44 r
        Bear:15 Bear:25 SodaBox:10 SodaBox:20 SodaBox:11 SodaBox:21 IceCream2X2:10 IceCream2X2:20 y
        Bear:35 Bear:45 SodaBox:30 SodaBox:40 SodaBox:31 SodaBox:41 IceCream2X2:30 IceCream2X2:40 b
        Watermelon:11 Watermelon:21 Watermelon:12 Watermelon:22 Watermelon:13 Watermelon:23 o p g
        Watermelon:31 Watermelon:41 Watermelon:32 Watermelon:42 Watermelon:33 Watermelon:43 r y b
        Watermelon:14 Watermelon:24 Watermelon:15 Watermelon:25 Watermelon:16 Watermelon:26 o p g
        Watermelon:34 Watermelon:44 Watermelon:35 Watermelon:45 Watermelon:36 Watermelon:46 r y b
        r y b o p g o p g
        """;

    /// <summary>
    /// The reds run along row 1, down column 6 and back along row 5, which puts obstacles on both
    /// sides of the group tapped at 1,1.
    /// </summary>
    private const string ObstaclesAroundAGroup = """
        y BallNormal BoxNormal:2 BoxColor:1 Cake:3 Corn:2 Egg:1 y
        b r r r r r r Light:2
        o Flower:1 Lock:13 Jelly Sheep Light:1 r b
        Watermelon:11 Watermelon:21 y b SodaBox:10 SodaBox:20 r o
        Watermelon:31 Watermelon:41 o y SodaBox:30 SodaBox:40 (r) y
        y r r r r r r b
        """;

    private const string ObstaclesAfterARefill = """
        Fish:0 y b o y b
        b o y Jelly b o
        Lucky:2 b o y o r
        y y b o b r
        y y o b o b
        """;

    private static void AddObstacles(List<Shot> shots)
    {
        shots.Add(new Shot("sheet-obstacles", player => player.StartLevel(SingleCellObstacles)));
        shots.Add(new Shot("sheet-obstacles-two-by-two", player => player.StartLevel(TwoByTwoObstacles)));
        shots.Add(new Shot("film-obstacles-hit",
            player => player.StartLevel(ObstaclesAroundAGroup).TapCell(1, 1).Wait(0.2f).FilmStrip(6, 0.1f)));
        // Cell 2,5 is the upper of two reds in the last column; the longer wait starts the film
        // later than in the shot above.
        shots.Add(new Shot("film-obstacles-after-refill",
            player => player.StartLevel(ObstaclesAfterARefill).TapCell(2, 5).Wait(0.55f).FilmStrip(6, 0.1f)));
    }
}
