/*
 * Builds the sentence that tells the player which goals are still open. StillNeeded walks the
 * goals in the order given, asks WordFor for the noun of each kind and joins the counted nouns
 * behind a fixed opening phrase. Nothing is kept between calls; the caller works out the missing
 * amounts.
 */
namespace Fenna.Play;

/// <summary>Puts unfinished goals into words.</summary>
public static class GoalWords
{
    /// <summary>"You only need 2 box and 3 cubes". Goals that are met, or have no word, are left out.</summary>
    public static Phrase StillNeeded(IEnumerable<(TargetType Kind, int Missing)> goals)
    {
        List<Phrase> parts = [TextId.YouOnlyNeed];
        foreach (var (kind, missing) in goals)
        {
            if (missing <= 0 || WordFor(kind) is not { } word)
                continue;
            // The opening phrase is already in the list, so a count above 1 means that a goal came
            // before this one. Three goals thus get "and" twice, between each pair.
            if (parts.Count > 1)
                parts.Add(TextId.And);
            parts.Add(Counted.Of(missing, word));
        }
        // When no goal qualifies, this is the opening phrase alone.
        return Phrase.Join([.. parts]);
    }

    /// <summary>
    /// The range arms rest on the numeric order of TargetType, so a new kind placed inside a range
    /// takes that range's word. Null makes StillNeeded drop the goal.
    /// </summary>
    private static int? WordFor(TargetType kind) => kind switch
    {
        <= TargetType.TargetItem06 => TextId.GoalCubes,
        >= TargetType.TargetBallNormal and <= TargetType.TargetBallColor6 => TextId.GoalBalloon,
        >= TargetType.TargetItemBoxNormal and <= TargetType.TargetItemBoxIron => TextId.GoalBox,
        >= TargetType.TargetItemEggNormal and <= TargetType.TargetItemEggColor6 => TextId.GoalEgg,
        TargetType.TargetItemBear => TextId.GoalBear,
        TargetType.TargetItemCake => TextId.GoalCake,
        TargetType.TargetItemCorn => TextId.GoalCorn,
        TargetType.TargetItemFlower => TextId.GoalFlower,
        TargetType.TargetItemIceCream => TextId.GoalIceCream,
        TargetType.TargetItemJelly => TextId.GoalJelly,
        TargetType.TargetItemMonster => TextId.GoalMonster,
        TargetType.TargetItemSheep => TextId.GoalSheep,
        TargetType.TargetItemSodaBox => TextId.GoalSoda,
        TargetType.TargetItemWatermelon => TextId.GoalWatermelon,
        TargetType.TargetItemHoney => TextId.GoalHoney,
        TargetType.TargetItemGem => TextId.GoalGem,
        TargetType.TargetSlotBubble => TextId.GoalBubble,
        TargetType.TargetItemLight => TextId.GoalLight,
        _ => null,
    };
}
