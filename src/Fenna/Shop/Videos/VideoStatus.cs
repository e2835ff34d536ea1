namespace Fenna.Shop;

/// <summary>Keeps a video button off while the host has no video, and says why on its face.</summary>
public sealed class VideoStatus : Component
{
    private readonly TextButton button;
    private readonly MultiLanguage textWaiting;

    /// <summary>For this many more refreshes a missing video counts as still loading.</summary>
    private int loadingTime = 10;

    private VideoStatus(TextButton button)
    {
        this.button = button;
        textWaiting = Add(new MultiLanguage("", TextStyles.White(button.Size.Y * 0.3f), button.Size * (0.88f, 0.7f)))
            .At(button.Front.Position).Hidden();
    }

    public static VideoStatus Watch(TextButton button) => button.Add(new VideoStatus(button));

    public void RefreshContent()
    {
        textWaiting.Text = loadingTime > 0 ? TextId.LoadingVideo : TextId.NoVideoAvailable;
        loadingTime--;
        ShowReadiness();
    }

    protected override void OnEnable() => ShowReadiness();

    protected override void Start()
    {
        Every(1, RefreshContent, first: 1);
        RefreshContent();
    }

    private void ShowReadiness()
    {
        button.Interactable = button.Front.Active = SystemNotify.isVideoReady;
        textWaiting.Active = !SystemNotify.isVideoReady;
    }
}
