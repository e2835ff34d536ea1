/*
 * Puts two buttons of one size in one place: Face, which opens the info panel, and objOpen, which
 * opens the chest and is active only while IsReady holds. Deriving classes supply IsReady, add
 * their own caption to Face and extend RefreshContent.
 */
namespace Fenna.Meta;

/// <summary>A chest's button on a map: it tells about the chest or, once that is ready, opens it.</summary>
public abstract class ChestItem : Component
{
    protected static readonly Vec2 CaptionSize = (108, 32);
    protected static readonly Vec2 CaptionPlace = (0, -46);

    private readonly ChestType type;
    private readonly UIPanelType infoPanel;
    private readonly Rig saChest;
    private readonly Button objOpen;

    protected ChestItem(ChestType type, UIPanelType infoPanel)
    {
        (this.type, this.infoPanel) = (type, infoPanel);
        Face = Add(new Button($"{type}ChestInfo", SideRail.ButtonSize, OnButtonChestInfoTaped));
        Face.Add(SideRail.Backing());
        saChest = Face.Add(ChestRig.Create(type, 96)).At(0, 16);
        objOpen = Add(new Button($"{type}ChestOpen", SideRail.ButtonSize, OnButtonChestOpenTaped));
        objOpen.Add(new Sprite("ui/button_pill:green", CaptionSize + (4, 8))).At(CaptionPlace).Pulsing()
            .Add(new MultiLanguage(TextId.Open, TextStyles.On(GameColor.Green, 22), CaptionSize - (12, 0))).At(0, 2);
    }

    protected Button Face { get; }
    protected abstract bool IsReady { get; }

    public virtual void RefreshContent()
    {
        objOpen.Active = IsReady;
        // A chest that is not ready plays the same clip at speed 0, so it stands still.
        saChest.Play("standby", loop: true).TimeScale = IsReady ? 1 : 0;
    }

    public void OnButtonChestInfoTaped() => UIManager.OpenByTap(infoPanel);

    public void OnButtonChestOpenTaped()
    {
        Sound.Tap();
        UIChestOpen.Show(type);
    }

    /// <summary>
    /// The constructor must not refresh, since the overrides use captions that deriving
    /// constructors create only after this one has run.
    /// </summary>
    protected override void OnEnable() => RefreshContent();
}
