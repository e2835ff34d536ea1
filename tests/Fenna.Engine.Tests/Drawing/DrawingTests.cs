/*
 * Draws sprites, lines, texts and rigs onto a bitmap and checks single pixels or the extent of the
 * ink. Points are in stage units with the origin in the middle and y upwards, and the pixel
 * helpers of the base class turn them into bitmap positions. The constructor swaps in a stage that
 * holds the SVG pictures below, so each test starts from an empty scene with the same art.
 */
namespace Fenna.Engine.Tests;

public sealed class DrawingTests : PixelTest
{
    private const string Frame =
        """<rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#00f"/>""";

    /// <summary>
    /// Some view boxes close their own quote and go on with a data-slice attribute, which puts it
    /// on the svg element without another helper. The doll's hand takes its red from a gradient
    /// outside its group, so a part drawn by itself still needs the shared definitions.
    /// </summary>
    private static readonly ContentFolder Art = new ContentFolder("nowhere")
        .With("art/flag.svg", Svg("0 0 20 20", """
            <rect width="20" height="10" fill="#fff"/><rect y="10" width="20" height="10" fill="#f00"/>
            """))
        .With("art/frame.svg", Svg("0 0 30 30\" data-slice=\"10 10 10 10", Frame))
        .With("art/band.svg", Svg("0 0 80 44\" data-slice=\"22 21 22 22", """<rect width="80" height="44" fill="#00f"/>"""))
        .With("art/doll.svg", Svg("0 0 200 200", """
            <defs><linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/>
            </linearGradient></defs>
            <g id="arm" data-pivot="100 100" fill="#00f"><rect x="100" y="90" width="60" height="20"/>
            <g id="hand" data-pivot="160 100" data-hidden="true">
            <rect x="160" y="90" width="20" height="20" fill="url(#red)"/></g></g>
            """));

    public DrawingTests() => UseStage(Art);

    [Fact]
    public void SpritesStandUprightAndTakeTintFillAndClip()
    {
        // The flag is square, so in a box of 300 by 100 it stays 100 wide, and the point at x = 80
        // is bare ground.
        Root.Add(new Sprite("flag", (300, 100)));
        Root.Add(new Node { Tint = Color.Hex(0x00FF00) }).Add(new Sprite("flag", 100)).At(0, 200);
        Root.Add(new Sprite("flag", 100) { Fill = 0.5f }).At(0, 400);
        // The clip reaches from y = -220 to -180, so -185 shows the flag and -160 does not, though
        // the flag itself extends to -150.
        Root.Add(new Node { Clips = true, Size = 40 }).At(0, -200).Add(new Sprite("flag", 100));
        // Borders keep their 10 units while the middle stretches: x = 145 is in the red border,
        // which starts at 140, and x = 130 is already blue.
        Root.Add(new Sprite("frame", (300, 100))).At(0, -400);
        Assert.Equal(
            ["ffffff", "ff0000", "000000", "00ff00", "ffffff", "000000", "ffffff", "000000", "ff0000", "0000ff"],
            ColorsAt((0, 30), (0, -30), (80, 30), (0, 230), (-30, 430), (30, 430),
                (0, -185), (0, -160), (145, -400), (130, -400)));
        Assert.Throws<FileNotFoundException>(() => new Sprite("missing"));
    }

    [Fact]
    public void ASlicedPictureWithABandOfOnePixelStretchesIt()
    {
        // Borders of 21 and 22 leave one row of the 44. In a height of 54 that row grows to 11,
        // and y = -366 runs through its middle.
        Root.Add(new Sprite("band", (500, 54))).At(10, -366);
        Assert.Equal(["0000ff", "0000ff", "0000ff"], ColorsAt((0, -366), (200, -366), (0, -345)));
    }

    [Theory]
    [InlineData(0.1f, "ffffff 000000 000000 000000 000000")]
    [InlineData(0.45f, "ffffff ffffff ff0000 000000 000000")]
    [InlineData(0.9f, "ffffff ffffff ff0000 ff0000 000000")]
    public void AClockwiseFillGoesRoundFromTheTop(float fill, string colors)
    {
        Root.Add(new Sprite("flag", 200) { FillFrom = FillFrom.Clockwise, Fill = fill });
        // Clockwise from the top the points lie at about 13, 48, 135, 225 and 347 degrees. A fill
        // of 0.45 ends at 162 degrees and so takes in the first three.
        Assert.Equal(colors.Split(), ColorsAt((20, 90), (90, 80), (90, -90), (-90, -90), (-20, 90)));
    }

    [Fact]
    public void ALineWidensToARoundEndAndNeverOverlapsItself()
    {
        // White at 0.6 over black is 99; where two segments were blended twice it would be
        // lighter, about d6.
        var line = Root.Add(new Line(Color.White with { A = 0.6f }, (0, 80)));
        line.Points.AddRange([(-200, 0), (-100, 0), (0, 0), (100, 0), (200, 0)]);
        // The width grows evenly from 0 to 80, so it is 20 at x = -100 and 60 at x = 100, and a
        // point 20 off the axis is bare at the first and covered at the second. The round end has
        // a radius of 40 about (200, 0): (230, 0) is inside, (235, 35) is nearly 50 away.
        Assert.Equal(
            ["999999", "000000", "999999", "999999", "999999", "000000"],
            ColorsAt((-100, 0), (-100, 20), (100, 20), (195, 0), (230, 0), (235, 35)));
    }

    [Fact]
    public void ATextRestsOnWholePixelsButGlidesBetweenThem()
    {
        var label = Root.Add(new Label("Hi", new TextStyle(40, Color.White)));
        using var resting = Draw();
        // The move makes the next frame differ from the last, so the text is drawn between pixels,
        // where blurred edges leave fewer pure whites. The third frame finds it still and must
        // have as many as the first.
        label.Position += (0.3f, 0);
        using var gliding = Draw();
        using var restingAgain = Draw();
        Assert.False(resting.GetPixelSpan().SequenceEqual(gliding.GetPixelSpan()));
        Assert.Equal(Whites(resting), Whites(restingAgain));
        Assert.True(Whites(gliding) < Whites(resting));

        static int Whites(SkiaSharp.SKBitmap frame) => frame.Pixels.Count(pixel => pixel.Red == 255);
    }

    [Fact]
    public void ARigTurnsAPartAboutItsPivotAndItsChildrenFollow()
    {
        var rig = Root.Add(new Rig("doll", [new RigClip("wave", 1).Turn("arm", 0, 90).Show("hand")]));
        Assert.Equal(["0000ff", "000000"], ColorsAt((30, 0), (70, 0)));
        rig.Play("wave");
        // Just past the clip's one second, the arm has turned from pointing right to pointing up,
        // and the hand, 70 from the pivot, has come along and become visible.
        Advance(1.1f);
        Assert.Equal(["000000", "0000ff", "ff0000"], ColorsAt((30, 0), (0, 30), (0, 70)));
    }

    [Theory]
    [InlineData("Hi", 60, 40, 40)]
    [InlineData("Many words that wrap onto lines", 200, 40, 40)]
    [InlineData("Many words that wrap onto lines", 60, 18, 26)]
    [InlineData("Donaudampfschifffahrtskapitän", 200, 12, 20)]
    [InlineData("مرحبا بكم في المزرعة 123 <color=#FF0000>الكبيرة</color> جدا", 60, 12, 27)]
    [InlineData("同じ色のキューブを二つ以上タップしてください", 100, 24, 36)]
    [InlineData("가나다라 마바사아 자차카타", 100, 30, 38)]
    public void TextWrapsAndShrinksUntilItStaysInItsBox(string text, float height, float smallest, float largest)
    {
        var label = Root.Add(new Label(text, new TextStyle(40, Color.White), (300, height)));
        using var bitmap = Draw();
        // Turns each index of the bitmap's rows back into a stage point. Red above 128 counts both
        // white and red letters as ink and leaves out faint edges.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Red > 128)
            .Select(pixel => new Vec2(pixel.Index % 720 - 360, 640 - pixel.Index / 720)).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(Rect.Around(0, label.Size + 8).Contains(point)));
        // A single long word cannot wrap, so the width alone forces it below 40 even in a tall
        // box; the low boxes force the others down.
        Assert.InRange(label.FittedSize, smallest, largest);
    }

    [Theory]
    [InlineData("プレイを続行する", 300, 90, 130)]
    [InlineData("Watch a video to play on", 460, 100, 200)]
    public void AWrapLeavesNoLetterOrShortWordAloneOnTheLastLine(string text, float width, int least, int most)
    {
        // At this size a greedy wrap would leave the last letter or word alone on the second line.
        var label = Root.Add(new Label(text, new TextStyle(40, Color.White), (width, 100)));
        using var bitmap = Draw();
        // Rows beyond 640 are the lower half of the frame, which holds the second of two centred
        // lines.
        var lastLine = bitmap.Pixels.Index().Where(pixel => pixel.Item.Red > 128 && pixel.Index / 720 > 640)
            .Select(pixel => pixel.Index % 720).ToList();

        // The size must stay at 40, so the better break cannot come from shrinking the text onto
        // one line.
        Assert.Equal(40, label.FittedSize);
        // One Japanese letter is at most about 40 pixels wide, so 90 to 130 means that around
        // three came down together.
        Assert.InRange(lastLine.Max() - lastLine.Min(), least, most);
    }
}
