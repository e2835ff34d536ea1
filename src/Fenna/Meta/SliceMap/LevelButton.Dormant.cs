/*
 * Shows a level as a round button with up to three stars, and plays the stars' animations.
 * ShowButtonState must run first, since it sets the level that a tap opens and which stars are
 * active, and CollectStar animates just those. Whether a level is open comes from LevelMap, which
 * can also lock the picture for a while through ShowOpen.
 */
namespace Fenna.Meta;

/// <summary>A level's button on the slice map, with its stars above it.</summary>
public sealed class LevelButton : Component
{
    private static readonly Vec2[] starPos = [(-40, 49.7f), (0, 66.5f), (40, 49.7f)];

    private readonly Button button;
    private readonly Sprite levelButtonImage;
    private readonly Label levelIndexText;
    private readonly Sprite[] levelButtonStar;

    public LevelButton()
    {
        button = Add(new Button("Level", LevelButtonItem.Diameter, ShowLevelPanel));
        levelButtonImage = button.Add(new Sprite(null, LevelButtonItem.Diameter));
        levelIndexText = button.Add(new Label("", TextStyles.On(GameColor.Blue, 34), (66, 44))).At(0, 9);
        levelButtonStar = [.. starPos.Select(place => Add(new Sprite("icons/star", 36)).At(place))];
    }

    public int levelIndex { get; private set; }

    /// <summary>
    /// Points the button at another level, as a slice does when it moves to a new cycle; levels
    /// past the last one hide it.
    /// </summary>
    public void ShowButtonState(int level)
    {
        levelIndex = level;
        Active = level <= LevelDataManager.levelIndexMax;
        levelIndexText.Text = $"{level}";
        ShowOpen(level <= LevelMap.Instance.openedMaxLevel);
        // With 2 stars earned, indexes 0 and 1 show and index 2 hides.
        foreach (var (index, star) in levelButtonStar.Index())
            star.Active = index < LevelDataManager.Instance.GetLevelStarCount(level);
    }

    public void ShowOpen(bool isOpen)
    {
        button.Enabled = levelIndexText.Active = isOpen;
        levelButtonImage.Art = isOpen ? "map/level_button:blue" : "map/level_locked";
    }

    public void ShowLevelPanel() => LevelMap.Instance.mapUIInterface?.ShowUIPlay(levelIndex);

    /// <summary>Lets the earned stars spring from the button to their places, the last first.</summary>
    public IEnumerable<Wait> CollectStar()
    {
        // Made into a list because it is walked twice, and reversed so that three stars come out
        // right, middle, left.
        var earned = levelButtonStar.Zip(starPos).Where(pair => pair.First.Active).Reverse().ToList();
        // The stars shrink to nothing at the button's middle before the first wait, so that they
        // don't show in their places beforehand.
        earned.ForEach(pair => pair.First.At(Vec2.Zero).Scaled(0));
        yield return 0.2f;
        foreach (var (star, place) in earned)
        {
            Sound.Play("LevelShowStar");
            star.ScaleTo(1, 0.25f);
            star.MoveTo(place, 0.5f).Eased(Ease.OutBack);
            // Shorter than the 0.5 s move, so the next star sets off while this one is still
            // settling.
            yield return 0.3f;
        }
        yield return 1.3f;
    }

    /// <summary>Flies a copy of a star to a point of the canvas and adds it to the star chest.</summary>
    public void StarFlyAni(int index, Vec2 target)
    {
        // A separate star flies, so the button's own stays in place. The index must be 0 to 2, as
        // it picks the starting place.
        var star = Add(new Sprite("icons/star", 36)).At(starPos[index]);
        star.Add(Run.Templates.Create(MapEffects.StarTrail));
        star.ScaleTo(2.5f, 0.2f);
        // The delay lets the star finish growing first. The chest gains its star on arrival, about
        // 1 s after the call.
        star.MoveToWorld(target, 0.8f).Eased(Ease.InQuad).Delayed(0.2f).Then(() =>
        {
            StarChestModel.Instance.AddOneStar();
            Sound.Play($"LevelStarCollect{index + 1}");
            star.Destroy();
        });
    }
}
