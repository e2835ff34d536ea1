/*
 * Registers the special piece and the effects of cubes, merges, blasts, planes and rewards with
 * the template store. Builders that need no argument sit in a dictionary, which Register copies
 * into the store one by one; those that must be told a colour are added separately. The blasts in
 * ItemBomb then fetch many of these effects by type to show them on the board.
 */
namespace Fenna.Pieces;

/// <summary>The special piece, and the effects of cubes, specials, goals and the last-moves bonus.</summary>
public static class SpecialTemplates
{
    /// <summary>
    /// With this indexer syntax a type listed twice keeps its last builder, without an error.
    /// Explosion is shared and varied by its number: 320 for a lone bomb, 400 for a bomb with a
    /// rocket, 720 for two bombs and 180 for PlaneBoom.
    /// </summary>
    private static readonly Dictionary<EffectType, Func<SceneObject>> Effects = new()
    {
        [EffectType.CreatBomb] = () => CubeEffects.SpecialAppears(Fx.Ice),
        [EffectType.CreatBomb1] = () => CubeEffects.SpecialAppears(Fx.Gold),
        [EffectType.TargetGetEffect] = CubeEffects.GoalReached,
        [EffectType.MilkTrail] = CubeEffects.MilkTrail,
        [EffectType.StepBonus] = CubeEffects.MoveComet,
        [EffectType.NormalPanda] = () => new NormalPandaAni(),
        [EffectType.PandaSave] = CubeEffects.PandaGlow,
        [EffectType.PandaSaveBoom] = CubeEffects.PandaFreed,

        [EffectType.ItemFirework] = SpecialSkin.Rocket,
        [EffectType.ItemCircle] = SpecialSkin.Bomb,
        [EffectType.ItemColor] = SpecialSkin.Ball,
        [EffectType.BombTip] = BlastEffects.CombinationMarker,

        [EffectType.MixRocket] = MergeEffects.Rockets,
        [EffectType.MixBombEffect] = MergeEffects.Charge,
        [EffectType.MixBombAndBomb] = MergeEffects.BombAndBomb,
        [EffectType.MixBombAndRocket] = MergeEffects.BombAndRocket,

        [EffectType.BombCross] = () => new BombCorssEffect(),
        [EffectType.ItemRowTree] = BlastEffects.Sweep,
        [EffectType.BombCircle] = () => BlastEffects.Explosion(320),
        [EffectType.BombCircleMixLine] = () => BlastEffects.Explosion(400),
        [EffectType.BombCircleCircle] = () => BlastEffects.Explosion(720),
        [EffectType.BombColorEffect] = SpecialSkin.BlastingBall,
        [EffectType.BombColorLight] = BlastEffects.BallLight,
        [EffectType.BombColorLine] = () => new LightningBolt(),
        [EffectType.LineHit] = BlastEffects.BoltHit,
        [EffectType.BombColorExplosion] = BlastEffects.BallFlash,
        [EffectType.BombColorExplosionMore] = BlastEffects.DoubleBall,
        [EffectType.Plane] = () => new ItemPlane(),
        [EffectType.PlaneBoom] = () => BlastEffects.Explosion(180),

        [EffectType.GoldAdd] = SpareEffects.CoinShower,
        [EffectType.GoldAni] = SpareEffects.SpinningCoin,
        [EffectType.GoldAddText] = SpareEffects.CoinGain,
        [EffectType.AddCircleBomb] = () => SpareEffects.Gained("pieces/bomb"),
        [EffectType.AddColorBomb] = () => SpareEffects.Gained("pieces/color_ball"),
        [EffectType.TargetEffectRing] = SpareEffects.GoalRing,
        [EffectType.CardSlot] = SpareEffects.CardGlow,
        [EffectType.LoadSceneMask] = SpareEffects.SceneMask,
    };

    public static void Register(Templates templates)
    {
        // One template serves the different kinds of special, because the kind is packed into the
        // piece's value, as TurnInto does with PieceValue.Pack.
        templates.Add(ItemType.ItemBomb, () => new ItemBomb());
        foreach (var (type, build) in Effects)
            templates.Add(type, build);
        // These builders take a colour, so they do not fit the dictionary's parameterless Func.
        templates.AddColors(EffectType.DesItem1, CubeEffects.Break);
        templates.AddColors(EffectType.DesDisco1, BlastEffects.BallBreak);
        templates.AddColors(EffectType.ParticlePlane1, BlastEffects.PlaneScraps);
    }
}
