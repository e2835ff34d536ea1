/*
 * Checks the level files of the real content folder: by the level rules, against the output of
 * LevelMaker, and by playing them. Numbers holds the levels from 1 to levelIndexMax, and Taught
 * those of them that have a tip script. The first tests only read the files; the later ones start
 * a Player or an Attempt with a fixed seed, so that a failure can be repeated.
 */
namespace Fenna.Tests;

public class ShippedLevelsTests
{
    private static readonly ContentFolder Content = ContentFolder.Locate();
    private static readonly int[] Numbers = [.. Enumerable.Range(1, LevelDataManager.levelIndexMax)];
    /// <summary>
    /// Static fields are set in the order of the text, so Content and Numbers must stand above this
    /// one.
    /// </summary>
    private static readonly int[] Taught = [.. Numbers.Where(level => Content.Exists(TipScript.PathOf(level)))];

    public static TheoryData<int> TaughtLevels => [.. Taught];

    [Fact]
    public void The_files_keep_the_rules_and_are_what_the_designs_give()
    {
        Assert.Empty(LevelRules.FaultsOf(Content));
        // Fails when a level file was edited by hand, or when a design changed and its files were
        // not written again.
        Assert.DoesNotContain(LevelMaker.AllFiles(), file => Content.ReadText(file.Path) != file.Text);
    }

    [Fact]
    public void Something_new_arrives_every_few_levels_and_keeps_coming_back()
    {
        // FeaturesOf gives a name at most once for a level, so the size of a group is the number
        // of levels that use the feature.
        var uses = Numbers
            .SelectMany(number => FeaturesOf(LevelRules.Load(Content, number)).Select(name => (name, number)))
            .ToLookup(use => use.name, use => use.number);
        var debuts = uses.Select(levels => levels.Min()).Order().ToList();

        // The difference of the two enum values counts the piece types after ItemBomb up to
        // ItemLucky; the 3 are the extra names that FeaturesOf adds.
        Assert.Equal(ItemType.ItemLucky - ItemType.ItemBomb + 3, uses.Count);
        Assert.All(uses, levels => Assert.True(levels.Count() >= 8, levels.Key));
        // Sorted first levels are compared with their neighbours. A gap of at least 4 also rules
        // out two features that begin on the same level.
        Assert.All(debuts.Zip(debuts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 4, 8));
    }

    [Fact]
    public void Every_level_plays_to_its_end_and_every_win_earns_a_star()
    {
        // The parallel query may return the attempts in a different order, which is harmless here
        // because the checks below look at them one by one or count them.
        var attempts = Numbers.AsParallel().Select(level => Attempt.Play(Content, level, seed: level)).ToList();

        Assert.All(attempts, attempt => Assert.Null(attempt.Fault));
        Assert.DoesNotContain(attempts, attempt => attempt is { IsWon: true, Stars: 0 });
        // A change of the rules that upsets this calls for ./tool levels tune.
        Assert.InRange(attempts.Count(attempt => attempt.IsWon), 190, 290);
    }

    [Theory]
    [MemberData(nameof(TaughtLevels))]
    public void A_tutorial_can_be_followed_on_any_lit_piece(int level)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var player = new Player { Seed = seed }.Start().EnterLevel(level).WaitUntilStill();
            var game = player.Game;
            Assert.NotEqual(0, game.matchTip.tipTotalCount);
            for (var step = 0; step < game.matchTip.tipTotalCount; step++)
            {
                Assert.True(game.itemTip.IsShowing);
                // A step that shows TipExit is left by its button instead of a piece, and still
                // counts as one of the steps.
                if (player.CanTap("TipExit"))
                {
                    player.Tap("TipExit");
                    continue;
                }

                var piece = new Rng(seed).Pick(player.PlayablePieces);
                // The playable pieces must be exactly the group of the picked one. Otherwise
                // another lit piece could make a different move, and the next step would not fit
                // the board.
                Assert.Equal(player.PlayablePieces.ToHashSet(), [.. game.GroupOf(piece)]);
                player.TapCell(piece.X, piece.Y).WaitUntilStill();
            }
            // The last step must close the tip and still leave the level to be played on.
            Assert.False(game.itemTip.IsShowing || game.isCompleted);
        }
    }

    [Theory]
    [InlineData(2, "-|")]
    [InlineData(3, "*")]
    [InlineData(4, "@")]
    public void A_teaching_level_makes_the_special_that_it_names(int level, string signs)
    {
        using var player = new Player().Start().EnterLevel(level);

        new Bot(player).TakeTurn();

        // Level 2 lists two signs because either of them will do; exactly one such piece may be on
        // the board after the bot's turn.
        Assert.Single(player.WaitUntilStill().Board, signs.Contains);
    }

    [Fact]
    public void The_boosters_lessons_find_their_levels_free()
    {
        Assert.Empty(Taught.Intersect([10, 13, 17, 20]));
        Assert.Equal(ItemType.ItemNormal, LevelRules.Load(Content, 10)[8, 4].Piece.Type);
    }

    private static IEnumerable<string> FeaturesOf(LevelFile level)
    {
        (bool Has, string Name)[] others =
        [
            (!level.Pandas.IsEmpty, "pandas"),
            (level.IsBottomMatch, "rising"),
            (level.Cells.Any(cell => cell.Slot == SlotType.SlotBubble), "bubbles"),
        ];
        // Ordinary pieces and the types up to ItemBomb are left out by the comparison of enum
        // values, so the order of ItemType matters here.
        return level.Cells.Select(cell => cell.Piece.Type).Where(type => type > ItemType.ItemBomb).Distinct()
            .Select(type => type.ToString()).Concat(others.Where(other => other.Has).Select(other => other.Name));
    }
}
