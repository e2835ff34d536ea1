namespace Fenna.Shop;

/// <summary>The picture of a starter pack that is not on sale; it stands on no screen.</summary>
public sealed class StarterPackIcon : MonoSingleton<StarterPackIcon>
{
    private const string BoughtKey = "starter_pack_bought";

    public StarterPackIcon()
    {
        Add(SideRail.Backing());
        Add(new Sprite("icons/gift", 80)).Pulsing();
    }

    public static void SetStaterPackBought() => Run.Settings.SetBool(BoughtKey, true);

    public void RefreshContent() => Active = Run.Settings.GetInt(BoughtKey) != 1;

    protected override void Start() => RefreshContent();
}
