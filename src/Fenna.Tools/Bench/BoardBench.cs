using System.Diagnostics;
using SkiaSharp;

namespace Fenna.Tools;

/// <summary>What a full board costs: at rest, under the greatest blasts, and played without being drawn.</summary>
internal static class BoardBench
{
    private const int Side = 9;
    private const int CountedFrames = 120;

    /// <summary>Pictures are loaded and effects rehearsed in the first frames that are drawn.</summary>
    private const int WarmUpFrames = 160;
    private const float PauseSeconds = 0.5f;
    private const int HeadlessGames = 40;

    private static readonly LevelFile FullBoard = BoardText.Level(BoardText.Cubes(Side, Side)) with
    {
        Moves = 25,
        Refill = [BoardText.Piece("?")],
    };

    public static double Idle(Bench bench)
    {
        using var player = StartInWindow(bench);
        return bench.TypicalFrame(_ => player.Step());
    }

    /// <summary>Two colour balls, then a colour ball with a bomb; the first moves after the level's intro.</summary>
    public static double BlastP99(Bench bench)
    {
        using var player = StartInWindow(bench);
        List<double> times = [];
        foreach (var partner in (int[])[SpecialKind.ColorBall, SpecialKind.Bomb])
        {
            PutSpecial(player.Game, Side / 2, SpecialKind.ColorBall);
            PutSpecial(player.Game, Side / 2 + 1, partner);
            player.Wait(PauseSeconds);
            times.AddRange(bench.FrameTimes(() => player.Play(Side / 2, Side / 2)));
        }
        Console.Error.WriteLine($"  longest of {times.Count} frames {times.Max():0.0} ms");
        return Bench.Percentile(times, 0.99);
    }

    /// <summary>From the map to the first move of a sitting's first level.</summary>
    public static double LongestFrameOfStart(Bench bench)
    {
        using var player = OnMap(bench);
        return bench.FrameTimes(() => player.EnterLevel(PlayerBoard.UsualLevel).WaitUntilSettled()).Max();
    }

    /// <summary>The bytes of the median frame, stepped and drawn; once a second the clock's text changes.</summary>
    public static double IdleBytes()
    {
        using var player = new Player().StartLevel(FullBoard).WaitUntilStill();
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        var canvas = surface.Canvas;
        var bytes = new double[WarmUpFrames + CountedFrames];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Step().App.Draw(canvas, (int)Stage.Width, (int)Stage.Height);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return Bench.Percentile(bytes[WarmUpFrames..], 0.5);
    }

    /// <summary>Game seconds a second over whole attempts played without a pause, launch and intro included.</summary>
    public static double HeadlessSpeed()
    {
        var start = Stopwatch.GetTimestamp();
        var played = 0.0;
        for (var seed = 1; seed <= HeadlessGames; seed++)
        {
            using var player = new Player { Seed = seed }.StartLevel(FullBoard);
            var random = new Rng(seed);
            while (player.Moves > 1)
            {
                var piece = random.Pick(player.PlayablePieces);
                player.Play(piece.X, piece.Y);
            }
            played += player.Stage.Time;
        }
        return played / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static void PutSpecial(Game game, int column, int kind) =>
        game.itemList[Side / 2, column].Replace(ItemType.ItemBomb, PieceValue.Pack(kind), false, false);

    private static Player OnMap(Bench bench) =>
        bench.Launch(new Player().Progress(PlayerBoard.UsualLevel).WithLevel(FullBoard)).PassGreetings();

    private static Player StartInWindow(Bench bench) =>
        OnMap(bench).EnterLevel(PlayerBoard.UsualLevel).WaitUntilSettled();
}
