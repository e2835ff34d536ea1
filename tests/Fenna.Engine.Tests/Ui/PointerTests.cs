/*
 * Checks how presses find their control and what buttons, scroll views, toggles and sliders make
 * of them, along with the layout of a grid. Tap and Drag queue pointer events on the stage and
 * step it, since input takes effect in a step. Buttons made by AddButton note their name when
 * tapped, so the notes show which control got the press.
 */
namespace Fenna.Engine.Tests;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void APressGoesToTheTopmostControlByLayerThenOrderThenTree()
    {
        var lifted = AddButton(Root.Add(new Node { Layer = 1 }), "layer");
        var ordered = AddButton(Root, "order");
        ordered.Node.Order = 5;
        AddButton(Root, "first");
        var last = AddButton(Root, "last");
        // Each round taps the same point and then hides the button that should have answered,
        // which uncovers the next. Layer 1 beats order 5, and among equals the one added later
        // wins.
        foreach (var top in (Button[])[lifted, ordered, last])
        {
            Tap(Vec2.Zero);
            top.SetActive(false);
        }
        Tap(Vec2.Zero);
        Assert.Equal("layer order last first", TakeNotes());
    }

    [Fact]
    public void NoTapComesOfAPressThatIsClippedDisabledOrSlidOff()
    {
        var button = AddButton(Root.Add(new Node { Clips = true, Size = 40 }), "tap");
        // 40 is within reach of the button, which is 100 wide, but outside its clipping parent of
        // size 40. The tap at 10 further down is inside both.
        Tap((40, 0));
        Drag(Vec2.Zero, (300, 0));
        button.Interactable = false;
        Tap(Vec2.Zero);
        Assert.Empty(Notes);

        button.Interactable = true;
        Tap((10, 0));
        Assert.Equal("tap", TakeNotes());
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Both events arrive before any step. The release is held back for one frame, or the press
        // would never be seen.
        Stage.PointerDown(5);
        Stage.PointerUp(5);
        Step();
        Assert.True(Stage.Pointer is { WasPressed: true, IsDown: true });
        Step();
        Assert.True(Stage.Pointer is { WasReleased: true, IsDown: false });
    }

    [Theory]
    [InlineData(ScrollDirection.Down, 0, 1)]
    [InlineData(ScrollDirection.Up, 0, -1)]
    [InlineData(ScrollDirection.Right, -1, 0)]
    public void ADragTakesThePressFromAButtonScrollsAndGlidesToTheEnd(ScrollDirection direction, float x, float y)
    {
        var view = Root.Add(new ScrollView(400, direction) { ContentLength = 700 });
        AddButton(view.Content, "tap").WorldPosition = Vec2.Zero;
        Drag(Vec2.Zero, new Vec2(x, y) * 100);
        // The view follows the drag of 100 and may already have begun to glide.
        Assert.InRange(view.Offset, 100, 120);
        Advance(2);
        // The offset ends at 700 - 400 = 300, content less view, and the button under the press
        // notes no tap.
        Assert.Equal((300, ""), (view.Offset, TakeNotes()));

        // The sign is chosen to lead back from the end, and it is reversed for Up.
        Stage.Scroll(direction == ScrollDirection.Up ? -1 : 1);
        Advance(2);
        Assert.InRange(view.Offset, 100, 160);
    }

    [Fact]
    public void TogglesSwitchAndSlidersFollow()
    {
        var toggle = Root.Add(new Toggle("toggle", 100)).At(0, 300);
        var slider = Root.Add(new Slider("slider", (200, 40)));
        Tap((0, 300));
        Drag((-90, 0), (50, 80));
        // The slider spans -100 to 100, so x = 50 gives 150 / 200 = 0.75. The pointer ends at y =
        // 80, well off the slider, and is still followed.
        Assert.Equal((true, 0.75f), (toggle.IsOn, slider.Value));
    }

    [Fact]
    public void AGridCentresItsRowsAndClosesGaps()
    {
        var grid = Root.Add(new Grid(2, (100, 50)));
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Add(new Node())).ToList();
        cells[1].SetActive(false);
        // The hidden cell takes no place: two cells fill the first row at -50 and 50, and the
        // third is centred alone in the second.
        Assert.Equal([(-50, 25), (50, 25), (0, -25)], cells.Where(cell => cell.Active).Select(cell => cell.Position));
    }

    private Button AddButton(Node parent, string name) => parent.Add(new Button(name, 100, () => Notes.Add(name)));

    private void Tap(Vec2 point) => Drag(point, point);

    private void Drag(Vec2 from, Vec2 to)
    {
        Stage.PointerDown(from);
        // Seven steps, the first at the starting point and the last at the end. With equal points
        // this is a tap held still.
        for (int frame = 0; frame <= 6; frame++)
        {
            Stage.PointerMove(Vec2.Lerp(from, to, frame / 6f));
            Step();
        }
        Stage.PointerUp(to);
        Step();
    }
}
