namespace Fenna.Core;

/// <summary>The main menu: its characters enter one by one, and it leads to the settings and the map.</summary>
public sealed partial class ViewMenuController : BottomViewController
{
    private const float SkipSpeed = 3;
    private const float PandaPace = 0.75f;
    private const float FirstPoseSeconds = 0.05f;

    public void OnButtonSettingTadped()
    {
        Sound.Tap();
        UISetting.OpenFrom(BottomViewType.ViewMenu);
    }

    public void OnButtonSkipTadped() => intro.Speed = SkipSpeed;

    public void OnButtonPlayTadped()
    {
        Sound.Tap();
        BottomViewsManager.Instance.ChangeView(BottomViewsManager.Instance.MapView);
    }

    public void OnPandaAppear() => Appear(sgPanda, PandaPace);

    public void OnMonkeyAppear() => Appear(sgMonkey);

    public void OnRabbitAppear() => Appear(sgRabbit);

    public void OnFlowerAppear() => Appear(sgFlower);

    public void OnTopAppear() => Appear(sgTop);

    public void OnFruitAppear() => Appear(sgFruit);

    protected override void OnEnable()
    {
        intro.Speed = 1;
        foreach (var character in cast.All<Rig>())
            character.Scale = 0;
    }

    protected override void Start() => SystemPorting.SendProgress(ProgressStep.Started);

    private void Appear(Rig character, float pace = 1)
    {
        character.TimeScale = pace;
        character.Play(MenuClips.Appear, then: () => character.Play(MenuClips.Continued, loop: true).TimeScale = 1);
        // Hidden for a moment, while the rig still blends out of its old pose.
        character.Scale = 0;
        After(FirstPoseSeconds, () => character.Scale = 1);
    }
}
