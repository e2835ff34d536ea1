/*
 * Lays out the panel: a card with a countdown, a sky with an upright bar, and a badge and a cloud
 * of gifts for each step. The bar, the clouds and the bee share the heights from HeightOf and YOf,
 * so they line up as the other half of the class moves the bee.
 */
namespace Fenna.Meta;

public sealed partial class UIUpToTheSky
{
    private const float BarX = -216;
    private const float BarLength = 520;
    private const float BarBottom = -274;

    private readonly List<UpToSkyItem> items = [];
    private readonly ProgressBar slider;
    private readonly Node bee;
    private readonly MultiLanguage textLevel;

    public UIUpToTheSky()
    {
        var card = AddCard(TextId.UpToTheSky, 1080, color: GameColor.Blue).At(0, -10);
        card.Add(new CountdownPill(read: () => Utility.GetWatchString(model.GetLeftTime()))).At(0, 452);
        var sky = card.Add(new Sprite("events/sky/backdrop")).At(0, 100);
        // The bar is built lying down and turned upright, so its length runs along y and its
        // middle sits at height 0.5.
        slider = sky.Add(new ProgressBar((BarLength, 30), GameColor.Yellow)).Rotated(90).At(BarX, YOf(0.5f));
        // Steps run from 0 to TopStep inclusive, and their badges read one higher. A cloud's index
        // in items is its step, which OnEnter and Arrive rely on.
        for (int step = 0; step <= UpToTheSkyModel.TopStep; step++)
        {
            float y = YOf(HeightOf(step));
            sky.Add(new CountBadge(step + 1, GameColor.Blue)).At(BarX, y);
            items.Add(sky.Add(new UpToSkyItem(GiftsOf(step))).At(48, y));
        }

        // The node is what ShowHeight moves, while the picture inside it bobs on its own.
        bee = sky.Add(new Node("Bee"));
        bee.Add(new Sprite("events/sky/bee", 100)).At(0, 6).Bobbing(5, 1);
        textLevel = card.Add(new MultiLanguage("", TextStyles.Gold(46), (500, 56))).At(0, -222).Pulsing();
        card.Add(new MultiLanguage(TextId.UpToTheSkyRules, TextStyles.Ink(28), (530, 116))).At(0, -316);
        card.Add(new TextButton("Continue", TextId.Continue, OnCloseButtonTaped)).At(0, card.Bottom + 56);
    }

    private static List<(string Art, string Text)> GiftsOf(int step)
    {
        // Step 0 shows the gifts at index 1 of the streak's list.
        var (tools, moves) = Game.StreakGifts[step + 1];
        var boosters = tools.Select(tool => Game.StartTools.First(start => start.Tool == tool).Booster);
        var gifts = boosters.Select(booster => (booster.Art(), "")).ToList();
        if (moves > 0)
            gifts.Add(("icons/moves", FormattableString.Invariant($"+{moves}")));
        return gifts;
    }

    /// <summary>
    /// Height 0 gives y -274, 0.5 gives -14 and 1 gives 246.
    /// </summary>
    private static float YOf(float height) => BarBottom + BarLength * height;
}
