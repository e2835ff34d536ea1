/*
 * Ties enum keys to factories for the level screen, cells, cubes, banners and goal icons.
 */
namespace Fenna.Board;

/// <summary>The templates of the level screen, its cells, its cubes and its goal icons.</summary>
public static class BoardTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add(BottomViewType.ViewGame, () => new ViewGameController());
        templates.Add(ItemType.ItemNull, () => new ItemNull());
        templates.Add(ItemType.ItemNormal, () => new ItemNormal());
        templates.Add(SlotType.SlotNull, () => new SlotNull());
        templates.Add(SlotType.SlotNormal, () => new SlotNormal());
        templates.Add(SlotType.SlotBubble, () => new SlotBubble());
        templates.Add(EffectType.CompleteTip, () => new CompleteBanner());
        templates.Add(EffectType.TrailLine, () => new TrailLine());
        // The loop variable is new in each round, so every factory keeps its own kind. TargetSlot
        // asks GoalKinds.ArtOf for its picture, so a new TargetType needs a fitting row there.
        foreach (var kind in Enum.GetValues<TargetType>())
            templates.Add(kind, () => new TargetSlot(kind));
    }
}
