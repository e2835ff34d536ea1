/*
 * Scrolls an endless-looking map by moving a fixed set of slices to whichever cycle is near the
 * view. Start reads the next level, puts the avatar and the view there, lays out the slices and
 * then plays Unlock if the buttons of the won and the opened level are both found. CollectStarAni
 * is a separate routine that callers run after setting isNext and isRate. The buttons read
 * openedMaxLevel back through the singleton, so it must be set before the slices are laid out.
 */
namespace Fenna.Meta;

/// <summary>A level map of slices, on which the avatar walks to a new level. The game never opens it.</summary>
public sealed class LevelMap : MonoSingleton<LevelMap>
{
    private readonly ScrollView scrollRect;
    private readonly MapSlice[] mapSlice;
    private readonly Node avatar;
    private readonly Blocker inputOff;

    public LevelMap()
    {
        scrollRect = Add(new ScrollView((Stage.Width, Stage.Height), ScrollDirection.Up));
        // Half a screen beyond the last level, so that the view can centre on it.
        scrollRect.ContentLength = MapLayout.PlaceOf(LevelDataManager.levelIndexMax).Y + Stage.Height / 2;
        scrollRect.Scrolled += SetMapSlicePos;
        mapSlice = [.. MapLayout.Pages.Select((_, index) => scrollRect.Content.Add(new MapSlice(index)))];
        avatar = scrollRect.Content.Add(new Node("Avatar"));
        avatar.Add(new Sprite("map/marker", 96)).At(0, 76);
        inputOff = Add(new Blocker()).Sized((Stage.Width, Stage.Height)).Hidden();
    }

    public IMapUIInterface? mapUIInterface { get; set; }
    public int openedMaxLevel { get; private set; }
    public bool isNext { get; set; }
    public bool isRate { get; set; }
    public Vec2 AvatarPlace => avatar.Position;

    /// <summary>Shows the last level's stars and then, if asked to, offers the next level.</summary>
    public IEnumerable<Wait> CollectStarAni()
    {
        inputOff.Active = true;
        // No button is found if no slice shows that level at the moment; the stars are then
        // skipped, but the offer below still comes.
        if (ButtonOf(openedMaxLevel - 1) is { } won)
            yield return StartRoutine(won.CollectStar());
        if (!isRate && isNext)
        {
            LevelDataManager.Instance.CurrentLevel = openedMaxLevel;
            mapUIInterface?.ShowUIPlay(openedMaxLevel);
        }
        // Clears both requests and gives input back, whether or not a level was offered.
        isRate = isNext = inputOff.Active = false;
    }

    protected override void Start()
    {
        openedMaxLevel = LevelDataManager.Instance.NextLevel;
        MoveMapToLevel();
    }

    private void MoveMapToLevel()
    {
        avatar.Position = MapLayout.PlaceOf(openedMaxLevel);
        scrollRect.Offset = avatar.Position.Y - Stage.Height / 2;
        // Must come before the search below: buttons get their level numbers from this layout.
        SetMapSlicePos();
        if (ButtonOf(openedMaxLevel - 1) is { } won && ButtonOf(openedMaxLevel) is { } opened)
            StartRoutine(Unlock(won, opened));
        else
            avatar.Add(Run.Templates.Create(MapEffects.StandingLight));
    }

    private static void Glow(LevelButton button, string light, float seconds) =>
        button.Add(Run.Templates.Create(light)).Destroy(seconds);

    private LevelButton? ButtonOf(int level) =>
        mapSlice.SelectMany(slice => slice.levelButton).FirstOrDefault(button => button.levelIndex == level);

    // Each slice goes to the cycle in which it lies nearest to the middle of the view.
    private void SetMapSlicePos()
    {
        // A slice's middle in cycle 0 is (index + 0.5) page heights up. The distance from there to
        // the view's middle, in cycles, is rounded: 1.6 gives cycle 2. Below 0 it stays at 0, so
        // no slice goes under the map's start.
        float middle = scrollRect.Offset + Stage.Height / 2;
        foreach (var (index, slice) in mapSlice.Index())
        {
            float cycles = (middle - (index + 0.5f) * MapPage.Height) / MapLayout.CycleHeight;
            slice.SetMapSlice(Math.Max(0, (int)MathF.Round(cycles)));
        }
    }

    private IEnumerable<Wait> Unlock(LevelButton won, LevelButton opened)
    {
        Glow(won, MapEffects.StandingLight, 2);
        // MoveMapToLevel has already put the avatar on the new level, so it steps back to walk
        // there.
        avatar.Position = MapLayout.PlaceOf(won.levelIndex);
        // The layout drew this button open; it looks locked until the avatar arrives.
        opened.ShowOpen(false);
        yield return 0.5f;
        Sound.Play("MoveAvatar");
        Glow(opened, MapEffects.ArrivingLight, 2);
        yield return avatar.MoveTo(MapLayout.PlaceOf(opened.levelIndex), 1);
        Sound.Play("UnlockLevel");
        Glow(opened, MapEffects.UnlockingLight, 1);
        opened.ScaleTo(1.2f, 0.15f).Yoyo(2);
        yield return 0.15f;
        // The picture changes as the button reaches its full 1.2 size, 0.15 s into the tween.
        opened.ShowOpen(true);
        yield return 0.15f;
        avatar.Add(Run.Templates.Create(MapEffects.StandingLight));
    }
}
