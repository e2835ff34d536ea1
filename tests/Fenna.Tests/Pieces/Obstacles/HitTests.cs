/*
 * Pins down, case by case, what a neighbouring match, a passing rocket or an opened cage does to
 * each kind of piece. The tables name the piece as board text, the goal to count, the word that is
 * left, the points beyond those of the move itself and the number collected. The match tests
 * compare these through Outcome, and FireRocketAt sets up the rocket cases. Further tests cover
 * falling, pictures and sound, which the word alone does not show.
 */
namespace Fenna.Tests;

/// <summary>What a match beside each kind does to it, and what a blast does.</summary>
public sealed class HitTests
{
    /// <summary>
    /// Colour pieces are affected by their own colour only: red takes BallColor:1 and leaves
    /// BallColor:2. The coloured ball counts toward the BallNormal goal, so a goal of BallColor:1
    /// collects nothing although the ball is gone. Points and effect are separate as well, since
    /// Egg:3 scores 500 and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("BallNormal", "BallNormal", "gone", 500, 1)]
    [InlineData("BallColor:1", "BallNormal", "gone", 500, 1)]
    [InlineData("BallColor:1", "BallColor:1", "gone", 500, 0)]
    [InlineData("BallColor:2", "BallNormal", "BallColor:2", 0, 0)]
    [InlineData("BoxNormal:1", "BoxNormal", "gone", 500, 1)]
    [InlineData("BoxNormal:9", "BoxNormal", "BoxNormal:8", 0, 0)]
    [InlineData("BoxColor:1", "BoxNormal", "gone", 500, 1)]
    [InlineData("BoxColor:3", "BoxNormal", "BoxColor:3", 0, 0)]
    [InlineData("BoxIron", "BoxIron", "BoxIron", 0, 0)]
    [InlineData("Cake:3", "Cake", "Cake:2", 500, 0)]
    [InlineData("Cake:1", "Cake", "gone", 500, 1)]
    [InlineData("Corn:2", "Corn", "Corn:1", 500, 0)]
    [InlineData("Corn:1", "Corn", "gone", 500, 1)]
    [InlineData("Egg", "Egg", "Egg:1", 500, 0)]
    [InlineData("Egg:1", "Egg", "gone", 500, 1)]
    [InlineData("Egg:3", "Egg", "Egg:3", 500, 0)]
    [InlineData("Honey", "Honey", "gone", 500, 1)]
    [InlineData("HoneyBox", "Honey", "Honey", 0, 0)]
    [InlineData("Monster", "Monster", "Monster", 0, 0)]
    [InlineData("Sheep", "Sheep", "Sheep", 200, 1)]
    [InlineData("Flower:1", "Flower", "Flower:2", 0, 0)]
    [InlineData("Flower:2", "Flower", "gone", 0, 1)]
    [InlineData("Gem:1", "Gem", "gone", 500, 1)]
    [InlineData("Gem:2", "Gem", "Gem:2", 0, 0)]
    [InlineData("Light:2", "Light", "Light:1", 0, 0)]
    [InlineData("Light:1", "Light", "gone", 500, 1)]
    [InlineData("Jelly", "Jelly", "gone", 500, 1)]
    [InlineData("Fish:2", "y", "Fish:2", 0, 0)]
    [InlineData("Lucky:5", "y", "Lucky:5", 0, 0)]
    public void OneRedCubeIsMatchedBeside(string piece, string goal, string left, int score, int collected)
    {
        // The piece is at (1, 1) and the reds are in column 0, so just the lower red touches it.
        using var player = ObstaclePlay.Start($"r y b b\nr {piece} o y", goal).Play(0, 0);

        Assert.Equal((left, ObstaclePlay.PairScore + score, collected), player.Outcome);
    }

    /// <summary>
    /// Kinds differ in how they take two touches from one group. BoxNormal:2 loses both layers and
    /// a sheep gives twice, but a cake loses one layer, and an egg scores 2 × 500 while cracking
    /// once.
    /// </summary>
    [Theory]
    [InlineData("BallNormal", "BallNormal", "gone", 500, 1)]
    [InlineData("BoxNormal:1", "BoxNormal", "gone", 500, 1)]
    [InlineData("BoxNormal:2", "BoxNormal", "gone", 500, 1)]
    [InlineData("Cake:2", "Cake", "Cake:1", 500, 0)]
    [InlineData("Corn:2", "Corn", "Corn:1", 500, 0)]
    [InlineData("Egg", "Egg", "Egg:1", 1000, 0)]
    [InlineData("Egg:1", "Egg", "gone", 500, 1)]
    [InlineData("Egg:3", "Egg", "Egg:3", 1000, 0)]
    [InlineData("HoneyBox", "Honey", "gone", 500, 1)]
    [InlineData("Sheep", "Sheep", "Sheep", 400, 2)]
    [InlineData("Flower:1", "Flower", "Flower:2", 0, 0)]
    [InlineData("Light:2", "Light", "Light:1", 0, 0)]
    public void TwoCubesOfOneGroupAreMatchedBeside(string piece, string goal, string left, int score, int collected)
    {
        // The reds at (0, 1) and (1, 0) both touch the piece. The group has three cubes, so its
        // own score is 45 instead of PairScore.
        const int ThreeCubes = 45;
        using var player = ObstaclePlay.Start($"r r b b\nr {piece} o y", goal).Play(0, 0);

        Assert.Equal((left, ThreeCubes + score, collected), player.Outcome);
    }

    /// <summary>
    /// A rocket ignores colour, so BallColor:3 and BoxColor:3 both go. It also removes an iron box
    /// and a monster, which a match beside them leaves alone, and it opens Lock:62 without harming
    /// the Corn:2 inside.
    /// </summary>
    [Theory]
    [InlineData("BallNormal", "BallNormal", "gone", 500, 1)]
    [InlineData("BallColor:3", "BallNormal", "gone", 500, 1)]
    [InlineData("BoxNormal:3", "BoxNormal", "BoxNormal:2", 0, 0)]
    [InlineData("BoxColor:3", "BoxNormal", "gone", 500, 1)]
    [InlineData("BoxIron", "BoxIron", "gone", 500, 1)]
    [InlineData("Cake:2", "Cake", "Cake:1", 500, 0)]
    [InlineData("Corn:1", "Corn", "gone", 500, 1)]
    [InlineData("Egg", "Egg", "Egg:4", 500, 0)]
    [InlineData("Egg:3", "Egg", "gone", 500, 1)]
    [InlineData("Honey", "Honey", "gone", 500, 1)]
    [InlineData("HoneyBox", "Honey", "Honey", 0, 0)]
    [InlineData("Monster", "Monster", "gone", 500, 1)]
    [InlineData("Sheep", "Sheep", "Sheep", 200, 1)]
    [InlineData("Lock:62", "Corn", "Corn:2", 500, 0)]
    [InlineData("Flower:2", "Flower", "gone", 0, 1)]
    [InlineData("Gem:1", "Gem", "gone", 500, 1)]
    [InlineData("Gem:2", "Gem", "Gem:2", 0, 0)]
    [InlineData("Light:2", "Light", "Light:1", 0, 0)]
    [InlineData("Jelly", "Jelly", "gone", 500, 1)]
    [InlineData("IceCream1X1", "IceCream1X1", "IceCream1X1", 0, 0)]
    [InlineData("Lucky:5", "y", "gone", 60, 0)]
    public void ARocketPassesThrough(string piece, string goal, string left, int score, int collected)
    {
        using var player = FireRocketAt(piece, goal);
        // The fish is not affected by the rocket, so this second run yields the score of the shot
        // alone. Subtracting it leaves the points that came from the piece.
        using var atFish = FireRocketAt("Fish:0", goal);

        Assert.Equal("Fish", atFish.LastObstacle);
        Assert.Equal((left, atFish.Score + score, collected), player.Outcome);
    }

    /// <summary>
    /// The last digit is the value and the digits before it choose the kind: 62 is a corn of 2, and
    /// 112 is a flower of 2. Cages 20 and 50 both come out as 4 on this level, whose colour list
    /// holds just 4.
    /// </summary>
    [Theory]
    [InlineData(13, ItemType.ItemNormal, 3)]
    [InlineData(23, ItemType.ItemBoxNormal, 3)]
    [InlineData(20, ItemType.ItemBoxNormal, 4)]
    [InlineData(33, ItemType.ItemBoxColor, 3)]
    [InlineData(41, ItemType.ItemBallNormal, 0)]
    [InlineData(50, ItemType.ItemBallColor, 4)]
    [InlineData(62, ItemType.ItemCorn, 2)]
    [InlineData(70, ItemType.ItemIceCream1X1, 0)]
    [InlineData(80, ItemType.ItemJelly, 0)]
    [InlineData(90, ItemType.ItemMonster, 0)]
    [InlineData(103, ItemType.ItemEgg, 0)]
    [InlineData(112, ItemType.ItemFlower, 2)]
    [InlineData(123, ItemType.ItemCake, 3)]
    [InlineData(131, ItemType.ItemHoneyBox, 1)]
    public void ACageFreesThePieceThatItShows(int cage, ItemType kind, int value)
    {
        using var player = new Player().StartLevel(BoardText.Level($"r r Lock:{cage}\ny y b") with { Colors = [4] });
        // The picture has to be read before the turn, because the cage is replaced by the piece
        // that it held.
        var shown = ((ItemLock)player.PieceAt(0, 2)).Picture.Art;

        var freed = player.Play(0, 0).PieceAt(0, 2);

        Assert.Equal((kind, value, ObstaclePlay.PairScore + 500), (freed.ItemType, freed.Value, player.Score));
        Assert.Contains(shown, freed.Node.All<Sprite>().Select(sprite => sprite.Art));
    }

    [Theory]
    [InlineData("BallNormal BallColor:2 Cake:1 Corn:1 Egg Monster Flower:1 Gem:2 IceCream1X1 Lucky:4", 1)]
    [InlineData("BoxNormal:1 BoxColor:2 BoxIron Honey HoneyBox Sheep Lock:13 Light:2 Jelly Fish:3", 0)]
    public void SomeKindsFallAndTheOthersHoldTheirPlace(string pieces, int row)
    {
        foreach (var word in pieces.Split(' '))
        {
            // The cell below the piece starts bare, and the reds are two columns away, so the turn
            // lets pieces fall without touching this one. Row 1 means that it fell, row 0 that it
            // stayed.
            using var player = ObstaclePlay.Start($"{word} y r\n_ b r\ny b b");
            var piece = player.PieceAt(0, 0);

            player.Play(0, 2);

            // The word is on both sides so that a failure names the piece in question.
            Assert.Equal((word, row), (word, piece.X));
        }
    }

    /// <summary>
    /// In the first two rows the cube beside the box is matched, by the ball or as the tapped end
    /// of five, and the box drops to 2. In the third the blast takes the cube, and the box beyond
    /// it keeps all 3 layers.
    /// </summary>
    [Theory]
    [InlineData("a colour ball's cube", "@r . r", 0, "BoxNormal:2")]
    [InlineData("the cube that becomes a special", "r r r r r", 4, "BoxNormal:2")]
    [InlineData("a blasted cube", "* r", 0, "BoxNormal:3")]
    public void OnlyAMatchedCubeHitsItsNeighbour(string cube, string row, int column, string left)
    {
        using var player = ObstaclePlay.Start($"{row} BoxNormal:3 y y").Play(0, column);

        Assert.Equal((cube, left), (cube, player.LastObstacle));
    }

    /// <summary>
    /// Pictures stop at 3. BoxNormal:9 drops to 8 and looks the same, whereas BoxNormal:3 drops to
    /// 2 and must change.
    /// </summary>
    [Theory]
    [InlineData("BoxNormal:9", "crate_3", "crate_3")]
    [InlineData("BoxNormal:3", "crate_3", "crate_2")]
    [InlineData("Corn:5", "corn_3", "corn_3")]
    public void ALayerCountBeyondThePicturesShowsTheLastOne(string piece, string before, string after)
    {
        using var player = ObstaclePlay.Start($"r y b b\nr {piece} o y");
        var obstacle = (Obstacle)player.PieceAt(1, 1);
        Assert.Equal("obstacles/" + before, obstacle.Picture.Art);

        player.Play(0, 0);

        Assert.Equal("obstacles/" + after, obstacle.Picture.Art);
    }

    [Fact]
    public void APoppedBalloonIsHeardOnce()
    {
        // Two reds touch the balloon, so a sound for each touch would be heard twice.
        using var player = ObstaclePlay.Start("r r b b\nr BallNormal o y").Play(0, 0);

        Assert.Single(player.Sounds, "DesBalloon");
    }

    /// <summary>
    /// The piece stands directly right of the rocket. The goal of 99 keeps the level from being won
    /// by the single shot.
    /// </summary>
    private static Player FireRocketAt(string piece, string goal) => new Player()
        .StartLevel(BoardText.Level($"- {piece}\nb b") with { Colors = [4], Goals = [BoardText.Count(goal, 99)] })
        .Play(0, 0);
}
