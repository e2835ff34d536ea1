/*
 * Pins countdown texts and the middle point of an arc, both plain calculations that need no
 * running game.
 */
namespace Fenna.Tests;

public class UtilityTests
{
    /// <summary>
    /// Negative time reads as zero and fractions are cut, so 59.9 gives 59. The watch form never
    /// turns hours into days: 40 days and 3 hours are 963 hours. Trailing spaces belong to the
    /// expected texts.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "0s ", "00", "00", "00s")]
    [InlineData(59.9f, "00:00:59", "59s ", "59", "59", "59s")]
    [InlineData(300, "00:05:00", "5m 0s ", "05:00", "05:00", "05m")]
    [InlineData(3905, "01:05:05", "1h 5m 5s ", "05:05", "1h 05m", "1h")]
    [InlineData(40 * 86400 + 3 * 3600, "963:00:00", "40d 3h 0s ", "00", "40d 3h", "40d ")]
    public void CountdownTexts(float seconds, string watch, string full, string brief, string two, string one) =>
        Assert.Equal(
            (watch, full, brief, two, one),
            (Utility.GetWatchString(seconds), Utility.GetFullTimeSting(seconds), Utility.GetTimeShortSting(seconds),
                Utility.GetTimeSting(seconds), Utility.GetOneTimeSting(seconds)));

    [Theory]
    [InlineData(true, 0, 11.8f)]
    [InlineData(false, 1, -50)]
    public void AnArcBulgesToItsSide(bool clockwise, float bend, float height)
    {
        var points = MyTool.GetLerpCurve((0, 0), (100, 0), bend, 3, clockwise);
        Assert.True(Vec2.Distance((50, height), points[1]) < 0.1f);
    }
}
