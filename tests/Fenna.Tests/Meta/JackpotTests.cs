/*
 * Tests the pinball jackpot: the fall of the ball, the price and payment of a drop, the free
 * drops, the good button and the line about the last winner. A tap on Drop spends a free drop or
 * 35 gems and saves the start of the drop; PinballBoard works out the whole fall ahead, and the
 * ball then follows that course to its slot. So a restart can pay a drop that was cut short. A
 * window of 48 hours, timed by the network clock, brings a free drop to a player who has none.
 * Shown reads what the panel displays and Saved what was kept, both through the running game.
 */
using Xunit.Abstractions;

namespace Fenna.Tests;

public class JackpotTests(ITestOutputHelper output)
{
    /// <summary>
    /// Goes to the shared instance, so what it returns belongs to the game that runs now and not to
    /// a certain Player variable.
    /// </summary>
    private static JackpotModle Model => JackpotModle.Instance;

    /// <summary>
    /// Needs a player on the map with the event open, which these tests reach with progress 13 or
    /// by winning level 12.
    /// </summary>
    private static Player OpenBoard(Player player) => player.Tap("Jackpot").WaitFor<UIJackpot>();

    private static CounterPill GemLabel(Player player) => player.Find<UIJackpot>().Node.GetInChildren<CounterPill>()!;

    /// <summary>The gems and the free drops that the board shows.</summary>
    private static (int Gems, int Drops) Shown(Player player) =>
        (GemLabel(player).Value, player.Find<UIJackpot>().Node.GetInChildren<CountBadge>()!.Count);

    /// <summary>All that a drop may spend or pay, as saved.</summary>
    private static (int Gems, int Drops, int Made, BonusType Last, int Picks, int Sickles, int Boosters) Saved(
        Player player) => (
        player.Gems, Model.GetFreeCount(), Model.GetJackpotDropCount(), Model.GetJackpotBonusType(),
        PickItemModel.Instance.Count, SickleItemModel.Instance.Count, BoosterTypes.All.Sum(BoosterModel.Instance.GetCount));

    [Fact]
    public void EveryDropLandsInTimeAndTheJackpotIsTheRarestSlot()
    {
        const int drops = 1000;
        using var player = new Player().Start();
        var board = Run.Root.Add(new PinballBoard());
        // Each slot is entered with 0 at first. A slot that the ball misses in all drops then
        // still takes part in the minimum below.
        var hits = board.Slots.ToDictionary(slot => slot, _ => 0);
        int slowest = 0;
        for (int drop = 0; drop < drops; drop++)
        {
            // The cup may be anywhere on its way when the player taps.
            board.Init();
            board.Jackpot.ResetSpeed();
            // Lets 1 to 90 fixed steps pass, so the jackpot slot stands at another place when the
            // next course is worked out.
            player.Step(1 + drop % 90, Stage.FixedStep);
            // WorkOut returns the whole course at once, so a thousand drops need no waiting for
            // balls to fall.
            var course = PinballBoard.WorkOut(Run.Root, board.DrawStart());
            // ChargeSteps come before the fall, while the ball still hangs, and are not part of
            // its time.
            slowest = Math.Max(slowest, course.Steps.Count - PinballBoard.ChargeSteps);
            hits[board.Slots[course.Slot]]++;
        }

        var shares = hits.Select(hit => $"{hit.Key.bonusType} {hit.Value}");
        output.WriteLine($"Slowest {slowest * Stage.FixedStep:0.0} s; {string.Join(", ", shares)}");
        Assert.InRange(slowest * Stage.FixedStep, 0, 15);
        // The jackpot must be hit at least once and strictly less often than any other slot. If
        // the rarest other slot has 20 hits, 19 is the most allowed; if one has none, the range is
        // empty and the test fails.
        Assert.InRange(hits[board.Jackpot], 1, hits.Where(hit => hit.Key != board.Jackpot).Min(hit => hit.Value) - 1);
    }

    [Fact]
    public void TheBallFallsAsItsDropWasWorkedOutWhileItHungAndLandsInItsSlot()
    {
        using var player = OpenBoard(Player.WithProgress(13));
        var board = player.Find<PinballBoard>();
        var (workedOut, landed) = ((BonusType?)null, (Bonus?)null);
        bool leftTheTop = false;
        // Both handlers are attached before the tap, as the course may be worked out at any moment
        // after it.
        board.WorkedOut += course =>
        {
            workedOut = course.Kind;
            // Notes whether the ball had already moved when its course became known; that must not
            // happen, since the ball has to follow the course from the top.
            leftTheTop = board.uIPinball.Position != UIPinball.StartPlace;
        };
        board.Landed += slot => landed = slot;

        player.Tap("Drop");
        // The start is saved by the tap itself, so a stop right after it can still be made good.
        Assert.True(player.Settings.HasKey("JackpotDropStart"));
        var lit = new List<UIIconball>();
        player.WaitUntil(() =>
        {
            // Pegs that are lit are gathered at each check of the wait, so one that goes dark
            // again before the landing is still counted. Except keeps a peg from being added
            // twice.
            lit.AddRange(player.Live<UIIconball>().Where(peg => peg.isTrigger).Except(lit));
            return landed is not null;
        });

        Assert.Equal((workedOut, false), (landed!.bonusType, leftTheTop));
        Assert.NotEmpty(lit);
        player.Wait(0.3f);
        // The ball may lie a little off the slot's centre, but no more than 70 units away.
        Assert.InRange(Vec2.Distance(board.uIPinball.WorldPosition, landed.WorldPosition), 0, 70);
    }

    [Fact]
    public void TheJackpotSlotSlidesBetweenItsBoundsAndDodgesInTheMiddle()
    {
        using var player = Player.WithProgress(13).Open(UIPanelType.UIJackpot);
        var slot = player.Find<JackpotSlot>();

        // The lazy query plays one frame for each place it reads, so the 240 positions come from
        // 240 frames in a row. They must touch both bounds exactly and not pass them.
        var places = Enumerable.Range(0, 240).Select(_ => player.Step()).Select(_ => slot.Position.X).ToList();
        Assert.Equal((-176, 176), (places.Min(), places.Max()));

        // Waits for a slot that moves left near the middle, so that the signs of the jump and of
        // the new speed are known.
        player.WaitUntil(() => slot.speed < 0 && Math.Abs(slot.Position.X) < 60);
        float before = slot.Position.X;
        slot.ChangeSpeed();
        // The slot jumps 30 units on in the direction in which it was moving and keeps that
        // direction, now at 9.6.
        Assert.Equal((before - 30, -9.6f), (slot.Position.X, slot.speed));
    }

    [Fact]
    public void ABallBalancedOnAPegIsNudgedOff()
    {
        using var player = OpenBoard(Player.WithProgress(13));
        var board = player.Find<PinballBoard>();
        // Starts the ball at rest and with no push, straight above a peg. Without a nudge it would
        // stay there and the course would have no end.
        var course = PinballBoard.WorkOut(Run.Root, board.DrawStart(), from: (0, -88), push: Vec2.Zero);
        // The limit is the same 15 seconds as for ordinary drops, here turned into a number of
        // fixed steps.
        Assert.InRange(course.Steps.Count - PinballBoard.ChargeSteps, 1, 15 / Stage.FixedStep);
        Assert.IsType<FixedSlot>(board.Slots[course.Slot]);
    }

    [Fact]
    public void DropsAreFreeThenPaidAndTheBoardIsLockedMeanwhile()
    {
        using var player = OpenBoard(Player.WithProgress(13, gems: 35)).Tap("Drop").Wait(1);
        // The first drop takes one of the two free ones and leaves the gems alone.
        Assert.Equal((35, 1), Shown(player));

        // While the ball falls, a second Drop, Close and Gems must all do nothing: one drop is
        // counted and no panel but the prize opens over the board.
        player.Tap("Drop").Tap("Close").Tap("Gems").WaitFor<UISuccessful>();
        Assert.Equal([UIPanelType.UIJackpot, UIPanelType.UISuccessful], player.Panels);
        Assert.Equal(1, Model.GetJackpotDropCount());
        Assert.Equal(Model.bonusType, Model.GetJackpotBonusType());

        // Takes more free drops than there can be, which leaves none and makes the next drop cost
        // 35 gems. The balance is read again because the first prize may have been gems.
        int gems = player.Do(() => Model.ChangeFreeCount(-5)).Gems;
        Assert.Equal((gems - 35, 0), Shown(player.Tap("Drop").Wait(1)));
    }

    // Seed 1 falls to a Common slot, seed 5 to another.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    [InlineData(false, 5)]
    public void ARestartAtAnyMomentOfADropFindsItPaidWithTheSlotItsBallFalls(bool isFree, int seed)
    {
        // The same seed and the same steps give the same fall, so the later players can be
        // compared with the first. Without its two free drops, the player pays from the 100 gems.
        Player Board()
        {
            var player = OpenBoard(new Player { Seed = seed }.Progress(13, gems: 100).Start());
            return isFree ? player : player.Do(() => Model.ChangeFreeCount(-2));
        }

        // A whole drop first, to learn when its ball lands and what it comes to.
        using var whole = Board();
        var unpaid = Saved(whole);
        whole.Tap("Drop");
        int landing = 0;
        // Counts the frames from the tap until the model reports the end, to place the stops below
        // around the landing.
        for (; Model.JackpotType != JackpotType.End; landing++)
            whole.Step();
        // Read before another player is started, since Model goes to the running game.
        var landedIn = Model.bonusType;
        var paid = Saved(whole.WaitFor<UISuccessful>().Restart());
        Assert.Equal((1, landedIn), (paid.Made, paid.Last));
        // Guards the test itself: if a drop changed nothing, the comparisons below would prove
        // nothing.
        Assert.NotEqual(unpaid, paid);

        // From the tap on, the drop is spent and its slot is the one that the ball falls to: a stop cannot undo it,
        // nor let it be drawn again.
        int[] moments = [0, 1, 30, 61, landing - 1, landing, landing + 60, landing + 119, landing + 125];
        // The stops fall right after the tap, during the fall, just before and at the landing, and
        // while the prize is shown.
        foreach (int frames in moments)
        {
            using var player = Board().Tap("Drop").Step(frames).Restart();
            Assert.Equal(paid, Saved(player));
            // The second restart must find nothing left to pay.
            Assert.Equal(paid, Saved(player.Restart()));
        }
    }

    // A drop cut short is paid once at the next start, with its window over or the event shut; a slot that no drop
    // could have been owed is paid as the least one.
    [Theory]
    [InlineData("JackpotDropOwed", "2", 13, 49, 0, 0, 1)]
    [InlineData("JackpotDropOwed", "3", 12, 1, 28, 0, 0)]
    [InlineData("JackpotDropOwed", "99", 13, 1, 1, 1, 0)]
    [InlineData("JackpotDropOwed", "-3", 12, 49, 1, 1, 0)]
    [InlineData("JackpotDropStart", "0|8|500|3", 13, 1, 1, 1, 0)]
    [InlineData("JackpotDropStart", "NaN|8|5|3", 13, 1, 1, 1, 0)]
    [InlineData("JackpotDropStart", "0|8", 12, 1, 1, 1, 0)]
    public void ADropOwedAtAStopIsPaidOnceAtTheNextStartWhateverTheEventsState(
        string key, string owed, int openLevels, int hoursLater, int gems, int drops, int picks)
    {
        using var player = OpenBoard(Player.WithProgress(13));
        // Taken after the board was opened, so the two free drops of the first visit are already
        // in it. Because the player has them, a window that ends 49 hours later adds no further
        // one.
        var before = (player.Gems, Model.GetFreeCount(), PickItemModel.Instance.Count);
        player.Do(() =>
        {
            // A number is saved as an int and anything else as a string. Kind 2 pays a pick and
            // kind 3 pays 28 gems, while 99, -3 and the damaged starts fall back to one free drop.
            if (int.TryParse(owed, CultureInfo.InvariantCulture, out int kind))
                player.Settings.SetInt(key, kind);
            else
                player.Settings.SetString(key, owed);
            // A progress of 12 shuts the event, which must not keep the owed prize from the
            // player.
            player.Settings.SetInt("open_level_count", openLevels);
        });

        // The first restart pays. The second would show a payment that was repeated.
        player.Restart(TimeSpan.FromHours(hoursLater)).Wait(2).Restart().Wait(2);
        Assert.Equal(
            (before.Gems + gems, before.Item2 + drops, before.Count + picks),
            (player.Gems, Model.GetFreeCount(), PickItemModel.Instance.Count));
        // Both keys must be gone, for a key left behind would be paid again at a later start.
        Assert.False(player.Settings.HasKey("JackpotDropOwed") || player.Settings.HasKey("JackpotDropStart"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void ALastFreeDropTappedAsItsWindowEndsLeavesTheNewWindowsDropBesideItsPrize(int seed)
    {
        using var player = new Player { Seed = seed }.Progress(13);
        player.Settings.SetInt("FirstPlayJackpot", -1);
        // Exactly one free drop and two seconds of the window: the drop is tapped in time, but its
        // ball lands after the end.
        player.Settings.SetInt("JackpotFreeTimes", 1);
        player.WithWindowEndingIn("Jackpot_leftTime", hours: 48, seconds: 2);
        OpenBoard(player.Start()).Tap("Drop").WaitFor<UISuccessful>().Wait(2);

        // The drop was spent at the tap, so the window ended on a player who had none.
        int prize = Model.GetJackpotBonusType() == BonusType.Common ? 1 : 0;
        // One drop comes from the new window. A Common slot pays another, so seeds that end there
        // give two.
        Assert.Equal(1 + prize, Model.GetFreeCount());
        // The new window counts from the end of the old one, which lies a few seconds back by now.
        Assert.InRange(Model.GetNextJackpotTime(), 48 * EventWindow.Hour - 10, 48 * EventWindow.Hour - 1);
    }

    [Fact]
    public void ADropThatCannotBePaidOpensTheStore()
    {
        // 34 gems are one short of the price, and the free drops are taken away.
        using var player = OpenBoard(Player.WithProgress(13, gems: 34)).Do(() => Model.ChangeFreeCount(-2));
        player.Tap("Drop").WaitFor(UIPanelType.UIStore);
        // The refused drop costs nothing, is not counted and leaves the board ready for another.
        Assert.Equal((34, 0, JackpotType.Loading), (player.Gems, Model.GetJackpotDropCount(), Model.JackpotType));
    }

    [Theory]
    [InlineData("Good", 501)]
    [InlineData("Drop", 465)]
    public void TheGemLabelCountsFromTheShownBalanceToTheNewOne(string button, int gemsAfter)
    {
        const int gemsBefore = 500;
        using var player = OpenBoard(Player.WithProgress(13, gems: gemsBefore)).Do(() => Model.ChangeFreeCount(-2));
        // Brings the good button one press short of its reward, so that a single tap changes the
        // gems.
        player.Settings.SetInt("JackpotGoodCount", JackpotModle.JackpotFulllGoodCount - 1);
        var label = GemLabel(player);

        // The fifth good press pays a gem; a drop without free ones costs 35.
        player.Tap(button);
        var shown = new List<int>();
        for (int frame = 0; frame < 80; frame++)
        {
            player.Step();
            // Reads the label in each of 80 frames, because a wrong number that shows only for a
            // moment would escape a check at the end.
            shown.Add(int.Parse(label.Text, CultureInfo.InvariantCulture));
        }

        Assert.Equal(gemsAfter, shown[^1]);
        var (least, most) = (Math.Min(gemsBefore, gemsAfter), Math.Max(gemsBefore, gemsAfter));
        Assert.All(shown, gems => Assert.InRange(gems, least, most));
        // The numbers must also run in one direction. A label that went from 500 to 480 and back
        // to 490 on its way to 465 would stay in range but fail here.
        Assert.Equal(gemsAfter > gemsBefore ? shown.Order() : shown.OrderDescending(), shown);
    }

    [Theory]
    [InlineData(BonusType.Common, 1, 1, 0, 0, "1\u00A0free\u00A0drop")]
    [InlineData(BonusType.Uncommon, 0, 0, 1, 0, "1\u00A0pick")]
    [InlineData(BonusType.Unusual, 28, 0, 0, 0, "28\u00A0Gems")]
    [InlineData(BonusType.Rare, 1, 0, 0, 1, "1\u00A0booster")]
    [InlineData(BonusType.Legendary, 0, 0, 0, 1, "1\u00A0booster")]
    [InlineData(BonusType.Jackpot, 28, 0, 0, 0, "28\u00A0Gems")]
    public void EachSlotPaysItsPrize(BonusType kind, int gems, int drops, int picks, int boosters, string line)
    {
        using var player = Player.WithProgress(13);
        int picksBefore = PickItemModel.Instance.Count;
        // Pays the slot directly, without a ball, so the test does not depend on where one falls.
        player.Do(() => JackpotPrizes.Pay(kind)).Step();

        // The 2 are the free drops of a new player, who starts without gems.
        Assert.Equal((gems, 2 + drops), (player.Gems, Model.GetFreeCount()));
        Assert.Equal(picksBefore + picks, PickItemModel.Instance.Count);
        // The sum over all types is used, so it makes no difference which booster the slot gives.
        Assert.Equal(boosters, BoosterTypes.All.Sum(BoosterModel.Instance.GetCount));
        // Number and word are joined by a no-break space, which keeps them on one line and must be
        // matched as such.
        Assert.Contains($"You have got {line}", player.Texts);
    }

    [Fact]
    public void AFreeDropComesBackEveryTwoDaysOnlyForAPlayerWhoHasNone()
    {
        // The dates lead over New Year, so a window measured within one year would show up as
        // wrong.
        using var player = new Player { Clock = new(new DateTime(2026, 12, 28, 12, 0, 0)) }.Progress(12).Start();
        Assert.False(player.CanTap("Jackpot"));
        player.Do(() => LevelDataManager.Instance.SetLevelStarCount(12, 1)).Wait(2);
        Assert.True(player.CanTap("Jackpot"));

        player.Restart(TimeSpan.FromHours(49)).Wait(2);
        // The window has ended after 49 hours, but the player still has two drops and gets none. A
        // new window begins here.
        Assert.Equal(2, Model.GetFreeCount());

        // 47 hours into the new window nothing is due, whether offline or online again.
        player.Do(() => Model.ChangeFreeCount(-2)).Offline().Restart(TimeSpan.FromHours(47)).Wait(2)
            .Online().Restart().Wait(2);
        Assert.Equal(0, Model.GetFreeCount());
        // 47 + 1 hours complete the window, and the player now has no drop left, so one is handed
        // out.
        player.GoAway(TimeSpan.FromHours(1)).Wait(2);
        Assert.Equal(1, Model.GetFreeCount());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWindowBegunBeforeTheNetworkClockStartsWhenTheClockComes(int restarts)
    {
        using var player = new Player().Progress(13).WithSlowServer().Start().Wait(2);
        OpenBoard(player);
        // A Common slot gives a free drop back, so the number of rounds is not fixed; hence the
        // loop and the range of 2 to 9 drops below.
        while (Model.GetFreeCount() > 0)
            player.Tap("Drop").WaitFor<UISuccessful>().WaitUntil(() => !player.Live<UISuccessful>().Any());
        player.Tap("Close").Wait(2);
        // Time that passes without the network clock must not count towards the window, so the 30
        // hours change nothing below.
        for (int restart = 0; restart < restarts; restart++)
            player.Restart(TimeSpan.FromHours(30)).Wait(2);
        Assert.InRange(Model.GetJackpotDropCount(), 2, 9);
        // No stamp may be saved from an unknown time, or the window would later be measured from a
        // wrong moment.
        Assert.False(player.Settings.HasKey("Jackpot_leftTime"));

        // The window that the first visit began counts from the clock's coming, and brings no drop before its end.
        player.ServerAnswers().Wait(2);
        Assert.Equal(0, Model.GetFreeCount());
        Assert.InRange(Model.GetNextJackpotTime(), 48 * EventWindow.Hour - 3, 48 * EventWindow.Hour - 1);
        // With 47 hours gone nothing is due yet; one more hour fills the 48 and brings the drop.
        player.Restart(TimeSpan.FromHours(47)).ServerAnswers().Wait(2);
        Assert.Equal(0, Model.GetFreeCount());
        player.Restart(TimeSpan.FromHours(1)).ServerAnswers().Wait(2);
        Assert.Equal(1, Model.GetFreeCount());
    }

    // The map's button under the board hands out the drop, and the board hears of it.
    [Fact]
    public void AnOpenBoardOffersTheFreeDropThatTheEndOfItsWindowBrings()
    {
        var noon = new DateTime(2026, 6, 10, 12, 0, 0);
        using var player = new Player { Clock = new(noon) }.Progress(13);
        player.Settings.SetInt("FirstPlayJackpot", -1);
        player.WithWindowEndingIn("Jackpot_leftTime", hours: 48, seconds: 20);
        OpenBoard(player.Start());
        // No free drops and no gems, so the drop at the end can only be the one that the window
        // brings.
        Assert.Equal((0, 0), Shown(player));

        // Once the model has its drop, the open board must show it within a tenth of a second.
        player.WaitUntil(() => Model.GetFreeCount() == 1).WaitUntil(() => Shown(player).Drops == 1, patience: 0.1f);
        player.Tap("Drop").Wait(1);
        Assert.Equal((0, 0, JackpotType.Playing), (player.Gems, Shown(player).Drops, Model.JackpotType));
    }

    [Fact]
    public void TheGoodButtonComesBackOnAnOpenBoardAsItsRestEnds()
    {
        using var player = OpenBoard(Player.WithProgress(13)).Tap("Good");
        var good = player.Live<IconButton>().Single(button => button.Node.Name == "Good");
        // Comes back five seconds before the rest is over. The tap must do nothing, so the count
        // stays at 1 and the button stays off.
        player.GoAway(TimeSpan.FromSeconds(Model.GetJackpotGoodTime() - 5)).Tap("Good");
        Assert.Equal((1, false), (Model.GetJackpotGoodCount(), good.Interactable));

        // The button has to wake up by itself on the open board, within a second of the rest's
        // end.
        player.WaitUntil(() => Model.GetJackpotGoodTime() <= 0).WaitUntil(() => good.Interactable, patience: 1);
        player.Tap("Good");
        Assert.Equal(2, Model.GetJackpotGoodCount());
    }

    [Theory]
    [InlineData(2026, 6, 30)]
    [InlineData(2026, 12, 31)]
    [InlineData(2028, 12, 31)]
    public void TheGoodButtonRestsTwoToFiveHoursAndItsFifthPressPays(int year, int month, int day)
    {
        // Half an hour before midnight at the end of a month or a year, so the first rest ends on
        // another date. 2028 is a leap year, in which 31 December is day 366.
        using var player = new Player { Clock = new(new DateTime(year, month, day, 23, 30, 0)) }.Progress(13).Start();
        for (int press = 1; press <= 5; press++)
        {
            // 119 minutes are just short of the shortest rest of two hours, so the second tap must
            // not count.
            OpenBoard(player).Tap("Good").Restart(TimeSpan.FromMinutes(119));
            OpenBoard(player).Tap("Good");
            // The fifth press pays and sets the count back, so it reads 1, 2, 3, 4 and 0.
            Assert.Equal(press % 5, Model.GetJackpotGoodCount());
            // 119 + 182 = 301 minutes, one more than the longest rest of five hours, so the button
            // is free for the next round.
            player.Restart(TimeSpan.FromMinutes(182));
        }

        // Two drops from the first visit and one from the fifth press, which also pays the gem.
        Assert.Equal((3, 1), (Model.GetFreeCount(), player.Gems));
    }

    /// <summary>
    /// A row damages one saved value and compares all that the board shows and keeps with a run in
    /// which that key was not written. A value that leaked into a countdown, a count or the
    /// winner's line would make the two texts differ.
    /// </summary>
    [Theory]
    [InlineData("JackpotFreeTimes", -5)]
    [InlineData("JackpotGoodCount", 99)]
    [InlineData("JackpotGoodCount", -100)]
    [InlineData("JackpotGoodTimeYear", 9999)]
    [InlineData("JackpotGoodTimeHour", 100000)]
    [InlineData("JackpotGoodTimeMinute", 10000000)]
    [InlineData("JackpotGoodTimeSecond", int.MaxValue)]
    [InlineData("JackpotWinnerTimeHour", 100000)]
    [InlineData("JackpotWinnerTimeMinute", -100000)]
    public void ACountOrTimeThatNoPlayCouldHaveSavedReadsAsItsDefault(string key, int damaged) =>
        Assert.Equal(BoardAfterAGoodPress(key, null), BoardAfterAGoodPress(key, damaged));

    /// <summary>
    /// The win was at 10:55. At 11:02 that is 7 minutes ago, and at 13:00 the 2 hours and 5 minutes
    /// are cut to 2 hours. At 10:50 the time of day lies before the win, and the distance of 5
    /// minutes is shown, not most of a day.
    /// </summary>
    [Theory]
    [InlineData(11, 2, "7 min ago")]
    [InlineData(13, 0, "2 hour ago")]
    [InlineData(10, 50, "5 min ago")]
    public void TheWinnersAgeGoesByTheTimeOfDay(int hour, int minute, string age)
    {
        using var player = new Player { Clock = new(new DateTime(2026, 6, 10, hour, minute, 0)) }.Start();
        player.Settings.SetInt("JackpotWinnerTimeHour", 10);
        player.Settings.SetInt("JackpotWinnerTimeMinute", 55);
        Assert.Equal(age, Model.GetJackpotWinnerTime());
    }

    /// <summary>
    /// The board's line under the winner's name, a winner saved at 10:55 and the board opened later that day. English
    /// has the game's own short words; the other languages count in their own forms, on one line.
    /// </summary>
    [Theory]
    [InlineData("en", 7, "7 min ago")]
    [InlineData("en", 125, "2 hour ago")]
    [InlineData("ru", 1, "1 минуту назад")]
    [InlineData("ru", 3, "3 минуты назад")]
    [InlineData("ru", 5, "5 минут назад")]
    [InlineData("ru", 11, "11 минут назад")]
    [InlineData("ru", 21, "21 минуту назад")]
    [InlineData("ru", 60, "1 час назад")]
    [InlineData("ru", 120, "2 часа назад")]
    [InlineData("ru", 300, "5 часов назад")]
    [InlineData("uk", 2, "2 хвилини тому")]
    [InlineData("uk", 5, "5 хвилин тому")]
    [InlineData("ar", 1, "منذ دقيقة")]
    [InlineData("ar", 2, "منذ دقيقتين")]
    [InlineData("ar", 3, "منذ 3 دقائق")]
    [InlineData("ar", 11, "منذ 11 دقيقة")]
    [InlineData("ar", 120, "منذ ساعتين")]
    [InlineData("ar", 600, "منذ 10 ساعات")]
    [InlineData("de", 1, "vor 1 Minute")]
    [InlineData("de", 7, "vor 7 Minuten")]
    [InlineData("de", 60, "vor 1 Stunde")]
    [InlineData("fr", 1, "il y a 1 minute")]
    [InlineData("fr", 120, "il y a 2 heures")]
    [InlineData("hi", 1, "1 मिनट पहले")]
    [InlineData("hi", 60, "1 घंटा पहले")]
    [InlineData("hi", 180, "3 घंटे पहले")]
    [InlineData("ur", 60, "1 گھنٹہ پہلے")]
    [InlineData("ur", 120, "2 گھنٹے پہلے")]
    [InlineData("ja", 7, "7 分前")]
    public void TheWinnersAgeIsCountedInTheFormsOfTheLanguage(string language, int minutes, string age)
    {
        var won = new DateTime(2026, 6, 10, 10, 55, 0);
        using var player = new Player { PickedLanguage = language, Clock = new(won) }.Progress(13);
        player.Settings.SetBool("isChangeInformation", true);
        player.Settings.SetInt("JackpotPreviousWinnerIcon", 3);
        player.Settings.SetString("JackpotPreviousWinnerName", "Rosa");
        player.Settings.SetInt("JackpotWinnerTimeHour", won.Hour);
        player.Settings.SetInt("JackpotWinnerTimeMinute", won.Minute);

        // The player is away for the given minutes before the board opens, so the clock is that
        // far past the win.
        OpenBoard(player.Start().GoAway(TimeSpan.FromMinutes(minutes)));

        // The rows are written with plain spaces to stay readable. Outside English the game uses
        // no-break spaces, so they are put in before the comparison.
        Assert.Contains(language == "en" ? age : age.Replace(' ', '\u00A0'), player.Texts);
    }

    /// <summary>What the board shows and keeps after a first visit and a press of its good button, if free.</summary>
    private static string BoardAfterAGoodPress(string key, int? saved)
    {
        using var player = new Player().Progress(13);
        // The winner is given by saved values, so two runs that are compared differ only in the
        // key under test.
        player.Settings.SetBool("isChangeInformation", true);
        player.Settings.SetInt("JackpotPreviousWinnerIcon", 3);
        player.Settings.SetString("JackpotPreviousWinnerName", "Rosa");
        // The damaged value is written before Start, so the game loads it like any other save.
        if (saved is { } value)
            player.Settings.SetInt(key, value);

        bool isFree = OpenBoard(player.Start()).CanTap("Good");
        if (isFree)
            player.Tap("Good").Wait(2);
        string kept = $"{isFree} {Saved(player)} {Model.GetJackpotGoodCount()}";
        // The texts are sorted, so that the result depends on what is shown and not on the order
        // in which it is found.
        return string.Join('\n', player.Texts.Order().Append(kept));
    }
}
