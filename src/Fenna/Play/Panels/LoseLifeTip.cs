namespace Fenna.Play;

/// <summary>The heart that breaks when a level is given up or quit. Nothing can be tapped while it shows.</summary>
public sealed class LoseLifeTip : Component
{
    /// <summary>The draw order within the panel layer: above every panel.</summary>
    public const int Order = 2000;

    private const float BreakAfter = 1.1f;
    private const float FallSeconds = 0.8f;
    private const float Break = BreakAfter / (BreakAfter + FallSeconds);

    private static readonly RigClip Breaking = new RigClip("animation", BreakAfter + FallSeconds)
        .Scale("all", (0, 0), (0.14f, 1.2f), (0.2f, 1), (0.28f, 1.14f), (0.36f, 1), (Break, 1.25f))
        .Turn("all", (0.36f, 0), (0.41f, 6), (0.46f, -7), (0.51f, 8), (0.55f, -8), (Break, 0))
        .Hide("whole", Break).Fade("all", (0.85f, 1), (1, 0)).MoveY("all", (0.7f, 0), (1.3f, -420))
        .Turn("left", (Break, 0), (0.68f, 20), (1, 42)).MoveX("left", (Break, 0), (1, -60))
        .Turn("right", (Break, 0), (0.68f, -20), (1, -42)).MoveX("right", (Break, 0), (1, 60));

    public LoseLifeTip()
    {
        this.OnLayer(SortingLayer.Panel, Order);
        Add(new Blocker()).Sized((Stage.Width, Stage.Height)).Add(new Shade(Color.Black with { A = 0.4f }));
        Add(new Flourish("play/broken_heart", Breaking));
        Add(new Particles(Fx.Shards(Palette.Red.Base, Palette.Red.Light) with { Delay = BreakAfter })).Scaled(2);
    }

    /// <summary>Breaks the heart, then ends the winning streak and clears the board.</summary>
    public static IEnumerable<Wait> LoseLevel()
    {
        var effect = PoolManager.Instance.poolEffect.GetObject(EffectType.LoseLifeTip).At(0, 0);
        effect.Active = true;
        yield return BreakAfter;
        Sound.Play("balloon_bust");
        yield return FallSeconds;
        effect.Hidden().Destroy();
        UpToTheSkyModel.Instance.BreakStreak();
        Game.Instance.RecycleItemAndSlot();
    }
}
