/*
 * Keeps the booster tray in step with the bottom ads and the booster selection. Update polls
 * BottomAds in each frame to block and fade the tray, while RefreshMask answers the event of
 * BoosterModel. The constructor puts the slider first in the row and then one slot per in-level
 * booster, which SlotOf finds by type.
 */
namespace Fenna.Play;

/// <summary>
/// The tray under the board: the bee and the five in-level boosters. It dims the level while one is selected,
/// and gives up its place while the bar of icons is there.
/// </summary>
public sealed class BoosterBar : Component, IUpdate
{
    private const float PitchWithBee = 114;
    private const float PitchWithoutBee = 132;
    private const float FadeSeconds = 0.2f;

    private readonly TipMask objUIMask;
    private readonly Sprite tray;
    private readonly Blocker cover;
    private readonly Row row;
    private readonly Node[] toolSlot;

    public BoosterBar(BombSlider slider)
    {
        objUIMask = Add(new TipMask());
        tray = Add(new Sprite("play/tray", (Stage.Width + 40, 146))).At(LevelLayout.BoosterBar)
            .OnLayer(SortingLayer.BottomUI);
        row = tray.Add(new Row(PitchWithBee)).At(0, 3);
        row.Add(slider);
        // The slots are made in a first pass because SlotOf reads this array, which is assigned
        // only when all of them exist.
        toolSlot = [.. BoosterTypes.InLevel.Select(type => row.Add(new Node("Slot")))];
        foreach (var type in BoosterTypes.InLevel)
            SlotOf(type).Add(new BoosterItem(type));
        cover = tray.Add(new Blocker()).Sized(tray.Size).Hidden();
    }

    /// <summary>
    /// The enum value serves as the index, so the in-level types must count up from 0 in the order
    /// of BoosterTypes.InLevel.
    /// </summary>
    public Node SlotOf(BoosterType type) => toolSlot[(int)type];

    public void MakeRoomForBee(bool hasBee) => row.Pitch = (hasBee ? PitchWithBee : PitchWithoutBee, 0);

    public void Update()
    {
        cover.Active = BottomAds.Instance.IsShown;
        // A full fade takes 0.2 s: a frame of 0.05 s moves the opacity by 0.25. A change halfway
        // turns back from the current value, while the cover blocks taps at once.
        tray.Alpha = Math.Clamp(tray.Alpha + (cover.Active ? -1 : 1) * Run.DeltaTime / FadeSeconds, 0, 1);
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled bar does not answer changes and a bar enabled again is
    /// not subscribed twice.
    /// </summary>
    protected override void OnEnable() => BoosterModel.Instance.OnChangeBoosterType += RefreshMask;

    protected override void OnDisable() => BoosterModel.Instance.OnChangeBoosterType -= RefreshMask;

    private void RefreshMask()
    {
        if (BoosterTypes.InLevel.Any(BoosterModel.Instance.IsChecked))
            objUIMask.Show();
        else
            objUIMask.Hide();
    }
}
