/*
 * Tells the template store how to build the obstacles, the effects of their hits and the coloured
 * variants of those effects. Register is the entry point and runs three steps, none of which needs
 * another's result. What it passes on are factories rather than finished objects, so one entry can
 * build any number of pieces. Effects are later requested by type, as HoldEffect in ItemBomb does,
 * so a type has to be registered before it is asked for.
 */
namespace Fenna.Pieces;

/// <summary>The templates of the obstacles and of their effects.</summary>
public static class ObstacleTemplates
{
    public static void Register(Templates templates)
    {
        AddPieces(templates);
        AddEffects(templates);
        AddColoredEffects(templates);
    }

    /// <summary>
    /// A kind that keeps Obstacle's ShowState also needs an entry in ObstacleArt's table, because
    /// Of looks the type up there and throws on a missing key.
    /// </summary>
    private static void AddPieces(Templates templates)
    {
        templates.Add(ItemType.ItemBallNormal, () => new ItemBallNormal());
        templates.Add(ItemType.ItemBallColor, () => new ItemBallColor());
        templates.Add(ItemType.ItemBoxNormal, () => new ItemBoxNormal());
        templates.Add(ItemType.ItemBoxColor, () => new ItemBoxColor());
        templates.Add(ItemType.ItemBoxIron, () => new ItemBoxIron());
        templates.Add(ItemType.ItemCake, () => new ItemCake());
        templates.Add(ItemType.ItemEgg, () => new ItemEgg());
        templates.Add(ItemType.ItemSheep, () => new ItemSheep());
        templates.Add(ItemType.ItemCorn, () => new ItemCorn());
        templates.Add(ItemType.ItemLock, () => new ItemLock());
        templates.Add(ItemType.ItemFlower, () => new ItemFlower());
        templates.Add(ItemType.ItemMonster, () => new ItemMonster());
        templates.Add(ItemType.ItemJelly, () => new ItemJelly());
        templates.Add(ItemType.ItemBear, () => new ItemBear());
        templates.Add(ItemType.ItemWatermelon, () => new ItemWatermelon());
        templates.Add(ItemType.ItemSodaBox, () => new ItemSodaBox());
        templates.Add(ItemType.ItemIceCream1X1, () => new ItemIceCream1X1());
        templates.Add(ItemType.ItemIceCream2X2, () => new ItemIceCream2X2());
        templates.Add(ItemType.ItemHoneyBox, () => new ItemHoneyBox());
        templates.Add(ItemType.ItemFish, () => new ItemFish());
        templates.Add(ItemType.ItemGem, () => new ItemGem());
        templates.Add(ItemType.ItemHoney, () => new ItemHoney());
        templates.Add(ItemType.ItemLight, () => new ItemLight());
        templates.Add(ItemType.ItemLucky, () => new ItemLucky());
    }

    private static void AddEffects(Templates templates)
    {
        // BalloonPops takes a whole palette: the plain balloon passes a fixed pink one, where the
        // coloured balloons below pass the palette of their own colour.
        templates.Add(EffectType.DesBall0, () => ObstacleEffects.BalloonPops(ObstacleEffects.Pink));
        templates.Add(EffectType.DesBox0, ObstacleEffects.CrateSplinters);
        // The three cake effects share a builder that takes a single colour, which is why the
        // third passes Base and not the whole pink palette.
        templates.Add(EffectType.DesCake1, () => ObstacleEffects.CakeCrumbles(ObstacleEffects.Chocolate));
        templates.Add(EffectType.DesCake2, () => ObstacleEffects.CakeCrumbles(ObstacleEffects.Sponge));
        templates.Add(EffectType.DesCake3, () => ObstacleEffects.CakeCrumbles(ObstacleEffects.Pink.Base));
        templates.Add(EffectType.Corn, ObstacleEffects.CornPops);
        templates.Add(EffectType.DesMonster, ObstacleEffects.MonsterVanishes);
        templates.Add(EffectType.DesLock, ObstacleEffects.CageBursts);
        templates.Add(EffectType.FlowerOpen, ObstacleEffects.FlowerOpens);
        templates.Add(EffectType.FlowerClose, ObstacleEffects.FlowerCloses);
        templates.Add(EffectType.LightUp, ObstacleEffects.LampLights);
        templates.Add(EffectType.DesLight, ObstacleEffects.LampBursts);
        templates.Add(EffectType.DesJelly, ObstacleEffects.JellySplats);
        templates.Add(EffectType.JellyNear, () => new JellyLeap());
        templates.Add(EffectType.JellyNearDown, ObstacleEffects.JellyLands);
        templates.Add(EffectType.DesBear, ObstacleEffects.IceShatters);
        templates.Add(EffectType.DesWatermelon, ObstacleEffects.MelonSplashes);
        templates.Add(EffectType.DesWatermelonPlate, ObstacleEffects.PlateTumbles);
        templates.Add(EffectType.DesBottleBox, ObstacleEffects.SodaCrateSplinters);
        templates.Add(EffectType.DesBubble, ObstacleEffects.BubblePops);
        templates.Add(EffectType.ShooterBubble, ObstacleEffects.BubbleInFlight);
    }

    /// <summary>
    /// The type given here stands for a family, whose member for a colour is found with InColor, as
    /// ItemBomb does for its bursting ball.
    /// </summary>
    private static void AddColoredEffects(Templates templates)
    {
        templates.AddColors(EffectType.DesBall1, color => ObstacleEffects.BalloonPops(Palette.Of(color)));
        templates.AddColors(EffectType.DesBox1, ObstacleEffects.CrateSplinters);
        templates.AddColors(EffectType.DesEgg1, ObstacleEffects.EggCracks);
        templates.AddColors(EffectType.DesBottle1, ObstacleEffects.BottlePops);
        // The panda's skin is stored as an effect too. It is built for one colour, which picks its
        // picture, and is then driven through SaveAni and DropAni.
        templates.AddColors(EffectType.LuckyAni1, color => new LuckyAni(color));
    }
}
