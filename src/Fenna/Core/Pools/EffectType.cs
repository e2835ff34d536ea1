/*
 * Keys the pooled effects both by name and by position. PoolManager.EffectFolder plus the name is
 * the path under which TemplateKinds registers a template and ObjectPool asks for it, so Corn
 * becomes "Prefab/Effect/Corn". EffectColors.InColor counts on from a family's red value instead,
 * which makes the order of the values matter too.
 */
namespace Fenna.Core;

/// <summary>The pooled effects. A value's name is also its template's.</summary>
public enum EffectType
{
    /// <summary>
    /// Keep the six colours of a family side by side and in order: with red as colour 1,
    /// DesEgg1.InColor(4) moves three places on and gives DesEgg4. A value put in between would
    /// shift the later colours to other effects.
    /// </summary>
    BombColorLight, BombCircleMixLine, BombCircleCircle, Corn, GoldAddText, GoldAni, GoldAdd, DesCake1, DesCake2,
    DesCake3, DesBear, DesBottleBox, DesBottle1, DesBottle2, DesBottle3, DesBottle4, DesBottle5, DesBottle6, DesEgg1,
    DesEgg2, DesEgg3, DesEgg4, DesEgg5, DesEgg6, DesMonster, DesLight, DesWatermelon, DesWatermelonPlate, DesLock,
    FlowerOpen, FlowerClose, MixRocket, LightUp, MilkTrail, TrailLine, BombColorExplosion, BombColorExplosionMore,
    LineHit, MixBombAndRocket, JellyNearDown, MixBombAndBomb, MixBombEffect, BombTip, Tool1StarEffect, JellyNear,
    CreatBomb, CreatBomb1, TargetGetEffect, TargetEffectRing, LoadSceneMask, CardSlot, ShooterBubble, DesItem1,
    DesItem2, DesItem3, DesItem4, DesItem5, DesItem6, DesJelly, DesBubble, DesBox0, DesBox1, DesBox2, DesBox3,
    DesBox4, DesBox5, DesBox6, DesBall0, DesBall1, DesBall2, DesBall3, DesBall4, DesBall5, DesBall6, DesDisco1,
    DesDisco2, DesDisco3, DesDisco4, DesDisco5, DesDisco6, BombCross, BombCircle, BombColorLine, BombColorEffect,
    StepBonus, AddCircleBomb, AddColorBomb, TipMask, Tool1Effect, Tool2Effect, Tool3Effect, CompleteTip, LoseLifeTip,
    LevelTool1Effect, LevelTool2Effect, LevelTool3Effect, LevelTool4Effect, LevelTool5Effect, PartyTimeBird,
    PartyTimeRibbon, ItemRowTree, PartyTimeEffcet, Plane, PlaneBoom, ParticlePlane1, ParticlePlane2, ParticlePlane3,
    ParticlePlane4, ParticlePlane5, ParticlePlane6, ParticleThesky, NormalPanda, PandaSave, PandaSaveBoom, ItemColor,
    ItemCircle, ItemFirework, LuckyAni1, LuckyAni2, LuckyAni3, LuckyAni4, LuckyAni5, LuckyAni6, SliderAddCount,
    SliderTrail, Arrow,
}
