/*
 * Checks the shipped audio clips against freshly made ones and against limits for level, length
 * and clean edges, then checks that the clips named in the game's source exist. Shipped is filled
 * once, by Read, which splits each clip into one Signal per channel, and most tests only measure
 * those signals. A clip that Read rejects makes the static initialisation fail, and with it the
 * tests of this class.
 */
using System.Text.RegularExpressions;

namespace Fenna.Tests;

public sealed partial class ClipTests
{
    private const float OneBit = 1f / short.MaxValue;

    /// <summary>
    /// Must stay above Shipped: static fields are initialised in the order they are written, and
    /// Read uses this one.
    /// </summary>
    private static readonly ContentFolder Content = ContentFolder.Locate();

    private static readonly Dictionary<string, Signal[]> Shipped =
        Content.List("audio").Select(path => Path.GetFileNameWithoutExtension(path)).ToDictionary(name => name, Read);

    /// <summary>
    /// Everything but the music. Single also demands that an effect has exactly one channel.
    /// </summary>
    private static IEnumerable<(string Name, Signal Sound)> Effects =>
        Shipped.Where(clip => clip.Key != Band.ClipName).Select(clip => (clip.Key, clip.Value.Single()));

    [Fact]
    public void TheShippedClipsAreWhatTheToolMakes()
    {
        var made = SoundsCommand.MakeClips().ToDictionary();

        Assert.Equal(made.Keys.Order(), Shipped.Keys.Order());
        Assert.All(made.Keys, name =>
        {
            // Comparing lengths first matters because Zip stops at the shorter list and would pass
            // over a missing channel.
            Assert.Equal(made[name].Select(channel => channel.Length), Shipped[name].Select(channel => channel.Length));

            // One bit for rounding, and one for machines whose sines differ in the last place.
            var differences = made[name].Zip(Shipped[name], (fresh, shipped) => fresh + shipped * -1);
            Assert.InRange(differences.Max(Meter.Peak), 0, 2 * OneBit);
        });
    }

    [Fact]
    public void ClipsAreEvenAndHaveHeadroom() => Assert.All(Shipped, clip => Assert.All(clip.Value, channel =>
    {
        Assert.InRange(Meter.Peak(channel), 0.05, 0.8);
        Assert.InRange(Meter.Loudness(channel), -30.5, -17.5);
        // An average near zero means the wave is centred, with no constant offset.
        Assert.InRange(channel.Samples.ToArray().Average(), -0.001, 0.001);
    }));

    [Fact]
    public void EffectsStartAndEndWithoutAClick() => Assert.All(Effects, effect =>
    {
        Assert.InRange(PeakOf(effect.Sound, ..3), 0, 0.002);
        Assert.InRange(PeakOf(effect.Sound, ^20..), 0, 0.001);
    });

    [Theory]
    [InlineData("button_taped")]
    [InlineData("dailog_enter")]
    [InlineData("dailog_exit")]
    [InlineData("DesItem")]
    [InlineData("ItemFall")]
    [InlineData("CollectItem")]
    public void WhatIsHeardAllTheTimeIsShortSoftAndNotShrill(string name)
    {
        var sound = Shipped[name].Single();

        Assert.InRange(sound.Seconds, 0.03, 0.25);
        Assert.InRange(Meter.Loudness(sound), -31, -24);
        // Compares the whole sound with what lies above 4000 Hz. At -28 overall and -45 for the
        // treble the difference is 17, which passes; a shriller sound comes out below 15.
        Assert.InRange(Meter.Loudness(sound) - Meter.Loudness(sound.HighPass(4000)), 15, 100);
    }

    [Fact]
    public void TheMusicIsLongAndLoopsWithoutASeam() => Assert.All(Shipped[Band.ClipName], channel =>
    {
        Assert.InRange(channel.Seconds, 45, 120);

        // A jump would show as a burst of treble where the end meets the beginning; a fade, as a hole before it.
        int side = Signal.Frames(0.1);
        // The last 0.1 seconds followed by the first, as they are heard when looping, so the join
        // lies at index side.
        var seam = new Signal([.. channel.Samples[^side..], .. channel.Samples[..side]]);
        Assert.InRange(PeakOf(seam.HighPass(5000), (side - 4)..(side + 4)), 0, 0.001);
        Assert.InRange(PeakOf(seam, (side - 100)..side), 0.005, 0.08);
    });

    [Fact]
    public void EveryClipNamedInTheSourceExists()
    {
        var named = Directory.GetFiles(Path.Combine(Content.Root, "../src/Fenna"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => PlayedLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["clip"].Value)
            .ToList();

        // Guards the next check, which would pass on an empty list if the pattern or the folder
        // stopped matching.
        Assert.Contains("DesItem", named);
        Assert.Empty(named.Except(Shipped.Keys));
    }

    [Fact]
    public void ThePlayerFailsWhenTheGamePlaysAClipThatIsMissing()
    {
        // The second Content is the static folder, here with the clip that Sound.Tap plays taken
        // out.
        using var player = new Player { Content = Content.With(AudioClip.PathOf("button_taped"), null) }.Start();

        Assert.Contains("button_taped", Assert.Throws<FileNotFoundException>(() => player.Do(Sound.Tap)).Message);
    }

    [GeneratedRegex("""(Sound\.Play|PlayEffect|PlayEffectSeparate|PlayMusic)\("(?<clip>[^"]+)"\)""")]
    private static partial Regex PlayedLiteral();

    private static double PeakOf(Signal signal, Range frames) => Meter.Peak(new Signal([.. signal.Samples[frames]]));

    private static Signal[] Read(string name)
    {
        var clip = AudioClip.Load(Content, name) ?? throw new InvalidDataException($"{name} cannot be played.");
        // Lengths in seconds and the comparison sample by sample only hold at the common rate.
        Assert.Equal(Signal.Rate, clip.SampleRate);
        Signal Channel(int channel) =>
            new([.. Enumerable.Range(0, clip.FrameCount).Select(frame => clip.Sample(frame, channel))]);
        return [.. Enumerable.Range(0, clip.Channels).Select(Channel)];
    }
}
