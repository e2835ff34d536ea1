/*
 * Times a stage of its own, on which no game is launched, by stepping and showing it once per
 * frame. Both measurements go through Measure, which lays the backdrop and then lets a callback
 * add to it, so the gap between the two results is the cost of the sprites.
 */
namespace Fenna.Tools;

/// <summary>The engine's own cost: a bare backdrop, and the same under a board's worth of turning sprites.</summary>
internal static class SpriteBench
{
    private const int BoardSide = 9;
    private const float CellSize = 76;
    private const int SmallSprites = 300;
    private const float SmallSize = 24;
    private const float TurnSeconds = 2;

    public static double Floor(Bench bench) => Measure(bench, _ => { });

    public static double Sprites(Bench bench) => Measure(bench, stage =>
    {
        var colors = Enum.GetValues<GameColor>();
        for (var cell = 0; cell < BoardSide * BoardSide; cell++)
        {
            // The integer division gives 4, so columns and rows 0 to 8 become -4 to 4 and the grid
            // is centred: cell 0 lands at (-304, -304), cell 80 at (304, 304).
            var place = new Vec2(cell % BoardSide, cell / BoardSide) - BoardSide / 2;
            AddTurning(Palette.Colored("pieces/cube", stage.Random.Pick(colors)), CellSize, place * CellSize);
        }

        for (var count = 0; count < SmallSprites; count++)
        {
            // Both axes scale by the width, so the small sprites scatter over a centred square,
            // not the whole height.
            var place = new Vec2(stage.Random.Range(-0.5f, 0.5f), stage.Random.Range(-0.5f, 0.5f)) * Stage.Width;
            AddTurning(Palette.Colored("effects/chunk", stage.Random.Pick(colors)), SmallSize, place);
        }
    });

    private static void AddTurning(string art, float size, Vec2 place) =>
        Run.Root.Add(new Sprite(art, size)).At(place).RotateBy(360, TurnSeconds).Eased(Ease.Linear).Looped();

    private static double Measure(Bench bench, Action<Stage> fill)
    {
        using var http = new NetworkHttp();
        using var stage = new Stage(
            new Platform(ContentFolder.Locate(), new SettingsStore(), new MemoryFolder(), http, new SystemClock()));
        stage.Art.Variation = Palette.Recolor;
        stage.Root.Add(new Sprite("board/backdrop", stage.Root.Size));
        fill(stage);
        return bench.TypicalFrame(_ =>
        {
            stage.Step(Player.FrameSeconds);
            bench.Show(stage);
        });
    }
}
