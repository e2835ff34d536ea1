namespace Fenna.Meta;

/// <summary>The road of levels. Three pages of buttons are moved and renumbered to stand for all of it.</summary>
public sealed class ScrollLevelMap : Component
{
    private const float Headroom = 399;

    /// <summary>The first levels are in view from the bottom of the map.</summary>
    private const int FirstScrolledLevel = 7;

    /// <summary>How far below the middle of the screen the highest open level is put.</summary>
    private const float FocusDrop = 100;

    private static readonly Vec2 AvatarOffset = (-5, 10);

    private readonly ScrollView scrollRect;
    private readonly (Node Node, LevelButtonItem[] Buttons)[] pages;
    private readonly Node transformAvatar;
    private int pageCurrentIndex;

    public ScrollLevelMap()
    {
        scrollRect = Add(new ScrollView((Stage.Width, Stage.Height), ScrollDirection.Up));
        scrollRect.ContentLength = MapLayout.PlaceOf(LevelDataManager.levelIndexMax + 1).Y + Headroom;
        scrollRect.Scrolled += OnScrollValueChanged;
        pages = [.. MapLayout.Pages.Select(BuildPage)];
        Content.Add(BuildEndOfRoad());
        transformAvatar = Content.Add(new Node("Avatar"));
        transformAvatar.Add(Run.Templates.Create(MapEffects.StandingLight));
        transformAvatar.Add(new Sprite("map/marker", 96)).At(5, 66).Bobbing(6, 1.4f);
    }

    public Node Content => scrollRect.Content;

    public static Vec2 GetLevelButtonPosInScrollRect(int levelIndex) => MapLayout.PlaceOf(levelIndex + 1);

    public void ScrollToCurrentLevel()
    {
        if (LevelDataManager.Instance.OpenLevelsCount >= FirstScrolledLevel)
            scrollRect.Offset = MapLayout.PlaceOf(LevelDataManager.Instance.NextLevel).Y + FocusDrop - Stage.Height / 2;
        else
            scrollRect.Offset = 0;
    }

    protected override void OnEnable()
    {
        transformAvatar.Position = MapLayout.PlaceOf(LevelDataManager.Instance.NextLevel) + AvatarOffset;
        ScrollToCurrentLevel();
        PlacePages();
    }

    private static Node BuildEndOfRoad()
    {
        var sign = new Sprite("map/signpost", 200).At(MapLayout.PlaceOf(LevelDataManager.levelIndexMax + 1) + (0, 110));
        sign.Add(new Sprite("icons/trophy", 72)).At(0, 21);
        return sign.Node;
    }

    private (Node, LevelButtonItem[]) BuildPage(MapPage page)
    {
        var node = Content.Add(page.BuildScenery());
        return (node, [.. page.Buttons.Select(place => node.Add(new LevelButtonItem()).At(place))]);
    }

    private void OnScrollValueChanged()
    {
        if ((int)scrollRect.Offset / MapPage.Height != pageCurrentIndex)
            PlacePages();
    }

    // The page at the bottom of the view, and the one on either side of it.
    private void PlacePages()
    {
        pageCurrentIndex = (int)scrollRect.Offset / MapPage.Height;
        int first = Math.Max(0, pageCurrentIndex - 1);
        for (int number = first; number < first + pages.Length; number++)
        {
            var (node, buttons) = pages[number % pages.Length];
            node.Position = (0, number * MapPage.Height);
            foreach (var (index, button) in buttons.Index())
                button.LevelNumber = MapLayout.FirstLevelOn(number) + index;
        }
    }
}
