/*
 * Registers shots of play: the panels around a level, the tutorials, the boosters and the panda's
 * clips. Most levels use PlayBoard, whose row 5 holds five purple cubes in columns 2 to 6, so a
 * tap on cell 5,4 is the usual move. Equipped, Taught and OutOfMoves each bring a player to a
 * common state, and the shots add the last taps and waits. Progress, owned boosters and replaced
 * levels are set before the game starts.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    /// <summary>
    /// Passed both to Progress and to StartLevel, so the player's progress matches the level being
    /// played.
    /// </summary>
    private const int LateLevel = 45;

    /// <summary>
    /// A lesson of three steps. In TipItemPos a percent sign parts the steps and a bar parts the
    /// cells, so the first step marks 5,2 to 5,6, the purple row of PlayBoard, and the second marks
    /// 5,4 alone. Moving that row means changing these positions and the hand's too.
    /// </summary>
    private const string RocketLesson = """
        <TipData>
          <TipTextName>MakeRocket,TapRocket,CompleteGoal</TipTextName>
          <TipItemPos>5,2|5,3|5,4|5,5|5,6%5,4%0,0</TipItemPos>
          <TipSlotPosY>150,150,250</TipSlotPosY>
          <ShowExit>0,0,1</ShowExit>
          <ShowTarget>0,0,1</ShowTarget>
          <MarkMatchPos>0,1,0</MarkMatchPos>
          <HandPos>5,4|5,4|0,0</HandPos>
        </TipData>
        """;

    /// <summary>A full board with a row of five purple cubes in the middle of row 5.</summary>
    private static LevelFile PlayBoard => BoardText.Level(
        $"{BoardText.Cubes(5, 9)}\n? ? p p p p p ? ?\n{BoardText.Cubes(3, 9)}") with
    {
        Colors = [1, 2, 3, 6],
        Refill = [BoardText.Piece("?")],
        Goals = [BoardText.Count("r", 300), BoardText.Count("b", 250)],
    };

    private static void AddPlay(List<Shot> shots)
    {
        AddPlayPanels(shots);
        AddTutorials(shots);
        foreach (var tool in (BoosterType[])[BoosterType.RemoveOne, BoosterType.RemoveOneRow, BoosterType.RemoveOnLine])
            shots.Add(new Shot($"Booster-{tool}", p => Equipped(p).Tap(tool).TapCell(4, 4).FilmStrip(6, 0.13f)));
        shots.Add(new Shot("Booster-armed", p => Equipped(p).Tap(BoosterType.RemoveOne).Wait(0.6f)));
        shots.Add(new Shot("Booster-PartyTime", p => Equipped(p).Tap(BoosterType.PartyTime).FilmStrip(12, 0.55f)));
        shots.Add(new Shot("sheet-panda", PandaSheet));
    }

    private static void AddPlayPanels(List<Shot> shots)
    {
        // The unlimited time is added before the level is offered, so UIPlay opens with one
        // booster unlimited and another owned in a count of two.
        shots.Add(new Shot("UIPlay", p => p.Progress(30, coins: 900).Owning(2, BoosterType.RandomFirework).Start()
            .Do(() => BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 1500))
            .Do(() => PlayCurrentItem.OfferLevel(27)).WaitFor<UIPlay>().Tap(BoosterType.RandomFirework).Wait(0.4f)));
        shots.Add(new Shot("UILives", p => p.Progress(12).Start().Do(() => LivesModel.Instance.SubtracALife())
            .Open(UIPanelType.UILives)));
        shots.Add(new Shot("UIInventory", p => p.Progress(30).Owning(12, BoosterTypes.InLevel).Start()
            .Do(() => BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 5400))
            .Open(UIPanelType.UIInventory).Wait(0.3f)));
        // The unlimited time of 2 is shorter than the wait of 2.5, so it runs out while the panel
        // is open.
        shots.Add(new Shot("UIInventory-unlimited-over", p => p.Progress(30).Owning(2, BoosterType.RandomBomb).Start()
            .Do(() => BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 2))
            .Open(UIPanelType.UIInventory).Wait(2.5f)));
        UIPanelType[] gifts = [UIPanelType.UIBoosterUnlock, UIPanelType.UIBoosterReceived, UIPanelType.UIRetryBooster];
        foreach (var gift in gifts)
            shots.Add(new Shot($"{gift}", p => p.Progress(12).Start().Open(gift).Wait(2)));

        shots.Add(new Shot("UIAddMovesAndBoosters", p => OutOfMoves(p).Wait(0.4f)));
        // Two taps on GiveUp reach the warning; a third, as in UIComplete-failed, ends the level.
        shots.Add(new Shot("UIAddMovesAndBoosters-warning", p => OutOfMoves(p).Tap("GiveUp").Tap("GiveUp").Wait(0.6f)));
        // The longest nouns, one in the singular and one in the plural.
        PieceCount[] longest = [BoardText.Count("Sheep", 1), BoardText.Count("Watermelon", 3)];
        shots.Add(new Shot("UIAddMovesAndBoosters-warning-long", p => OutOfMoves(p, longest).Tap("GiveUp")
            .Tap("GiveUp").Wait(0.6f)));
        // Builds its own chain instead of calling OutOfMoves, because the streak has to be set
        // after the level starts and before the last move is spent.
        shots.Add(new Shot("UIAddMovesAndBoosters-streak", p => p.Progress(LateLevel)
            .StartLevel(PlayBoard with { Moves = 1 }, LateLevel).OnStreak(2).TapCell(5, 4)
            .WaitFor<UIAddMovesAndBoosters>().Tap("GiveUp").Tap("GiveUp").Wait(0.6f)));
        shots.Add(new Shot("UIQuitLevel", p => Equipped(p).Open(UIPanelType.UIQuitLevel)));
        shots.Add(new Shot("LoseLifeTip", p => Equipped(p).Open(UIPanelType.UIQuitLevel).Tap("Ok")
            .FilmStrip(6, 0.28f)));
        // The tap removes the two reds, the only matching neighbours, and the refill brings
        // nothing but BallNormal. The b, y and o that remain have no partner, so no move is left.
        var hopeless = BoardText.Level("r r b\ny o BallNormal\nBallNormal BallNormal BallNormal") with
        {
            Refill = [BoardText.Piece("BallNormal")],
        };
        shots.Add(new Shot("LoseLifeTip-hopeless", p => p.Progress(LateLevel).StartLevel(hopeless, LateLevel)
            .TapCell(0, 0).FilmStrip(6, 0.4f)));
        // The purple row gives five where the goal asks for four, so a single tap wins with moves
        // to spare.
        var easy = PlayBoard with { Goals = [BoardText.Count("p", 4)], Moves = 3 };
        shots.Add(new Shot("UIComplete", p => p.StartLevel(easy, 2).TapCell(5, 4).WaitFor<UIComplete>().Wait(1.6f)));
        shots.Add(new Shot("UIComplete-failed", p => OutOfMoves(p).Tap("GiveUp").Tap("GiveUp").Tap("GiveUp")
            .WaitFor<UIComplete>()));
    }

    private static void AddTutorials(List<Shot> shots)
    {
        // Board and script both replace those of level 2 and must be in place before Start.
        Player Scripted(Player p) =>
            p.WithLevel(PlayBoard, 2).WithScript(RocketLesson, 2).Start().EnterLevel(2).WaitForBalloon();
        shots.Add(new Shot("Tutorial-1", Scripted));
        shots.Add(new Shot("Tutorial-2", p => Scripted(p).Play(5, 4).WaitForBalloon()));
        // The first play on 5,4 makes the rocket there and the second sets it off, so each one
        // ends a step of the lesson.
        shots.Add(new Shot("Tutorial-3", p => Scripted(p).Play(5, 4).WaitForBalloon().Play(5, 4).WaitForBalloon()));

        // The last tool in BoosterTypes.InLevel gets no tutorial shot, so the order of that list
        // matters here.
        foreach (var tool in BoosterTypes.InLevel.SkipLast(1))
        {
            shots.Add(new Shot($"Tutorial-{tool}-1", p => Taught(p, tool)));
            if (tool is BoosterType.RemoveOne or BoosterType.RemoveOnLine)
                shots.Add(new Shot($"Tutorial-{tool}-2", p => Taught(p, tool).Tap(tool).WaitForBalloon()));
        }

        // Marks the bee as not yet known and then fills the slider to 100, which brings up the
        // balloon without playing for it.
        Player BeeFull(Player p) => Equipped(p).KnowsTheBee(false)
            .Do(() => p.Game.slider.RefreshSlider(100, Vec2.Zero)).WaitForBalloon();
        shots.Add(new Shot("Tutorial-Bee", BeeFull));
        shots.Add(new Shot("Bee-throw", p => BeeFull(p).Tap("Bee").FilmStrip(6, 0.25f)));
        // No move is made during the long wait, so the hint appears by itself.
        shots.Add(new Shot("Hint-hand", p => Equipped(p).Wait(17.4f)));
    }

    private static Player Equipped(Player player) =>
        player.Progress(LateLevel).Owning(3, BoosterTypes.InLevel.Except([BoosterType.Refresh]))
            .StartLevel(PlayBoard, LateLevel);

    private static Player Taught(Player player, BoosterType tool)
    {
        // The level comes from the model, so the shot follows if the tool's first level changes.
        int level = new BoosterModel().GetFirstLevel(tool);
        return player.Progress(level).Owning(3, tool).WithLevel(PlayBoard, level).Start().EnterLevel(level)
            .WaitForBalloon();
    }

    /// <summary>
    /// One move is left, so the tap on the purple row uses it up. With no goals given, the goal is
    /// seven purple, of which the row supplies five. PriceIndex is set before the tap because the
    /// panel opens as a result of it.
    /// </summary>
    private static Player OutOfMoves(Player player, params PieceCount[] goals) => player.Progress(LateLevel)
        .StartLevel(PlayBoard with { Moves = 1, Goals = goals.Length > 0 ? [.. goals] : [BoardText.Count("p", 7)] },
            LateLevel)
        .Do(() => UIAddMoves.PriceIndex = 2).TapCell(5, 4).WaitFor<UIAddMovesAndBoosters>();

    private static Player PandaSheet(Player player) => player.Start().Do(() =>
    {
        var grid = Sheet.Backdrop(Palette.Sky).Add(new Grid(4, (178, 250)));
        foreach (var clip in PandaRig.Clips)
        {
            var panda = grid.Add(PandaRig.Create(clip.Name, 180));
            // Each clip is held at 38% of its length, so one lasting 2 seconds is shown at 0.76.
            panda.Seek(clip.Seconds * 0.38f);
            panda.Add(new Label(clip.Name, TextStyles.White(18))).At(0, -108);
        }
    }).Step();
}
