/*
 * Links the names used by level scripts and booster lessons to localised text ids. TipScript
 * refuses a script whose name is not a key here, but BoosterTip's names go straight to
 * ItemTip.ShowTipText, where a missing key throws.
 */
namespace Fenna.Play;

/// <summary>The texts that the tutorial balloon can show, by the names that scripts use.</summary>
public static class TipTexts
{
    /// <summary>
    /// Keys match exactly, including case and any space left beside a comma in a script. A key
    /// entered twice would not fail: the later text would replace the earlier. UseTool3 and
    /// UseTool4 have no Step2 because their lessons in BoosterTip end with the first text.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> Rows = new Dictionary<string, int>
    {
        ["TapCubes"] = TextId.HintTapCubes,
        ["CompleteGoal"] = TextId.HintCompleteGoal,
        ["MakeRocket"] = TextId.HintMakeRocket,
        ["TapRocket"] = TextId.HintTapRocket,
        ["MakeBomb"] = TextId.HintMakeBomb,
        ["TapBomb"] = TextId.HintTapBomb,
        ["MakeColorBall"] = TextId.HintMakeColorBall,
        ["TapColorBall"] = TextId.HintTapColorBall,
        ["Combine"] = TextId.HintCombine,
        ["Balloon"] = TextId.HintBalloon,
        ["IceCream"] = TextId.HintIceCream,
        ["Bubble"] = TextId.HintBubble,
        ["Crate"] = TextId.HintCrate,
        ["Sheep"] = TextId.HintSheep,
        ["ColorBalloon"] = TextId.HintColorBalloon,
        ["Corn"] = TextId.HintCorn,
        ["Jelly"] = TextId.HintJelly,
        ["ColorCrate"] = TextId.HintColorCrate,
        ["Monster"] = TextId.HintMonster,
        ["Watermelon"] = TextId.HintWatermelon,
        ["Flower"] = TextId.HintFlower,
        ["Soda"] = TextId.HintSoda,
        ["Cake"] = TextId.HintCake,
        ["Bear"] = TextId.HintBear,
        ["Egg"] = TextId.HintEgg,
        ["UseTool1Step1"] = TextId.HintSelectWand,
        ["UseTool1Step2"] = TextId.HintUseWand,
        ["UseTool2Step1"] = TextId.HintRowRocket,
        ["UseTool2Step2"] = TextId.HintUseRowRocket,
        ["UseTool3Step1"] = TextId.HintColumnRocket,
        ["UseTool4Step1"] = TextId.HintShuffle,
        ["Slider"] = TextId.HintLightning,
    };
}
