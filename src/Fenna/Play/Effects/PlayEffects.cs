/*
 * Builds the effects that boosters, the bee's slider and the tutorials show, mostly in code from
 * particle recipes, sprites and short clips. Register hands the templates one factory for each
 * effect type, and other code then creates effects by type. A factory usually starts from a
 * ParticleEffect, adds pictures or a Flourish with And, and names the layer with On. A Flourish
 * plays a RigClip, whose keys move, turn, scale and fade the picture.
 */
namespace Fenna.Play;

/// <summary>The effects of boosters, the bee and the tutorials.</summary>
public static class PlayEffects
{
    private const string Whole = RigClip.Whole;

    /// <summary>A placed tool shrinks to about a third, which must then fill a cell.</summary>
    private const float PlacedToolSize = 300;

    /// <summary>
    /// The wing takes 23 keys that alternate between 0 and 80 degrees. An odd number of keys makes
    /// the flight begin and end at 0, with 11 full beats between.
    /// </summary>
    public static readonly RigClip BirdFlight = new RigClip("fly", 2.7f)
        .MoveX("all", (0, -520), (0.25f, 0), (0.75f, 20), (1, 540)).MoveY("all", -120, 60, 10, 70, 10, 70, 260)
        .Turn("all", 14, 0, -6, 6, -6, 6, 22).Turn("wing", [.. Enumerable.Range(0, 23).Select(beat => beat % 2 * 80f)]);

    public static void Register(Templates templates)
    {
        templates.Add(EffectType.Tool1Effect, Wand);
        templates.Add(EffectType.Tool1StarEffect, WandStars);
        // Both fireworks share one builder: the red one has its picture turned by 90 degrees, the
        // purple one is left as drawn.
        templates.Add(EffectType.Tool2Effect, () => Firework(GameColor.Red, 90));
        templates.Add(EffectType.Tool3Effect, () => Firework(GameColor.Purple, 0));
        templates.Add(EffectType.PartyTimeRibbon, Ribbons);
        templates.Add(EffectType.PartyTimeEffcet, Popper);
        templates.Add(EffectType.PartyTimeBird, Bird);
        templates.Add(EffectType.LevelTool1Effect, () => PlacedTool(BoosterType.RandomFirework));
        templates.Add(EffectType.LevelTool2Effect, () => PlacedTool(BoosterType.RandomBomb));
        templates.Add(EffectType.LevelTool3Effect, () => PlacedTool(BoosterType.RandomColorfulCandy));
        // Tools 4 and 5 do not follow the order of BoosterType, where RandomRowThree comes before
        // RemoveKiteTree, so the effect cannot be worked out from the booster's number.
        templates.Add(EffectType.LevelTool4Effect, () => PlacedTool(BoosterType.RemoveKiteTree));
        templates.Add(EffectType.LevelTool5Effect, () => PlacedTool(BoosterType.RandomRowThree));
        templates.Add(EffectType.SliderTrail, HoneyDrop);
        // Sparkle leaves its layer to the carrier, so this one has to name the UI layer itself.
        templates.Add(EffectType.SliderAddCount, () => Sparkle(120).On(SortingLayer.UI));
        templates.Add(EffectType.ParticleThesky, () => Sparkle(140));
        templates.Add(EffectType.LoseLifeTip, () => new LoseLifeTip());
        templates.Add(EffectType.TipMask, TipMask.Plain);
        templates.Add(EffectType.Arrow, () => new TipArrow());
    }

    /// <summary>A golden ring of stars, on the layer of whatever carries it.</summary>
    public static ParticleEffect Sparkle(float reach) =>
        new ParticleEffect(Fx.Ring(reach * 1.8f, Fx.Gold), Fx.Stars(reach, Fx.Gold, Fx.Cream, Fx.Ember)).On(null);

    public static ParticleEffect NewItem() =>
        new ParticleEffect(Fx.Ring(170, Fx.Gold), Fx.Twinkles((100, 140), Fx.Gold, Fx.Ember)).On(null);

    /// <summary>Swoops in, winds up, and strikes the piece at 0.7 s.</summary>
    private static Component Wand() => new ParticleEffect(Fx.Halo(380, Fx.Cream)).On(SortingLayer.UI).And(new Flourish(
        BoosterType.RemoveOne.Art(),
        new RigClip("animation", 1)
            .Scale(Whole, (0, 0.6f), (0.2f, 2.5f))
            .MoveX(Whole, (0, -120), (0.2f, -50), (0.38f, -10), (0.58f, -80), (0.7f, -50))
            .MoveY(Whole, (0, -60), (0.2f, 50), (0.38f, 70), (0.58f, 90), (0.7f, 10))
            .Turn(Whole, (0, 0), (0.2f, 10), (0.38f, -14), (0.58f, 45), (0.7f, -45))
            .Fade(Whole, (0.7f, 1), (0.9f, 0))));

    /// <summary>
    /// The flash and the stars share a delay of 0.5, so they burst together once the gathering has
    /// been seen. Change both delays or neither.
    /// </summary>
    private static Component WandStars() => new ParticleEffect(
        Fx.Gather(150, Fx.Gold, Fx.Cream),
        Fx.Flash(280, Fx.Cream) with { Delay = 0.5f },
        Fx.Stars(170, Fx.Rainbow) with { Delay = 0.5f, Life = 0.45f });

    /// <summary>
    /// The turn applies to the picture alone. The glow has speed 0 and stays where it was shed,
    /// while the stars keep the speed of their recipe. Nothing here moves the firework, so its
    /// trail shows only when the user of the effect makes it travel.
    /// </summary>
    private static Component Firework(GameColor color, float turn) => new ParticleEffect(
            Fx.Wake("effects/glow", (70, 110), Fx.Gold, Fx.Ember) with { Count = 70, Speed = 0 },
            Fx.Wake("effects/star", (24, 44), Fx.Rainbow) with { Count = 60 })
        .And(new Sprite(Palette.Colored("play/firework", color), 190).Rotated(turn))
        .On(SortingLayer.UI);

    /// <summary>Stands at the foot of the board: bunting drops in above it, and confetti shoots up.</summary>
    private static Component Ribbons() => new ParticleEffect(Fountain(0.2f), Fountain(0.55f))
        .And(Bunting(0).At(0, 660))
        .And(Bunting(0.08f).At(0, 500).Scaled((-1.1f, 1)))
        .On(SortingLayer.Tip);

    /// <summary>
    /// Falls from 600 above its place, overshoots to -30, springs back to 12 and rests at 0. The
    /// delay shifts only this drop: with 0.08 its keys are 0.08, 0.24, 0.32 and 0.40. The sway and
    /// the fade keep their times, so the delay must stay below 0.53 for the drop to end before the
    /// fade begins at 0.85.
    /// </summary>
    private static Flourish Bunting(float delay) => new("play/bunting", new RigClip("animation", 2)
        .MoveY(Whole, (delay, 600), (delay + 0.16f, -30), (delay + 0.24f, 12), (delay + 0.32f, 0))
        .Turn(Whole, 0, 2, -2, 2, -1, 0).Fade(Whole, (0.85f, 1), (1, 0)));

    private static ParticleRecipe Fountain(float delay) => Fx.Confetti(500) with
    {
        Delay = delay,
        Count = 50,
        Area = (640, 0),
        Angle = (75, 105),
        Speed = (700, 2200),
        Life = (0.9f, 1.4f),
    };

    /// <summary>
    /// The mirroring applies to the popper's picture and not to the confetti, whose angles are set
    /// on their own, so turning the popper to the other side means changing both.
    /// </summary>
    private static Component Popper() => new ParticleEffect(
            Fx.Flash(520, Fx.Cream) with { Delay = 0.4f },
            Fx.Confetti(700) with { Delay = 0.4f, Count = 90, Angle = (95, 185), Size = (20, 36) })
        .And(new Flourish(BoosterType.PartyTime.Art(), new RigClip("pop", 1.3f)
            .Scale(Whole, (0, 0), (0.12f, 3), (0.28f, 2.2f), (0.34f, 3.8f), (0.5f, 3))
            .Turn(Whole, (0.1f, 0), (0.16f, 8), (0.22f, -8), (0.3f, 0)).Fade(Whole, (0.8f, 1), (1, 0))).Scaled((-1, 1)))
        .On(SortingLayer.Tip);

    /// <summary>
    /// The particle effect has no recipes and serves only as the holder that puts the bird on its
    /// layer.
    /// </summary>
    private static Component Bird() =>
        new ParticleEffect().On(SortingLayer.UI).And(new Flourish("play/bird", BirdFlight).Scaled(1.3f));

    /// <summary>
    /// The glow is 300 × 1.7 = 510 in size, so it reaches 105 past the tool on each side and keeps
    /// that proportion when the whole is shrunk.
    /// </summary>
    private static Component PlacedTool(BoosterType type) => new ParticleEffect()
        .And(new Sprite("effects/glow", PlacedToolSize * 1.7f).Tinted(Fx.Cream))
        .And(new Sprite(type.Art(), PlacedToolSize));

    /// <summary>
    /// The star makes one and a half turns and is then hidden. Hide acts on the star's clip only;
    /// the dots of the trail belong to a separate recipe.
    /// </summary>
    private static Component HoneyDrop() => new ParticleEffect(Fx.Wake("effects/dot", (14, 28), Fx.Gold, Fx.Ember))
        .And(new Flourish("effects/star", new RigClip("fly", 0.9f).Spin(Whole, 540).Hide(Whole, 0.9f)).Tinted(Fx.Gold))
        .On(SortingLayer.UI);
}
