/*
 * Compares pixels around covered and dimmed pictures with what plain drawing in order would give.
 * The backdrop is green in its upper right quarter and red elsewhere, so a wrong cut, shift or
 * mirroring shows up as a wrong colour near the seams. Pictures with round corners, holes,
 * transparency, glow, a turn or a clip leave parts of it in view, and the samples are taken just
 * there.
 */
using SkiaSharp;

namespace Fenna.Engine.Tests;

/// <summary>Leaving out what is covered, and folding a veil into what it dims, must never show.</summary>
public sealed class HiddenPixelTests : PixelTest
{
    private static readonly Color Veil = Color.Black with { A = 0.6f };

    private static readonly ContentFolder Art = new ContentFolder("nowhere")
        .With("art/backdrop.svg", Svg("0 0 720 1280", """
            <rect width="720" height="1280" fill="#f00"/><rect x="360" width="360" height="640" fill="#0f0"/>
            """))
        .With("art/card.svg", Svg("0 0 400 400", """<rect width="400" height="400" rx="100" fill="#00f"/>"""))
        .With("art/window.svg", Svg("0 0 400 400", """
            <path d="M0 0h400v400h-400zM40 40h60v60h-60z" fill-rule="evenodd" fill="#00f"/>
            """));

    public HiddenPixelTests() => UseStage(Art);

    /// <summary>
    /// Each row gives the colour at (-50, -50), where the backdrop is red, and a point that the
    /// picture leaves open. Blue at 0.6 over red gives 609, and a glow adds up to f0f. Point (190,
    /// 190) is inside the card's square but outside its round corner, (-130, 130) is in the
    /// window's hole, and (165, 165) is past the edge of the turned card.
    /// </summary>
    [Theory]
    [InlineData("card", 1, false, 0, "00f", 190, 190, "0f0")]
    [InlineData("window", 1, false, 0, "00f", -130, 130, "f00")]
    [InlineData("card", 0.6f, false, 0, "609", 190, 190, "0f0")]
    [InlineData("card", 1, true, 0, "f0f", 190, 190, "0f0")]
    [InlineData("card", 1, false, 45, "00f", 165, 165, "0f0")]
    public void TheBackdropShowsWhereverAPictureDoesNotHideIt(
        string art, float alpha, bool glows, float turn, string middle, float x, float y, string beside)
    {
        Root.Add(new Sprite("backdrop"));
        Root.Add(new Sprite(art) { Glows = glows }).Faded(alpha).Rotated(turn);
        // The last four points lie 5 units either side of the colour seams and clear of the
        // picture, so a backdrop drawn in pieces must still line up.
        Assert.Equal(
            [middle, beside, "f00", "0f0", "0f0", "f00"],
            ColorsAt((-50, -50), (x, y), (-5, 300), (5, 300), (300, 5), (300, -5)).Select(Short));
    }

    [Fact]
    public void AMirroredBackdropStaysMirroredAroundWhatCoversIt()
    {
        // Mirroring moves the green quarter to the upper left, so the colours swap sides at x = 0.
        Root.Add(new Sprite("backdrop")).Scaled((-1, 1));
        Root.Add(new Sprite("card")).At(40, 0);
        Assert.Equal(["00ff00", "ff0000", "00ff00", "ff0000"], ColorsAt((-5, 300), (5, 300), (-300, 5), (-300, -5)));
    }

    [Fact]
    public void AClippedPictureHidesNothingOutsideItsClip()
    {
        Root.Add(new Sprite("backdrop"));
        // The clip ends at x = -100. At -110 the card's own square would still cover the backdrop,
        // but nothing of the card is drawn there.
        Root.Add(new Node { Clips = true, Size = (200, 600) }).Add(new Sprite("card"));
        Assert.Equal(["0000ff", "ff0000"], ColorsAt((-90, 50), (-110, 50)));
    }

    /// <summary>
    /// With a height of 600 the backdrop ends at y = 300, so the corner shows the white ground,
    /// which the veil must dim to 666666 as well.
    /// </summary>
    [Theory]
    [InlineData(1280, "660000")]
    [InlineData(600, "666666")]
    public void AVeilDimsAllUnderItAndNothingOverIt(float backdropHeight, string corner)
    {
        Root.Add(new Sprite("backdrop", (720, backdropHeight)) { Stretches = true });
        Root.Add(new Sprite("card", 100) { Glows = true }).At(-200, 0);
        Root.Add(new Shade(Veil));
        Root.Add(new Sprite("card", 100));
        using var frame = Draw(SKColors.White);
        Vec2[] points = [(-350, 630), (200, 100), (-200, 0), (0, 0)];
        // The veil lets 0.4 through, turning ff into 66. The glowing card is red plus blue before
        // that, and the card added after the veil keeps its full blue.
        Assert.Equal([corner, "006600", "660066", "0000ff"], points.Select(point => ColorAt(frame, point)));
    }

    /// <summary>One digit a channel, since blending may round either way.</summary>
    private static string Short(string color) => $"{color[0]}{color[2]}{color[4]}";
}
