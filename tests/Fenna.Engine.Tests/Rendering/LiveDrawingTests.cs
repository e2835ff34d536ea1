/*
 * Compares live frames, which may show a picture coarsely or leave things for later, with ordinary
 * frames, which have everything at once. Since work goes on between live frames, the tests keep
 * drawing until the expected colour appears or their patience runs out. The others step the
 * stage's clock by minutes to see what is dropped, or count the readings of a warm up.
 */
using System.Collections.Concurrent;

namespace Fenna.Engine.Tests;

/// <summary>What a window's frames do ahead of time, or put off, so as not to be late.</summary>
public sealed class LiveDrawingTests : PixelTest
{
    /// <summary>
    /// A limit for work in the background; a wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A line of half a unit is grey at the picture's own size, and white once it is four times as sharp.
    private static readonly ContentFolder Art = new ContentFolder("nowhere")
        .With("art/hair.svg", Svg("0 0 20 20", """<rect x="10" width="0.5" height="20" fill="#fff"/>"""))
        .With("art/square.svg", Svg("0 0 20 20", """<rect width="20" height="20" fill="#fff"/>"""))
        .With("art/broken.svg", "<svg");

    public LiveDrawingTests() => UseStage(Art);

    [Fact]
    public void AnEnlargedPictureShowsAtOnceAndIsKeptSharpWhileItIsInUse()
    {
        var hair = Root.Add(new Sprite("hair", 400));
        // The line covers x = 0 to 10 at this size. A colour between black and white shows that
        // the small picture was enlarged at once, without waiting for a sharp one.
        Assert.DoesNotContain(LiveColorAt((5, 0)), (string[])["000000", "ffffff"]);
        Assert.True(SpinWait.SpinUntil(() => LiveColorAt((5, 0)) == "ffffff", Patience));
        // The shown round must come first: it needs the sharp picture from above, which the hidden
        // round then lets go.
        foreach (bool isShown in (bool[])[true, false])
        {
            hair.Active = isShown;
            for (int minute = 0; minute < 3; minute++)
            {
                // One step of a whole minute, followed by a frame, so three minutes pass with the
                // picture either in use or not.
                Stage.Step(60);
                Draw(isLive: true).Dispose();
            }
            hair.Active = true;
            Assert.Equal(isShown, LiveColorAt((5, 0)) == "ffffff");
        }
    }

    [Theory]
    [InlineData(0.5f, true, false)]
    [InlineData(1, true, true)]
    [InlineData(0.5f, false, true)]
    public void OnlyTextsThatFadeInOnALiveScreenMayComeLate(float alpha, bool isLive, bool comeAtOnce)
    {
        var style = new TextStyle(20, Color.White);
        var labels = Enumerable.Range(0, 25).Select(i => Root.Add(new Label($"{i}", style)).Faded(alpha)).ToList();
        Draw(isLive: isLive).Dispose();
        // A label has no fitted size until it has been laid out, so a size above zero tells that
        // it came with the first frame.
        Assert.Equal(comeAtOnce, labels.All(label => label.FittedSize > 0));
        Draw(isLive: isLive).Dispose();
        // Late labels may take two further frames and no more.
        Draw(isLive: isLive).Dispose();
        Assert.All(labels, label => Assert.Equal(20, label.FittedSize));
    }

    [Theory]
    [InlineData(0.5f, true, false)]
    [InlineData(1, true, true)]
    [InlineData(0.5f, false, true)]
    public void OnlyPicturesThatFadeInOnALiveScreenMayComeLate(float alpha, bool isLive, bool comesAtOnce)
    {
        Root.Add(new Sprite("square", 100)).Faded(alpha);
        using (var first = Draw(isLive: isLive))
            Assert.Equal(comesAtOnce, ColorAt(first, (0, 0)) != "000000");
        // Drawing again is part of the wait, since the picture can only appear in a later frame.
        Assert.True(SpinWait.SpinUntil(
            () => { using var later = Draw(isLive: isLive); return ColorAt(later, (0, 0)) != "000000"; }, Patience));
    }

    [Fact]
    public async Task TheWarmUpReadsEveryFileAndVariantOnceAndLeavesNoMark()
    {
        var read = new ConcurrentBag<string?>();
        Stage.Art.Variation = (svg, variant) =>
        {
            // Notes one entry per reading, null for the plain picture. A concurrent bag is used
            // because readings may come from several threads.
            read.Add(variant);
            return svg;
        };
        var rehearsed = new TaskCompletionSource();
        // SetResult throws when called a second time, so a rehearsal reported twice would not go
        // unnoticed.
        var warmUp = Root.Add(new WarmUp(_ => ["blue"], rehearsed.SetResult));
        Draw().Dispose();
        Draw().Dispose();
        // Ordinary frames must not set the warm up going; the live ones below do.
        Assert.Same(Task.CompletedTask, Stage.Art.Preparing);

        // Live frames drive the warm up until it is disabled, and the top left corner is checked
        // in each for traces of what it draws.
        while (warmUp.Enabled)
            Assert.InRange(Convert.ToInt32(LiveColorAt((-359, 639)), 16), 0, 0x010101);
        await Task.WhenAll(Stage.Art.Preparing, rehearsed.Task).WaitAsync(Patience);
        Stage.Art.Get("hair");
        Stage.Art.Get("hair:blue");
        // Asking for hair again adds no reading. Three files in two variants would make six; five
        // are expected, with one blue reading fewer. Sorting puts the nulls first, as the bag has
        // no order.
        Assert.Equal([null, null, null, "blue", "blue"], read.Order());
        Assert.Throws<System.Xml.XmlException>(() => Stage.Art.Get("broken"));
    }

    private string LiveColorAt(Vec2 point)
    {
        using var frame = Draw(isLive: true);
        return ColorAt(frame, point);
    }
}
