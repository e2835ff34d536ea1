/*
 * One button serves whichever level it is given: setting LevelNumber redraws it from the saved
 * progress, and a tap offers the number held at that moment. It does not follow progress by
 * itself, so the number must be set again, even to the same value, to show a change.
 */
namespace Fenna.Meta;

/// <summary>A level's button on the road. It is renumbered as the map scrolls.</summary>
public sealed class LevelButtonItem : Component
{
    public const float Diameter = 100;

    private static readonly TextStyle OpenStyle = TextStyles.White(34) with { Outline = Color.Hex(0x35795D) };
    /// <summary>
    /// Must stay below OpenStyle, which it copies, as static fields are set in the order written.
    /// </summary>
    private static readonly TextStyle FirstTryStyle = OpenStyle with { Outline = Color.Hex(0xDBB100) };

    private readonly Button button;
    private readonly Sprite buttonImage;
    private readonly Label textLevelNumber;
    private readonly LevelStars levelStars;

    public LevelButtonItem()
    {
        button = Add(new Button("Level", Diameter, OnButtonLevelTaped));
        buttonImage = button.Add(new Sprite(null, Diameter));
        textLevelNumber = button.Add(new Label("", OpenStyle, (66, 44))).At(0, 9);
        levelStars = button.Add(new LevelStars());
    }

    public int LevelNumber
    {
        get;
        set
        {
            field = value;
            var levels = LevelDataManager.Instance;
            // With 12 levels open, 12 is open and 13 locked, unless isAllOpen opens them all.
            bool isOpen = value <= levels.OpenLevelsCount || GameManager.isAllOpen;
            bool isFirstTry = levels.IsPassedFirst(value);
            // Set both ways, so a button hidden past the last level returns when given a lower
            // number.
            Active = value <= LevelDataManager.levelIndexMax;
            button.Named($"Level{value}").Enabled = isOpen;
            buttonImage.Art = isOpen
                ? Palette.Colored("map/level_button", isFirstTry ? GameColor.Yellow : GameColor.Green)
                : "map/level_locked";
            textLevelNumber.Active = isOpen;
            textLevelNumber.Text = $"{value}";
            textLevelNumber.Style = isFirstTry ? FirstTryStyle : OpenStyle;
            levelStars.StarCount = levels.GetLevelStarCount(value);
        }
    }

    public void OnButtonLevelTaped()
    {
        Sound.Tap();
        PlayCurrentItem.OfferLevel(LevelNumber);
    }
}
