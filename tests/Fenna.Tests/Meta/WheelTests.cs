/*
 * Checks the daily booster wheel and the moves wheel as a player meets them: what a spin pays,
 * when it is free, and what a restart leaves of it. The helpers open a wheel by taps or measure a
 * spin in frames, and snapshots of the saved state are compared before and after. The restart
 * tests first play one whole spin to learn the frame on which the wheel stops, then repeat it with
 * new players cut off at chosen frames. That works only while the same seed and the same taps give
 * the same spin.
 */
namespace Fenna.Tests;

public class WheelTests
{
    /// <summary>
    /// Takes the icon closest to the pointer in world coordinates, so the answer changes as the
    /// wheel turns and tells the prize only once it has stopped.
    /// </summary>
    private static RewardIcon UnderPointer(Player player)
    {
        var wheel = player.Find<PrizeWheel>().Node;
        var pointer = wheel.Find("Pointer")!.WorldPosition;
        return wheel.All<RewardIcon>().MinBy(icon => Vec2.Distance(icon.WorldPosition, pointer))!;
    }

    private static Player OpenBoosterWheel(Player player) =>
        player.Tap("PowerUps").WaitFor<UIPowerUps>().Tap("OpenBoosterWheel").WaitFor<UIDailyBoosterWheel>();

    /// <summary>Plays a level to its last move and opens the moves wheel from the offer that follows.</summary>
    private static Player OpenMovesWheel(Player player)
    {
        player.StartLevel("r r b\nb g g");
        // Set after the level has started and before the tap: the pair of r at the top left then
        // takes the last move, which brings up the offer.
        LevelDataManager.Instance.CurrentMoves = 1;
        return player.TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>().Wait(1).Tap("WinMoves").WaitFor<UIWinMovesWheel>();
    }

    /// <summary>Taps Spin, and steps until the wheel stops.</summary>
    private static int FramesOfASpin(Player player)
    {
        bool hasStopped = false;
        player.Find<PrizeWheel>().Stopped += () => hasStopped = true;
        player.Tap("Spin");
        // Counts the step in which the wheel stops: if Stopped comes during the third step, the
        // result is 3. Stepping one frame less after a tap therefore ends just short of the stop.
        int frames = 0;
        for (; !hasStopped; frames++)
            player.Step();
        return frames;
    }

    private static Dictionary<string, int> Inventory() =>
        BoosterTypes.All.ToDictionary(booster => booster.Art(), BoosterModel.Instance.GetCount);

    [Theory]
    [InlineData(UIPanelType.UIDailyBoosterWheel, 6)]
    [InlineData(UIPanelType.UIWinMovesWheel, 7)]
    public void AWheelPaysThePrizeUnderItsPointer(UIPanelType wheel, int sectorsDrawn)
    {
        using var player = Player.WithProgress(15);
        var stops = new HashSet<RewardIcon>();
        for (int spin = 0; spin < 30; spin++)
        {
            var expected = Inventory();
            var prize = UnderPointer(player.Open(wheel).SpinWheel());
            stops.Add(prize);
            bool isMoves = prize.Text == "+5";
            // The last character is the amount, so a text ending in 2 adds 2; only amounts of one
            // digit can be read this way. Moves leave the inventory as it was.
            if (!isMoves)
                expected[prize.Icon.Art!] += prize.Text[^1] - '0';

            Assert.Equal(expected, Inventory());
            Assert.Equal(isMoves, player.CanTap("PlayOn"));
            // Two days cover the waiting time of either wheel, so the next spin needs no gems.
            player.Tap("Close").WaitForNoPanel().GoAway(TimeSpan.FromDays(2));
        }

        Assert.Equal(sectorsDrawn, stops.Count);
    }

    [Theory]
    [InlineData(6, 30)]
    [InlineData(12, 31)]
    public void TheBoosterWheelIsFreeAgainAtMidnight(int month, int day)
    {
        using var player = new Player { Clock = new(new DateTime(2026, month, day, 23, 59, 40)) }.Progress(15).Start();
        OpenBoosterWheel(player).Tap("Spin").Wait(1).Tap("Close").Wait(1);
        Assert.Equal(UIPanelType.UIDailyBoosterWheel, player.Panels[^1]);

        // Cut short, the spin is still there.
        OpenBoosterWheel(player.Restart()).SpinWheel().Wait(2);
        Assert.False(player.CanTap("Spin"));

        var button = player.Restart().Tap("PowerUps").Find<DailyBoosterWheelItem>().buttonOpen;
        Assert.False(button.Interactable);
        player.WaitUntil(() => button.Interactable);
        // Just before midnight TimeOfDay is above 86,000 seconds, so this range also proves that
        // the button waited for the new day.
        Assert.InRange(player.Clock.Now.TimeOfDay.TotalSeconds, 0, 2);
    }

    // The day is spent when the wheel stops, so a spin cut short before then is free again, and never paid twice.
    [Fact]
    public void ARestartAtAnyMomentOfADaySpinFindsItFreeAgainOrPaidWithItsBooster()
    {
        static Player Opened() => OpenBoosterWheel(new Player().Progress(15).Start());
        // Reads the model singletons and not a given player, so unspun and spun are both taken
        // before the next player is opened.
        static (bool IsFree, string Boosters) Saved() => (DailyBoosterWheelModel.Instance.GetNextSpinTime() == 0,
            string.Join(' ', BoosterTypes.All.Select(BoosterModel.Instance.GetCount)));

        using var whole = Opened();
        var unspun = Saved();
        int stop = FramesOfASpin(whole);
        var spun = Saved();
        // If the whole spin did not change both parts, the comparisons below could not tell a paid
        // spin from a free one.
        Assert.Equal((false, false), (spun.IsFree, spun.Boosters == unspun.Boosters));

        int[] moments = [0, 1, 60, stop - 1, stop, stop + 60];
        foreach (int frames in moments)
        {
            using var player = Opened().Tap("Spin").Step(frames).Restart();
            var found = Saved();
            player.Restart();
            Assert.Equal((frames, frames < stop ? unspun : spun), (frames, found));
            Assert.Equal(found, Saved());
        }
    }

    /// <summary>
    /// A spin is charged to the day of its tap although the wheel stops after midnight. If the day
    /// of the stop were used up instead, the new day's spin would be gone.
    /// </summary>
    [Theory]
    [InlineData(6, 30)]
    [InlineData(12, 31)]
    public void ASpinTappedBeforeMidnightUsesUpThatDayOnly(int month, int day)
    {
        var tapped = new DateTime(2026, month, day, 23, 59, 57);
        using var player = new Player { Clock = new(tapped.AddSeconds(-6)) }.Progress(15).Start();
        OpenBoosterWheel(player).WaitUntil(() => TimeManager.Instance.dateTime >= tapped).SpinWheel();
        Assert.InRange(TimeManager.Instance.dateTime - tapped.Date.AddDays(1), TimeSpan.Zero, TimeSpan.FromSeconds(8));

        // The new day's spin is still there, after the prize's toast and after a restart.
        Assert.Equal(0, DailyBoosterWheelModel.Instance.GetNextSpinTime());
        player.WaitUntil(() => player.CanTap("Spin"));
        Assert.True(OpenBoosterWheel(player.Restart()).CanTap("Spin"));

        player.SpinWheel().Wait(2);
        Assert.False(player.CanTap("Spin"));
    }

    // Seeds 9 and 10 draw boosters, seed 1 draws moves.
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 9)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void ARestartAtAnyMomentOfAMovesWheelSpinFindsItPaidWithItsBoosterOrItsMovesPriceBack(bool isFree, int seed)
    {
        // Starts with 100 gems, enough for one spin at 70. A stamp of an hour ago lies within the
        // two days after a free spin, so the wheel asks for its price; without a stamp the spin is
        // free.
        Player OutOfMoves()
        {
            var player = new Player { Seed = seed }.Progress(7, gems: 100);
            if (!isFree)
                player.Settings.SetStamp("win_move_spin_time", player.Clock.Now.AddHours(-1));
            return OpenMovesWheel(player);
        }

        // A whole spin first, to learn when the wheel stops and what the spin comes to.
        using var whole = OutOfMoves();
        var unpaid = Saved(whole);
        int stop = FramesOfASpin(whole);
        bool isMoves = whole.Wait(UIBasePanel.OpenSeconds).CanTap("PlayOn");
        var paid = Saved(whole);
        Assert.NotEqual((unpaid.Gems, unpaid.Stamp), (paid.Gems, paid.Stamp));
        Assert.Equal(!isMoves, paid.Boosters != unpaid.Boosters);

        // Paid at the tap, the spin stands from then on: a restart pays its booster, or, as moves are a prize for
        // the level that was going on, which a restart leaves, gives their price back.
        var afterStop = isMoves ? unpaid : paid;
        // With seed 1 and a paid spin, 100 gems fall to 30 and a restart brings back 100. With
        // seed 9 they stay at 30 and the booster is kept.
        Assert.Equal(afterStop, Saved(whole.Restart()));
        int[] moments = [0, 1, 60, 180, stop - 1, stop, stop + 60, stop + 130];
        foreach (int frames in moments)
        {
            using var player = OutOfMoves().Tap("Spin").Step(frames).Restart();
            Assert.Equal(afterStop, Saved(player));
            Assert.Equal(afterStop, Saved(player.Restart()));
        }
    }

    /// <summary>
    /// The stamp is compared as its raw text, so a restart that gives back a free spin must restore
    /// it exactly as it was before the tap.
    /// </summary>
    private static (int Gems, string Stamp, string Boosters) Saved(Player player) => (
        player.Gems, player.Settings.GetString("win_move_spin_time"),
        string.Join(' ', BoosterTypes.All.Select(BoosterModel.Instance.GetCount)));

    [Theory]
    [InlineData(true, "PlayOn")]
    [InlineData(false, "PlayOn")]
    [InlineData(true, "Close")]
    [InlineData(false, "Close")]
    [InlineData(true, "Spin")]
    [InlineData(false, "Spin")]
    public void MovesPlayedOnOrLetGoKeepTheirPriceThroughARestart(bool isFree, string then)
    {
        var player = new Player().Progress(7, gems: 2000);
        if (!isFree)
            player.Settings.SetStamp("win_move_spin_time", player.Clock.Now.AddHours(-1));
        using var _ = OpenMovesWheel(player).SpinForMoves();

        // Spun again, the wheel lets the moves go, and so does a booster that it then stops on.
        if (then != "Spin")
            player.Tap(then).Wait(1);
        else
        {
            // Spins until a booster comes, since moves still on offer would have their price
            // returned by the restart and the two snapshots would differ.
            do
            {
                player.SpinWheel();
            }
            while (player.CanTap("PlayOn"));
        }

        var kept = Saved(player);
        Assert.Equal(kept, Saved(player.Restart()));
    }

    // A sector that no spin could have owed, a moves one among them, is paid as the first booster.
    [Theory]
    [InlineData(4, BoosterType.RandomColorfulCandy, 2)]
    [InlineData(6, BoosterType.RemoveKiteTree, 2)]
    [InlineData(1, BoosterType.RemoveOne, 1)]
    [InlineData(99, BoosterType.RemoveOne, 1)]
    [InlineData(-5, BoosterType.RemoveOne, 1)]
    public void AnOwedSectorIsPaidOnceAtTheNextStart(int owed, BoosterType booster, int count)
    {
        using var player = Player.WithProgress(7).Do(() => Run.Settings.SetInt("win_move_owed_sector", owed));
        // The second restart would pay again if the first left the debt in place: a sector worth 2
        // would then give 4.
        player.Restart().Restart();
        Assert.Equal(
            BoosterTypes.All.Select(type => type == booster ? count : 0), BoosterTypes.All.Select(player.CountOf));
    }

    // Only a spin's price is ever held, so a held price that cannot be read gives back a spin's.
    [Theory]
    [InlineData(70)]
    [InlineData(-3)]
    [InlineData(9999)]
    [InlineData("lots")]
    public void AHeldPriceIsGivenBackOnceAtTheNextStart(object held)
    {
        using var player = Player.WithProgress(7, gems: 100).Do(() =>
        {
            if (held is int gems)
                Run.Settings.SetInt("win_move_held_gems", gems);
            else
                Run.Settings.SetString("win_move_held_gems", $"{held}");
        });
        // 100 gems and the price of 70 make 170, whatever was held; 240 would mean that the price
        // came back at both starts.
        Assert.Equal(170, player.Restart().Restart().Gems);
    }

    [Fact]
    public void OnlyOneMovesSpinInTwoDaysIsFree()
    {
        for (int seed = 1; seed <= 4; seed++)
        {
            // Two days that span midnight and the New Year.
            var newYearsEve = new DateTime(2026, 12, 31, 12, 0, 0);
            // 140 gems pay for exactly two spins, so the balance tells after each spin whether it
            // was free.
            using var player = new Player { Seed = seed, Clock = new(newYearsEve) }.Progress(15, gems: 140).Start();
            player.Open(UIPanelType.UIWinMovesWheel).SpinWheel();
            Assert.Equal(140, player.Gems);
            Assert.Equal(70, player.SpinWheel().Gems);
            // It is now 11:00 on 2 January, two midnights later, yet the spin still costs 70. The
            // panel is closed first because a restart with won moves still on offer would give
            // their price back.
            Assert.Equal(0, player.Tap("Close").WaitForNoPanel().Restart(TimeSpan.FromHours(47)).Open(UIPanelType.UIWinMovesWheel).SpinWheel().Gems);
            player.Tap("Spin").WaitFor(UIPanelType.UIStore).Tap("Close").WaitFor<UIWinMovesWheel>();
            Assert.Equal([UIPanelType.UIWinMovesWheel], player.GoAway(TimeSpan.FromHours(1)).Tap("Spin").Panels);
        }
    }

    // The free face of the moves wheel is a plain button; the paid one shows its price.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenMovesWheelTurnsFreeAsSoonAsItsTwoDaysAreOverOrTheClockComes(bool isClockLate)
    {
        var noon = new DateTime(2026, 6, 10, 12, 0, 0);
        using var player = new Player { Clock = new(noon) }.Progress(7);
        // Leaves 20 seconds of the two days to run. With a late clock the two days are already
        // over, so that only the missing network time keeps the wheel from being free.
        player.Settings.SetStamp("win_move_spin_time", noon.AddHours(isClockLate ? -49 : -48).AddSeconds(20));
        bool IsFree() => player.ReachableControls().Any(control => control is TextButton { Node.Name: "Spin" });
        if (isClockLate)
            player.WithSlowServer().Start().Open(UIPanelType.UIWinMovesWheel);
        else
            OpenMovesWheel(player);
        Assert.False(IsFree());

        if (isClockLate)
            player.ServerAnswers();
        player.WaitUntil(() => WinMovesWheelModel.Instance.GetNextSpinTime() == 0).WaitUntil(IsFree, patience: 1);

        // With no gems, the spin is the free one, and the next is paid.
        player.SpinWheel();
        Assert.Equal((false, 0), (player.Panels.Contains(UIPanelType.UIStore), player.Gems));
        // The free spin starts a new wait of 172,800 seconds, of which at most 10 may have passed.
        Assert.InRange(WinMovesWheelModel.Instance.GetNextSpinTime(), 48 * 3600 - 10, 48 * 3600);
        Assert.False(IsFree());
    }

    [Fact]
    public void WonMovesCloseBothPanelsAndPlayGoesOn()
    {
        using var player = OpenMovesWheel(new Player().Progress(7, gems: 2000));

        player.SpinForMoves().Tap("PlayOn").WaitForNoPanel().WaitUntil(() => player.Game.isTouchEffective);
        // The last move was spent to open the wheel, so these five are the prize alone.
        Assert.Equal((5, BottomViewType.ViewGame), (player.Moves, player.View));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenBoosterWheelOffersItsSpinAsSoonAsTheDayTurnsOrTheClockComes(bool isClockLate)
    {
        using var player = new Player { Clock = new(new DateTime(2026, 6, 10, 23, 59, 25)) }.Progress(15);
        // With the late clock nothing has been spun, and the spin is withheld only for want of the
        // time; otherwise the day's spin is used up first.
        if (isClockLate)
            player.WithSlowServer().Start().Open(UIPanelType.UIDailyBoosterWheel);
        else
            OpenBoosterWheel(player.Start()).SpinWheel().Wait(2.5f);
        Assert.False(player.CanTap("Spin"));
        Assert.Contains("Come back later for another spin!", player.Texts);

        if (isClockLate)
            player.ServerAnswers();
        player.WaitUntil(() => player.CanTap("Spin"), patience: 40);
        Assert.True(TimeManager.Instance.isNetworkTimeReady);
        if (!isClockLate)
            Assert.InRange(TimeManager.Instance.dateTime.TimeOfDay.TotalSeconds, 0, 1);
        player.SpinWheel().Wait(2.5f);
        Assert.False(player.CanTap("Spin"));
    }

    [Fact]
    public void ABoosterWheelTurningAtMidnightKeepsItsButtonsAtRest()
    {
        using var player = new Player { Clock = new(new DateTime(2026, 6, 10, 23, 59, 57)) }.Progress(15);
        player.Start().Open(UIPanelType.UIDailyBoosterWheel).Tap("Spin");
        player.WaitUntil(() => TimeManager.Instance.dateTime.Day == 11).Wait(1.5f);
        // Without this, the check below could be made on a wheel already at rest and would say
        // nothing about a turning one.
        Assert.True(player.Find<PrizeWheel>().IsSpinning);
        Assert.DoesNotContain(player.Live<Button>(), button => button.Interactable && player.IsReachable(button));
    }
}
