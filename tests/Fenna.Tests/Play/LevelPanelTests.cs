/*
 * Follows a level to its end and through the panels after it: buying moves, the video offer,
 * giving up, quitting, winning, and the rewards and texts that go with these. Most tests start a
 * level that a single tap on the top left cube decides, then walk the panels by button name.
 * Lives, tools, stars and the day of the last offer are kept in shared models and settings, so
 * Restart is used to see what survives a stop. Giving up may take two taps, because the first can
 * bring up an offer or a warning that the second turns down.
 */
namespace Fenna.Tests;

public class LevelPanelTests
{
    private const int Level = 45;

    /// <summary>
    /// The three red cubes in the top row are the one group that a tap at (0, 0) clears, and that
    /// tap uses up the single move.
    /// </summary>
    private static readonly LevelFile OneMove =
        BoardText.Level("r r r y\no b y o\nb b o y\ny o b b") with { Moves = 1 };
    /// <summary>
    /// The same tap now meets the goal. The score passes the first two marks but not 9999, so the
    /// win has two stars.
    /// </summary>
    private static readonly LevelFile EasyWin =
        OneMove with { Goals = [BoardText.Count("r", 3)], Scores = [1, 2, 9999] };

    private static (int Sickles, int Shovels, int Picks) Tools =>
        (SickleItemModel.Instance.Count, ShovelItemModel.Instance.Count, PickItemModel.Instance.Count);

    /// <summary>
    /// The number serves as both progress and level, so the level played is the newest one and has
    /// not been won before.
    /// </summary>
    private static Player Lost(LevelFile level, int gems = 0, int number = Level) =>
        new Player().Progress(number, gems).StartLevel(level, number).TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>();

    /// <summary>
    /// With "0" the host reports that no video is ready, so GiveUp skips the offer and goes to the
    /// warning or the result. The step afterwards gives the game a chance to take the message in.
    /// </summary>
    private static Player WithoutVideo(Player player) =>
        player.Do(() => player.Host.Send(HostMessage.NotifyVideoReady, "0")).Step();

    /// <summary>
    /// Ends the turn by setting the moves to 0 and calling OnFillMapEnd directly, so no cube is
    /// played and specials on the board stay where they are.
    /// </summary>
    private static Player RunOutOfMoves(Player player) => player
        .Do(() => LevelDataManager.Instance.CurrentMoves = 0).Do(player.Game.OnFillMapEnd)
        .WaitFor<UIAddMovesAndBoosters>();

    [Fact]
    public void PlayingOnClimbsThePriceLadderWhichANewAttemptStartsAgain()
    {
        using var player = Lost(OneMove, gems: 2000);
        List<(int Paid, int Moves, int Specials)> ladder = [];

        for (int step = 0; step < 5; step++)
        {
            // Read before the payment, so that the difference below is the price of this step
            // alone.
            int gems = player.Gems;
            player.Tap("PlayOn").WaitUntil(() => player.Game.IsAwaitingMove);
            ladder.Add((gems - player.Gems, player.Moves, player.Game.Pieces.Count(piece => piece is ItemBomb)));
            RunOutOfMoves(player);
        }

        // The price stops rising at 390. Specials are totals on the board, as RunOutOfMoves sets
        // none off: the steps add 0, 1, 2, 3 and 3. The five prices come to 1360, within the 2000
        // gems.
        Assert.Equal([(100, 5, 0), (160, 5, 1), (320, 5, 3), (390, 5, 6), (390, 5, 9)], ladder);
        player.Restart().EnterLevel(Level).WaitUntilSettled().TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>();
        // The new attempt asks for the first step's 100 again, not the 390 reached before.
        Assert.Equal(100, player.Find<PriceButton>().Price);
    }

    [Fact]
    public void TheFirstGiveUpOfADayOffersAVideoThatPaysThreeMovesAndClosesThePanel()
    {
        using var player = Lost(OneMove).Tap("GiveUp");
        // On the video offer the paid way on can no longer be tapped.
        Assert.False(player.CanTap("PlayOn"));

        // The host's message is what pays the moves; the tap alone just asks for the video.
        player.Tap("VideoMoves").Host.Send(HostMessage.NotifyVideoWatched);
        player.WaitUntil(() => player.Game.IsAwaitingMove);
        Assert.Equal((3, 0, 4), (player.Moves, player.Panels.Count, LivesModel.Instance.CurrentLives));

        // The day's offer is used up, so this GiveUp leads straight to the result.
        RunOutOfMoves(player).Tap("GiveUp").WaitFor<UIComplete>();
    }

    [Fact]
    public void TheVideoIsOfferedAtTheFirstGiveUpOfEachNetworkDayOnly()
    {
        using var player = Lost(OneMove).Tap("GiveUp");
        Assert.True(player.CanTap("VideoMoves"));

        // The second GiveUp turns the offer down. That still uses it up: the next loss on the same
        // day reaches UIComplete after one tap, though the game was restarted.
        player.Tap("GiveUp").WaitFor<UIComplete>().Restart().EnterLevel(Level).WaitUntilSettled().TapCell(0, 0);
        player.WaitFor<UIAddMovesAndBoosters>().Tap("GiveUp").WaitFor<UIComplete>();

        player.Restart(TimeSpan.FromDays(1)).EnterLevel(Level).WaitUntilSettled().TapCell(0, 0);
        Assert.True(player.WaitFor<UIAddMovesAndBoosters>().Tap("GiveUp").CanTap("VideoMoves"));
    }

    // After a loss on 10 June 2026, one loss a launch: whether each gets the video offer.
    [Fact]
    public void AClockSetBackByADayGetsNoSecondOfferAndOneFarAheadHoldsNoOfferBack()
    {
        using var player = Lost(OneMove).Tap("GiveUp");
        Assert.True(player.CanTap("VideoMoves"));
        player.Tap("GiveUp").WaitFor<UIComplete>();

        // Select is lazy: the launches are played when ToList runs in the assertion. Enumerating
        // offers again would play all four once more.
        var offers = new[] { "2026-06-09", "2199-12-30", "2026-06-11", "2026-06-11" }.Select(date =>
        {
            // Noon keeps the time that passes during a launch well away from a change of date.
            player.Clock.Now = DateTime.Parse(date, CultureInfo.InvariantCulture).AddHours(12);
            player.Start().EnterLevel(Level).WaitUntilSettled().TapCell(0, 0);
            bool isOffered = player.WaitFor<UIAddMovesAndBoosters>().Tap("GiveUp").CanTap("VideoMoves");
            // An offer has to be turned down with a second tap before the result appears; without
            // one, the first tap has already led there.
            if (isOffered)
                player.Tap("GiveUp");
            player.WaitFor<UIComplete>();
            return isOffered;
        });
        // 9 June lies a day behind the last offer and gets none. 11 June gets one although 2199
        // was used before it, and the repeat of 11 June gets none.
        Assert.Equal([false, true, true, false], offers.ToList());
    }

    // The offer belongs to the day on which the panel made it, though it is taken after midnight.
    [Theory]
    [InlineData(6, 30)]
    [InlineData(12, 31)]
    public void AVideoOfferedBeforeMidnightUsesUpThatDayOnly(int month, int day)
    {
        var midnight = new DateTime(2026, month, day).AddDays(1);
        using var player = new Player { Clock = new(midnight.AddSeconds(-20)) }.Progress(Level)
            .StartLevel(OneMove, Level).TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>();
        // Guards the setup: if the loss took longer than the 20 seconds, the panel would open
        // after midnight and the test would prove nothing.
        Assert.True(TimeManager.Instance.dateTime < midnight);

        player.WaitUntil(() => TimeManager.Instance.dateTime >= midnight).Tap("GiveUp");
        Assert.True(player.CanTap("VideoMoves"));
        player.Tap("GiveUp").WaitFor<UIComplete>();
        // Year and day of the year are stored apart, and both must come from the day the panel
        // opened, not from the day of the tap.
        Assert.Equal((midnight.AddDays(-1).Year, midnight.AddDays(-1).DayOfYear),
            (player.Settings.GetInt("LeftLoseTimeYear"), player.Settings.GetInt("LeftLoseTimeDayofYear")));

        // The new day's first loss still has its offer, also after a restart; the one after it has none.
        player.Restart().EnterLevel(Level).WaitUntilSettled().TapCell(0, 0);
        Assert.True(player.WaitFor<UIAddMovesAndBoosters>().Tap("GiveUp").CanTap("VideoMoves"));
        player.Tap("GiveUp").WaitFor<UIComplete>().Restart().EnterLevel(Level).WaitUntilSettled().TapCell(0, 0);
        Assert.False(player.WaitFor<UIAddMovesAndBoosters>().Tap("GiveUp").CanTap("VideoMoves"));
    }

    [Fact]
    public void GivingUpALevelWonBeforeShowsItsStarsAndPaysTheirToolsAgain()
    {
        // Progress stands at 45, so 42 counts as a level already won, and giving it up shows stars
        // in place of a failure.
        const int threeStars = 42;
        using var player = new Player().Progress(Level).StartLevel(OneMove, threeStars).TapCell(0, 0);
        WithoutVideo(player.WaitFor<UIAddMovesAndBoosters>()).Tap("GiveUp").WaitFor<UIComplete>();

        // The stars sound one after another, so the result needs a moment before all three have
        // been heard.
        player.Wait(1.1f);
        // The second pick comes from the third star; the first is there from the first launch.
        Assert.Equal((1, 5, 2), (SickleItemModel.Instance.Count, ShovelItemModel.Instance.Count,
            PickItemModel.Instance.Count));
        Assert.Equal(["pass_star1", "pass_star2", "pass_star3"],
            player.Sounds.Where(clip => clip.StartsWith("pass_star", StringComparison.Ordinal)));
    }

    [Fact]
    public void GivingUpNearTheGoalIsWarnedOfOnceAndContinueThenReturnsToTheMap()
    {
        // The move clears 3 red cubes: 5 - 3 leaves 2, and the 2 blue ones are untouched. The text
        // names no colour, hence "2 cubes" twice.
        var nearly = OneMove with { Goals = [BoardText.Count("r", 5), BoardText.Count("b", 2)] };
        using var player = WithoutVideo(Lost(nearly, number: 2)).Tap("GiveUp");
        Assert.Contains("You only need 2\u00A0cubes and 2\u00A0cubes", player.Texts);

        // Closing the warning counts as giving up, and it does not come a second time.
        player.Tap("Close").WaitFor<UIComplete>();
        Assert.Contains("You failed to pass this level!", player.Texts);

        player.Tap("Continue").Wait(3);
        // After three seconds the map stands alone: a lost level leads to no further panel.
        Assert.Equal((BottomViewType.ViewMap, 0), (player.View, player.Panels.Count));
        Assert.Equal((4, 0), (LivesModel.Instance.CurrentLives, StarChestModel.Instance.GetStarCount()));
    }

    [Fact]
    public void AStreakIsWarnedOfAndLostOnlyByGivingUp()
    {
        using var player = WithoutVideo(new Player().Progress(openLevels: 21).WithLevel(OneMove).Start());
        // The streak has to be opened by CheckNewValid before the level is entered; from then on
        // its index is 0, not NoStreak.
        player.Do(UpToTheSkyModel.Instance.CheckNewValid).EnterLevel(PlayerBoard.UsualLevel).WaitUntilSettled();

        RunOutOfMoves(player).Tap("GiveUp");
        Assert.Contains("If you quit, you will lost the bee booster", player.Texts);
        // Running out of moves and the first GiveUp leave the streak alone; the second tap is the
        // one that ends it.
        Assert.Equal(0, UpToTheSkyModel.Instance.Index);

        player.Tap("GiveUp").WaitFor<UIComplete>();
        Assert.Equal(UpToTheSkyModel.NoStreak, UpToTheSkyModel.Instance.Index);
    }

    [Fact]
    public void ARefusedPaymentOpensTheStoreAndLeavesTheOfferStanding()
    {
        // 99 gems are one short of the first price of 100.
        using var player = Lost(OneMove, gems: 99).Tap("PlayOn").WaitFor(UIPanelType.UIStore);

        player.Tap("Close").WaitFor(UIPanelType.UIAllPacks).Tap("Close").WaitFor<UIAddMovesAndBoosters>();

        // A refused payment must not climb the ladder either: the price index is still 0.
        Assert.Equal((99, 0, 0), (player.Gems, player.Moves, UIAddMoves.PriceIndex));
    }

    [Fact]
    public void ABoardThatNoShuffleCanHelpCostsOneLifeAndOffersNoMoves()
    {
        // After the red pair is gone, balls fill the gap and one blue and one yellow cube remain,
        // which no order can turn into a pair.
        var hopeless = BoardText.Level("r r b y") with { Refill = [BoardText.Piece("BallNormal")] };
        using var player = new Player().Progress(Level, gems: 500).StartLevel(hopeless, Level);
        HashSet<UIPanelType> seen = [];
        // Panels are gathered at each step, because one that opened and closed during the wait
        // would be missed by a look at the end.
        player.Stepped += () => seen.UnionWith(player.Panels);

        player.TapCell(0, 0).WaitFor<UIComplete>();
        Assert.Contains("You failed to pass this level!", player.Texts);
        Assert.DoesNotContain(UIPanelType.UIAddMovesAndBoosters, seen);
        // The 500 gems would have paid for more moves, so it is not a lack of gems that keeps the
        // offer away.
        Assert.Equal((500, 4), (player.Gems, LivesModel.Instance.CurrentLives));

        player.Tap("Continue").WaitFor(BottomViewType.ViewMap).Restart();
        // The life must not be charged a second time at the next launch.
        Assert.Equal((500, 4), (player.Gems, LivesModel.Instance.CurrentLives));
    }

    /// <summary>The number and its noun agree, and a no-break space keeps them on one line.</summary>
    [Theory]
    [InlineData("ru", "r", 1, "Вам нужно только 1\u00A0кубик")]
    [InlineData("ru", "r", 3, "Вам нужно только 3\u00A0кубика")]
    [InlineData("uk", "r", 3, "Вам тільки потрібно 3\u00A0кубики")]
    [InlineData("ar", "r", 1, "تحتاج فقط مكعب\u00A0واحد")]
    [InlineData("ar", "r", 2, "تحتاج فقط مكعبان")]
    [InlineData("ar", "r", 3, "تحتاج فقط 3\u00A0مكعبات")]
    [InlineData("de", "r", 2, "Du brauchst nur 2\u00A0Würfel")]
    [InlineData("fr", "r", 1, "Il te faut juste 1\u00A0cube")]
    [InlineData("en", "r", 1, "You only need 1\u00A0cube")]
    [InlineData("hi", "Egg", 1, "बस इतना और चाहिए: 1\u00A0अंडा")]
    [InlineData("hi", "Egg", 3, "बस इतना और चाहिए: 3\u00A0अंडे")]
    [InlineData("ur", "Egg", 1, "بس اتنا اور چاہیے: 1\u00A0انڈا")]
    [InlineData("ur", "Egg", 3, "بس اتنا اور چاہیے: 3\u00A0انڈے")]
    public void TheWarningCountsWhatIsMissingInTheFormThatItsNumberAsksFor(
        string language, string goal, int missing, string warning)
    {
        // The board's three red cubes go with its one move, whatever the goal.
        int met = goal == "r" ? 3 : 0;
        // For "r" with 3 missing the goal is 6: the move takes 3 and leaves 3. For "Egg" the move
        // takes none, so the goal is the missing number itself.
        var nearly = OneMove with { Goals = [BoardText.Count(goal, met + missing)] };
        // The language is set before the level starts, so the panels are built in it.
        using var player = new Player { PickedLanguage = language }.Progress(Level).StartLevel(nearly, Level);

        // Without the video report, GiveUp would show the offer first and not the warning.
        WithoutVideo(player.TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>()).Tap("GiveUp");

        Assert.Contains(warning, player.Texts);
    }

    /// <summary>Counts past the warning's reach: the classes of ru, uk, ar, hi and ur at their edges.</summary>
    [Theory]
    [InlineData("ru", TextId.GoalCubes, 5, "5\u00A0кубиков")]
    [InlineData("ru", TextId.GoalCubes, 11, "11\u00A0кубиков")]
    [InlineData("ru", TextId.GoalCubes, 21, "21\u00A0кубик")]
    [InlineData("ru", TextId.GoalCubes, 22, "22\u00A0кубика")]
    [InlineData("ru", TextId.GoalCubes, 112, "112\u00A0кубиков")]
    [InlineData("uk", TextId.GoalCubes, 24, "24\u00A0кубики")]
    [InlineData("ar", TextId.GoalCubes, 10, "10\u00A0مكعبات")]
    [InlineData("ar", TextId.GoalCubes, 11, "11\u00A0مكعبًا")]
    [InlineData("ar", TextId.GoalCubes, 100, "100\u00A0مكعب")]
    [InlineData("ar", TextId.GoalCubes, 103, "103\u00A0مكعبات")]
    [InlineData("en", TextId.GoalCubes, 0, "0\u00A0cubes")]
    [InlineData("ja", TextId.GoalCubes, 3, "3\u00A0個のキューブ")]
    [InlineData("hi", TextId.GoalBalloon, 0, "0\u00A0गुब्बारा")]
    [InlineData("hi", TextId.GoalBalloon, 2, "2\u00A0गुब्बारे")]
    [InlineData("ur", TextId.GoalBalloon, 0, "0\u00A0غبارے")]
    [InlineData("ur", TextId.GoalBalloon, 1, "1\u00A0غبارہ")]
    [InlineData("ur", TextId.JackpotFreeCount, 1, "1\u00A0مفت\u00A0جیک\u00A0پاٹ\u00A0باری")]
    [InlineData("hi", TextId.Sickle, 3, "3\u00A0हँसिए")]
    public void ACountTakesItsLanguagesFormOfTheNoun(string language, int noun, int count, string said) =>
        Assert.Equal(said, Counted.Say(count, noun, Language.IdOf(language)));

    /// <summary>
    /// The panda is left out though one is missing, and the egg because its number is 0. Order
    /// follows the list, and each noun agrees with its own number: 2 bears, 1 box.
    /// </summary>
    [Fact]
    public void GoalsAreNamedInOrderButForPandasAndThoseThatAreMet()
    {
        using var player = new Player().Start();

        var words = GoalWords.StillNeeded(
        [
            (TargetType.TargetItemPanda, 1), (TargetType.TargetItemBear, 2),
            (TargetType.TargetItemEggColor6, 0), (TargetType.TargetItemBoxIron, 1),
        ]);

        Assert.Equal("You only need 2\u00A0bears and 1\u00A0box", words.ToString());
    }

    [Fact]
    public void QuittingCostsOneLifeOnceItIsConfirmed()
    {
        using var player = new Player().Progress(Level).StartLevel(OneMove with { Moves = 9 }, Level);

        // Cancel has to return to a playable board, which the move from 9 to 8 confirms.
        player.Tap("Setting").Tap("Exit").WaitFor<UIQuitLevel>().Tap("Cancel").WaitForNoPanel().Play(0, 0);
        Assert.Equal(8, player.Moves);

        player.Tap("Setting").Tap("Exit").WaitFor<UIQuitLevel>().Tap("Ok");
        // Right after Ok no button is within reach, so the way to the map cannot be tapped into a
        // second time.
        Assert.Empty(player.ReachableControls().OfType<Button>());
        player.WaitFor(BottomViewType.ViewMap);
        // Quitting takes a life but does not add to FaildTimes.
        Assert.Equal((4, 0), (LivesModel.Instance.CurrentLives, DataManager.Instance.FaildTimes));
    }

    [Fact]
    public void TheFirstWinGrantsToolsByItsStarsAndGoesOnInPlace()
    {
        // Level 2 is supplied beforehand because Continue goes directly into it; its single move
        // is checked below.
        using var player = new Player().WithLevel(OneMove, 2).StartLevel(EasyWin, 1).TapCell(0, 0)
            .WaitFor<UIComplete>();
        Assert.Equal((1, 5), (SickleItemModel.Instance.Count, ShovelItemModel.Instance.Count));
        Assert.Equal(1, PickItemModel.Instance.Count); // The first launch's; the third star was missed.

        player.Tap("Continue").WaitUntilSettled();
        // The chest stands at 3 after one win whose third star was missed, so its count is not the
        // number of stars won.
        Assert.Equal((2, 1, 3), (player.Game.levelIndex, player.Moves, StarChestModel.Instance.GetStarCount()));
    }

    /// <summary>
    /// Each value names the panel at which the game is stopped; null goes through all of them to
    /// the result. The tools must come out the same.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(UIPanelType.UIPassedFirst)]
    [InlineData(UIPanelType.UIWeeklyRace)]
    public void AFirstWinPaysItsToolsWithItsStarsThoughTheGameStopsBeforeItsResultShows(UIPanelType? stopAt)
    {
        (UIPanelType Panel, string Way)[] before =
            [(UIPanelType.UIPassedFirst, "Finish"), (UIPanelType.UIBoosterUnlock, "Collect"),
             (UIPanelType.UIWeeklyRace, "Continue")];
        using var player = new Player().Progress(Level).StartLevel(EasyWin, Level).TapCell(0, 0);
        // Panels before the stop are passed by their own button. With UIWeeklyRace the first two
        // are passed; with UIPassedFirst none are; with null the comparison holds for all three.
        foreach (var (panel, way) in before.TakeWhile(step => step.Panel != stopAt))
            player.WaitFor(panel).Wait(1).Tap(way);
        // For a stop, the payment is awaited after the restart; otherwise the result panel is
        // reached and given a second.
        if (stopAt is { } last)
            player.WaitFor(last).Restart().Wait(3);
        else
            player.WaitFor<UIComplete>().Wait(1);

        // The pick is the first launch's; the third star was missed.
        Assert.Equal((1, 5, 1), Tools);
        // A further launch must not pay the same win again.
        player.Restart().Wait(3);
        Assert.Equal((1, 5, 1), Tools);
    }

    [Fact]
    public void OnlyTheFirstWinOfALevelStartedInPlaceFillsTheStarChestAndTheMapAddsNoMore()
    {
        using var player = new Player().WithLevel(OneMove, 2).StartLevel(EasyWin, 1);
        player.TapCell(0, 0).WaitFor<UIComplete>().Tap("Continue").WaitUntilSettled();
        Assert.Equal((2, 3), (player.Game.levelIndex, StarChestModel.Instance.GetStarCount()));

        // Six seconds on the map leave it time to add stars for the win, which the chest has
        // already counted.
        player.Restart().WaitFor(BottomViewType.ViewMap).Wait(6);
        Assert.Equal(3, StarChestModel.Instance.GetStarCount());

        // Replays of level 1 also lead on to level 2, but the chest stays at 3 after both.
        for (int replay = 0; replay < 2; replay++)
        {
            player.EnterLevel(1).WaitUntilSettled().TapCell(0, 0).WaitFor<UIComplete>().Tap("Continue");
            player.WaitUntilSettled();
            Assert.Equal((2, 3), (player.Game.levelIndex, StarChestModel.Instance.GetStarCount()));
        }
    }

    /// <summary>
    /// Level 400 with 401 open is the end of the road: Continue still returns to the map, but no
    /// play panel is lined up.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(400, 401, false)]
    public void ContinueLeadsToTheNextPlayPanelIfThereIsANextLevel(int level, int open, bool offersPlay)
    {
        using var player = new Player().Progress(open).StartLevel(EasyWin, level).TapCell(0, 0).WaitFor<UIComplete>();

        player.Tap("Continue");

        Assert.Equal(BottomViewType.ViewMap, player.View);
        // The panel may be already open or still waiting to be shown when Continue returns, so
        // either sign counts.
        Assert.Equal(offersPlay, ViewMapController.shouldShowPlay || player.Panels.Contains(UIPanelType.UIPlay));
    }

    /// <summary>
    /// Chests stand at 20 and 30 here: 17 is 3 short and 19 is 1 short. At 20 the hint depends on
    /// whether that chest was opened; if so, it counts the 10 levels to the next.
    /// </summary>
    [Theory]
    [InlineData(17, false, "Pass <color=#ff0000>3</color> more to open treasure chest!")]
    [InlineData(19, false, "Pass <color=#ff0000>1</color> more to open treasure chest!")]
    [InlineData(20, false, "Open your reward chest!")]
    [InlineData(20, true, "Pass <color=#ff0000>10</color> more to open treasure chest!")]
    public void ThePlayPanelCountsDownToTheNextChest(int openLevels, bool isOpened, string hint)
    {
        using var player = Player.WithProgress(openLevels);
        // Number 2 is the chest at 20; once it is marked as opened, the panel looks ahead to 30.
        if (isOpened)
            LevelChestModel.Instance.SetOpened(2);

        Assert.Contains(hint, player.Open(UIPanelType.UIPlay).Texts);
    }
}
