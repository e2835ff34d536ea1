namespace Fenna.Meta;

/// <summary>Once per install, dims the level map and points at the farm's button until that is tapped.</summary>
public sealed class GuideMap : MonoSingleton<GuideMap>
{
    private const string ReadyKey = "guide_farm_ready";
    private const string FinishKey = "guide_farm_finish";
    private const float Dimming = 0.6f;

    private readonly Node transformFarmItem;
    private readonly Blocker guide;

    public GuideMap(Node transformFarmItem)
    {
        this.transformFarmItem = transformFarmItem;
        var target = transformFarmItem.Position;
        guide = Add(new Blocker()).Sized((Stage.Width, Stage.Height)).OnLayer(SortingLayer.UI).Hidden();
        guide.Add(new Shade(Color.Black with { A = Dimming }));
        guide.Add(new Shine(280)).At(target);
        guide.Add(PandaRig.Create("greet", 260)).At(120, -270);
        guide.Add(new SpeechBalloon(TextId.FarmWelcome, (560, 190), tailX: 100)).At(0, -10);
    }

    /// <summary>The farm's button has been shown.</summary>
    public static bool IsReadyGuideFarm
    {
        get => Run.Settings.GetInt(ReadyKey) == 1;
        set => Run.Settings.SetBool(ReadyKey, value);
    }

    /// <summary>The player has entered the farm by its button. Setting it goes on with the pop-up chain.</summary>
    public bool FinishGuideFarm
    {
        get => Run.Settings.GetInt(FinishKey) == 1;
        set
        {
            Run.Settings.SetBool(FinishKey, value);
            if (value)
                ViewMapController.CheckPopUp();
        }
    }

    /// <summary>Shows the guide if it is due, else hides it.</summary>
    public bool CheckGuide()
    {
        guide.Active = IsReadyGuideFarm && !FinishGuideFarm && IdleFarmItem.IsFarmOpen;
        transformFarmItem.OnLayer(guide.Active ? SortingLayer.Tip : SortingLayer.Default);
        return guide.Active;
    }
}
