/*
 * Plays the farm through a simulated player to check the guide that introduces it: the order of
 * its steps, which buttons it leaves reachable, and that its balloon keeps clear of what it points
 * at. The tests set progress and guide settings before the game starts. Follow then carries out
 * one step by waiting for its text, demanding a single reachable button and tapping it. OtherHints
 * and IsSeen pick out the visible pointing hands that are not the guide's own.
 */
namespace Fenna.Tests;

public class FarmGuideTests
{
    [Fact]
    public void TheTutorialLeadsThroughPlotLevelSickleAndShovel()
    {
        // The row of three r meets the goal of three, so the one move allowed is enough to win and
        // a single tap leads to the finish.
        var easyWin = BoardText.Level("r r r y\no b y o\nb b o y\ny o b b") with
        {
            Moves = 1,
            Goals = [BoardText.Count("r", 3)],
            Scores = [1, 2, 9999],
        };
        using var player = new Player().Progress(11).WithLevel(easyWin, 11).Start().Tap("Farm").PassGreetings();

        // Each Follow waits for the text of its own step, so a step that is skipped or comes out
        // of turn makes the test fail here and not at the end.
        Follow(player, TextId.FarmWelcome, "OpenPlot");
        Follow(player, TextId.FarmPlayAGame, "PlayCurrent");
        player.WaitFor<UIPlay>().Tap("Play").WaitFor(BottomViewType.ViewGame).WaitUntilSettled().TapCell(0, 0);
        player.WaitFor(BottomViewType.ViewFinish).PassGreetings().WaitFor<UIComplete>().Tap("Continue");
        player.WaitFor(BottomViewType.ViewMapFarm).PassGreetings();
        Follow(player, TextId.FarmUseSickle, "Sickle");
        Follow(player, TextId.FarmUseShovels, "Shovel");
        player.Wait(0.5f).Tap("Upgrade");

        Assert.Equal(1, FarmLandModel.Instance.GetLevel(0));
        // A step that came up again after the restart would hold the controls, so a free Map
        // button shows that the guide is done.
        Assert.True(player.Restart().PassGreetings().Wait(1).CanTap("Map"));
    }

    /// <summary>The guide's hand is the only one while a step shows, and its balloon and panda leave what it points at bare.</summary>
    [Theory]
    [InlineData("guide_first_open", "OpenPlot")]
    [InlineData("guide_play_first_game", "PlayCurrent")]
    [InlineData("guide_use_sickle", "Sickle")]
    [InlineData("guide_use_shovel", "Shovel")]
    public void WhileAStepShowsOtherHintsWaitAndNothingItPointsAtLiesUnderItsBalloon(string step, string target)
    {
        // The first step points at the button that opens a plot, so it gets a farm with none; the
        // other steps get three plots.
        using var player = new Player().AtGuideStep(step, plots: step == "guide_first_open" ? 0 : 3);
        var content = player.Find<FarmGuide>().Node.Find("Overlay")!.Find("Content")!;
        var guideHand = player.Find<FarmGuide>().Node.GetInChildren<PointingHand>()!;
        // Looking once a second for ten seconds also catches a hint that appears only after a
        // delay.
        for (int second = 0; second < 10; second++)
            Assert.Empty(OtherHints(player.Wait(1), guideHand));

        var button = player.Live<Control>().First(control => control.Node.Name == target).Node;
        var pointedAt = new[] { button.WorldBox, guideHand.Node.GetInChildren<Sprite>()!.Node.WorldBox };
        var covers = content.All<Sprite>().Select(sprite => sprite.Node.WorldBox).ToList();
        Assert.DoesNotContain(pointedAt, box => covers.Any(cover => !cover.Intersect(box).IsEmpty));

        player.Tap(target).Wait(1);
        // The tap may lead straight into another step, during which the other hints still have to
        // wait. Only when no step shows must one of them come back.
        if (!player.Find<FarmGuide>().IsShowingStep)
            player.WaitUntil(() => OtherHints(player, guideHand).Any(), patience: 15);
    }

    [Fact]
    public void AnEarlyTapOnTheShovelCannotHideThePlayStepsButton()
    {
        using var player = new Player().Farmer(plots: 1);
        player.Settings.SetInt("guide_play_first_game", 2);

        // The shovel is tapped before the greetings are passed and the guide's step is followed.
        // Follow fails if what the tap opened keeps PlayCurrent out of reach or leaves a second
        // button reachable.
        player.Start().Tap("Shovel").PassGreetings();

        Follow(player, TextId.FarmPlayAGame, "PlayCurrent");
    }

    [Fact]
    public void AnEarlyScrollCannotHideTheFirstPlot()
    {
        using var player = new Player().Farmer(plots: 0, "10", tools: 1);
        player.Settings.SetInt("guide_first_open", 0);

        // The drag covers 700 units before the guide's step is followed, and OpenPlot must still
        // be reachable afterwards.
        player.Start().Drag((0, 300), (0, -400)).PassGreetings();

        Follow(player, TextId.FarmWelcome, "OpenPlot");
    }

    /// <summary>
    /// With version 3 nine levels are too few and ten are enough; with version 2 the farm is open
    /// at two levels already.
    /// </summary>
    [Theory]
    [InlineData(9, 3, false)]
    [InlineData(10, 3, true)]
    [InlineData(2, 2, true)]
    public void TheFarmOpensAtLevelTenOrAtOnceForOldSaves(int openLevels, int version, bool isOpen)
    {
        using var player = new Player().Progress(openLevels);
        player.Settings.SetInt("version", version);

        Assert.Equal(isOpen, player.Start().CanTap("Farm"));
    }

    [Theory]
    [InlineData("guide_first_open", 0)]
    [InlineData("guide_play_first_game", 3)]
    [InlineData("guide_use_sickle", 3)]
    [InlineData("guide_use_shovel", 3)]
    public void TheShelfsHintsStayClearOfTheGuidesBalloon(string unfinished, int plots)
    {
        using var player = new Player().AtGuideStep(unfinished, plots);

        // The balloon's box is read once, but the hands are kept as nodes, so the loop reads their
        // boxes afresh as they move.
        var balloon = player.Find<SpeechBalloon>().Node.All<Sprite>().First().Node.WorldBox;
        var hands = player.Live<PointingHand>().Select(hand => hand.Node.All<Sprite>().Single().Node).ToList();
        // Assert.All passes on an empty list, so without this count the loop could succeed with no
        // hands to check.
        Assert.True(hands.Count >= 2, "the shelf shows no hints");
        // Over one bob of the hands.
        for (int frame = 0; frame < 10; frame++, player.Wait(0.1f))
        {
            Assert.All(hands, hand => Assert.True(
                hand.WorldBox.Intersect(balloon).IsEmpty, $"a hand at {hand.WorldBox.Bottom}, above {balloon.Top}"));
        }
    }

    /// <summary>Waits for a step, checks that only its button can be reached, and taps that.</summary>
    private static void Follow(Player player, int textId, string button)
    {
        player.WaitUntil(() => player.Texts.Contains(MultiLanguage.GetLanguageStringById(textId))).Wait(1.1f);
        // Comparing the whole list fails both when the step's button is blocked and when a second
        // button is open beside it. Controls that are not a Button are not counted.
        Assert.Equal([button], player.ReachableControls().OfType<Button>().Select(control => control.Node.Name));
        player.Tap(button);
    }

    private static IEnumerable<PointingHand> OtherHints(Player player, PointingHand guideHand) =>
        player.Live<PointingHand>().Where(hand => hand != guideHand && IsSeen(hand.Node));

    /// <summary>
    /// A node is seen only if its own alpha and that of each ancestor is above zero: a hand of
    /// alpha 1 under a parent of alpha 0 is hidden. The walk ends with true above the root, where
    /// the parent is null.
    /// </summary>
    private static bool IsSeen(Node? node) => node is null || (node.Alpha > 0 && IsSeen(node.Parent));
}
