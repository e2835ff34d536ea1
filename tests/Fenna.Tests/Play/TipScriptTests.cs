/*
 * Checks the parser of tutorial scripts on one valid script and on variants broken by a single
 * text replacement each.
 */
namespace Fenna.Tests;

public class TipScriptTests
{
    /// <summary>
    /// Holds odd but valid input: blanks around numbers, third entries beyond the two text names,
    /// and flags of 2 and -1. Only a flag above zero counts as set, so "0,2" reads as false, true.
    /// </summary>
    private const string TwoSteps = """
        <TipData>
          <TipTextName>MakeRocket,TapRocket</TipTextName>
          <TipItemPos>1,0| 1, 1 %2,2%unused</TipItemPos>
          <TipSlotPosY>300, -200,9</TipSlotPosY>
          <ShowExit>0,2</ShowExit>
          <ShowTarget>1,-1</ShowTarget>
          <MarkMatchPos>0,1</MarkMatchPos>
          <HandPos>1,0|2,3</HandPos>
        </TipData>
        """;

    [Fact]
    public void AScriptHasOneStepForEachTextName()
    {
        var steps = TipScript.Parse(TwoSteps, "Level007.xml", rows: 3, columns: 4);

        Assert.Equal([(1, 0), (1, 1)], steps[0].Cells);
        Assert.Equal(
            [("MakeRocket", 300, false, true, false, (1, 0)), ("TapRocket", -200, true, false, true, (2, 3))],
            steps.Select(s => (s.TextName, s.BalloonY, s.ShowExit, s.ShowTarget, s.MarkMatchPos, s.Hand)));
    }

    /// <summary>
    /// "3,2" lies outside rows 0 to 2, and 99999999999 does not fit an int. The first step cannot
    /// mark the place of a match, as no move comes before it. Blanks are refused in a text name,
    /// though numbers may have them.
    /// </summary>
    [Theory]
    [InlineData("</TipData>", "")]
    [InlineData("TipData", "LevelData")]
    [InlineData("ShowExit", "Exit")]
    [InlineData(",TapRocket", ", TapRocket")]
    [InlineData("1,0|2,3", "1,0")]
    [InlineData("1,0|2,3", "1,0|3,2")]
    [InlineData("%2,2", "%2")]
    [InlineData("300", "high")]
    [InlineData("300", "99999999999")]
    [InlineData("<MarkMatchPos>0", "<MarkMatchPos>1")]
    public void AMalformedScriptIsAnErrorNamingTheFile(string good, string bad)
    {
        var xml = TwoSteps.Replace(good, bad);

        var error = Assert.Throws<InvalidDataException>(() => TipScript.Parse(xml, "Level007.xml", 3, 4));

        Assert.StartsWith("Level007.xml: ", error.Message);
    }
}
