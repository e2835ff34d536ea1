/*
 * Stacks the land in strips from y = 0 upwards and sets one landmark across from each plot.
 * PlotPosition is the single source of the plots' places: FarmLandItems puts the plots there,
 * FarmMap scrolls to the newest by it, and the landmarks are placed from it. Height gives the
 * scroll view its content length, so a change to a strip or region moves all of these together.
 */
namespace Fenna.Farm;

/// <summary>The ground under the plots: the yard, five regions parted by rivers, and the shore.</summary>
public sealed class FarmLandscape : Component
{
    // These match the drawings, whose road winds round the plots.
    private const float YardHeight = 440 - Overlap;
    private const float RegionHeight = 1920 - Overlap;
    private const float ShoreHeight = 620 - Overlap;
    private const int PlotsPerRegion = 6;
    private const float FirstPlotY = 170;
    private const float PlotPitch = 280;
    private const float PlotX = 178;
    private const float LandmarkX = 238;

    /// <summary>Each strip reaches under the next, so that no hairline shows between them.</summary>
    private const float Overlap = 2;

    private static readonly Vec2 LandmarkSize = (200, 209);
    private static readonly string[] Regions = ["meadow", "orchard", "prairie", "woods", "coast"];

    // One beside each plot.
    private static readonly string[] Landmarks =
    [
        "windmill", "pond", "scarecrow", "coop", "tractor", "well",
        "hives", "house", "greenhouse", "pond", "cart", "windmill",
        "hay", "silo", "tractor", "scarecrow", "windmill", "barn",
        "cart", "well", "house", "hay", "coop", "scarecrow",
        "hut", "pond", "greenhouse", "hives", "hut", "windmill",
    ];

    private static readonly RigClip Floating =
        new RigClip("idle", 3.6f).MoveX("floater", -12, 12, -12).MoveY("floater", 0, 3, 0, 3, 0);

    private static readonly RigClip Swinging = new RigClip("idle", 2.6f).Turn("swinger", -5, 5, -5);

    /// <summary>
    /// Static fields are set in the order they are written, so Floating and Swinging must stay
    /// above this table, or it would hold nulls. A landmark without an entry here is drawn as a
    /// still sprite.
    /// </summary>
    private static readonly Dictionary<string, RigClip> Motions = new()
    {
        ["windmill"] = new RigClip("idle", 7).Spin("sails", -360),
        ["pond"] = Floating,
        ["hives"] = Floating,
        ["scarecrow"] = Swinging,
        ["coop"] = Swinging,
        ["well"] = Swinging,
    };

    public FarmLandscape()
    {
        AddStrip("yard", 0, YardHeight);
        for (int region = 0; region < Regions.Length; region++)
            AddStrip(Regions[region], YardHeight + region * RegionHeight, RegionHeight);
        AddStrip("shore", Height - ShoreHeight, ShoreHeight);
        for (int plot = 0; plot < PlotRules.PlotCount; plot++)
            AddLandmark(plot);
    }

    public static float Height => YardHeight + Regions.Length * RegionHeight + ShoreHeight;

    /// <summary>
    /// Even plots stand left and odd ones right, each 280 above the one before, with six to a
    /// region. Plot 7 is region 1, place 1, so it stands at x = 178 and y = 438 + 1918 + 170 + 280
    /// = 2806.
    /// </summary>
    public static Vec2 PlotPosition(int plot)
    {
        var (region, place) = Math.DivRem(plot, PlotsPerRegion);
        return (plot % 2 == 0 ? -PlotX : PlotX, YardHeight + region * RegionHeight + FirstPlotY + place * PlotPitch);
    }

    /// <summary>
    /// The heights passed in leave out the overlap, and it is added back to the sprite alone. The
    /// yard takes 438 but is drawn 440 high round y = 219, so it reaches one unit past each of its
    /// ends.
    /// </summary>
    private void AddStrip(string name, float bottom, float height) =>
        Add(new Sprite("farm/land/" + name, (Stage.Width, height + Overlap))).At(0, bottom + height / 2);

    /// <summary>
    /// The sign of the plot's x is turned round, so a plot at -178 has its landmark at +238.
    /// Landmarks needs an entry for each plot, or the lookup throws.
    /// </summary>
    private void AddLandmark(int plot)
    {
        string art = "farm/landmarks/" + Landmarks[plot];
        var beside = PlotPosition(plot);
        Visual landmark = Motions.TryGetValue(Landmarks[plot], out var clip)
            ? new Rig(art, [clip], LandmarkSize).Play(clip.Name, loop: true)
            : new Sprite(art, LandmarkSize);
        Add(landmark).At(-Math.Sign(beside.X) * LandmarkX, beside.Y + 16);
    }
}
