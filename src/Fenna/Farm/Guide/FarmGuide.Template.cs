/*
 * Builds the tutorial's overlay, speech balloon and hand, and maps each step to the nodes it
 * concerns. Everything starts hidden; Show reveals the overlay, lifts the step's target above it,
 * and calls PointAt once the balloon has slid in.
 */
namespace Fenna.Farm;

public sealed partial class FarmGuide
{
    /// <summary>Below this the finger comes from above, as there is no room for it underneath.</summary>
    private const float BottomBarY = -400;

    private readonly ScrollView scroll;
    /// <summary>
    /// Lifted is raised above the shade, while Button is where the hand points. They differ for the
    /// plot, which is lifted whole. Show looks up its step here, so a new step needs an entry.
    /// </summary>
    private readonly Dictionary<Step, (Node Lifted, Node Button)> targets;
    private readonly Node overlay;
    private readonly Node transformContent;
    private readonly SpeechBalloon textContent;
    private readonly PointingHand transformFinger;

    public FarmGuide(ScrollView scroll, FarmLand firstPlot, Node play, Node sickle, Node shovel)
    {
        this.scroll = scroll;
        targets = new()
        {
            [FirstOpen] = (firstPlot.Node, firstPlot.ButtonOpen.Node),
            [FirstGame] = (play, play),
            [UseSickle] = (sickle, sickle),
            [UseShovel] = (shovel, shovel),
        };

        overlay = Add(new Node("Overlay")).OnLayer(SortingLayer.UI, order: 1).Hidden();
        overlay.Add(new Shade(Color.Black with { A = 0.6f })).Attach(new Blocker());
        transformContent = overlay.Add(new Node("Content")).At(0, Above);
        // Low enough to leave the hints that hang below the shelf's buttons in sight.
        transformContent.Add(PandaRig.Create("greet")).At(190, 10);
        textContent = transformContent.Add(new SpeechBalloon("", (620, 190), tailX: 170)).At(0, 270);
        transformFinger = overlay.Add(new PointingHand(size: 120)).OnLayer(SortingLayer.Tip, order: 1).Hidden();
    }

    /// <summary>
    /// A target at Y -450 gets the hand 40 above it, turned by 180; one at -100 gets it 60 to the
    /// right and 10 lower, turned by 25.
    /// </summary>
    private void PointAt(Node target)
    {
        bool isFromAbove = target.WorldPosition.Y < BottomBarY;
        transformFinger.Rotation = isFromAbove ? 180 : 25;
        transformFinger.WorldPosition = target.WorldPosition + (isFromAbove ? (0, 40) : (60, -10));
        transformFinger.Active = true;
    }
}
