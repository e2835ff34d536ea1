/*
 * Runs LevelReader on one small level text. The first test reads it, writes it back with ToXml and
 * reads the result again, so both directions must agree on the same values. The second damages one
 * fragment of the text at a time and expects a LevelFileException that names the file and the
 * place.
 */
namespace Fenna.Tests;

public class LevelReaderTests
{
    private const string Sound = """
        <LevelData>
          <MapSize>2, 3</MapSize>
          <Map>
            1*0-1*3, 1*0-18*10, 1*0-18*20,
            0*0-0*0, 2*0-18*30, 1*0-18*40
          </Map>
          <Move> 12 </Move>
          <BottomMatch>2</BottomMatch>
          <NormalItemColor>1,3</NormalItemColor>
          <ResetItem>1*0,3*0</ResetItem>
          <ForceResetItem>1*13*4</ForceResetItem>
          <ForceRandomResetItem>3*0*2</ForceRandomResetItem>
          <NormalPandaColor>13</NormalPandaColor>
          <Probability>40</Probability>
          <Goal>1*3*10,50*0*1</Goal>
          <Author>ignored</Author>
        </LevelData>
        """;

    [Fact]
    public void ReadsEveryElementAndWritesItBack()
    {
        var first = LevelReader.Read("a.xml", Sound);

        foreach (var level in new[] { first, LevelReader.Read("b.xml", first.ToXml()) })
        {
            Assert.Equal((12, 2, 3, false), (level.Moves, level.Rows, level.Columns, level.IsBottomMatch));
            // Cells are read row by row, so [1, 1] is the fifth entry, 2*0-18*30: slot 2 is a
            // bubble, item 18 a soda box, and 30 its value.
            Assert.Equal(new CellSpec(SlotType.SlotBubble, new(ItemType.ItemSodaBox, 30)), level[1, 1]);
            Assert.Equal(BoardText.Pieces("? BallNormal"), level.Refill);
            Assert.Equal(BoardText.Count("B", 4), level.Forced.Single());
            Assert.Equal(BoardText.Count("BallNormal", 2), level.Caps.Single());
            Assert.Equal(new PandaChance(13, 40), level.Pandas.Single());
            Assert.Equal([BoardText.Count("b", 10), BoardText.Count("SlotBubble", 1)], level.Goals.ToArray());
            // The text gives no Score element, so these come from the two arguments alone, with a
            // jump between 49 and 50.
            Assert.Equal((5000, 25800), (level.StarScore(49, 2), level.StarScore(50, 2)));
        }
    }

    /// <summary>
    /// The fragment must occur in Sound, or Replace would change nothing and no error would be
    /// thrown. Entries of a list count from 1, rows and columns of the map from 0. A broken block
    /// is reported at its upper left cell: 16*41 in row 1, column 2 is blamed on row 0, column 1.
    /// </summary>
    [Theory]
    [InlineData("<Move> 12 </Move>", "", "<Move>: is missing")]
    [InlineData(" 12 ", "many", "<Move>: \"many\" is not a number")]
    [InlineData("<Author>", "<Score>1,2</Score><Author>", "<Score>: needs three scores")]
    [InlineData(">1,3<", ">1,7<", "<NormalItemColor> entry 2: 7 is out of range")]
    [InlineData(">40<", "><", "<Probability>: needs one entry")]
    [InlineData("1*0,3*0", "1*0,16*41", "<ResetItem> entry 2: ItemBear cannot enter")]
    [InlineData("2, 3", "3, 3", "<Map>: has 6 cells of 9")]
    [InlineData("1*0-1*3", "1*0-1", "<Map> row 0, column 0: \"1\" needs 2 numbers")]
    [InlineData("1*0-1*3", "1*0-27*0", "row 0, column 0: unknown item type")]
    [InlineData("1*0-1*3", "1*0-2*71", "row 0, column 0: unknown kind of special")]
    [InlineData("1*0-1*3", "1*0-12*141", "row 0, column 0: unknown cage code")]
    [InlineData("0*0-0*0", "0*0-1*1", "row 1, column 0: a hole holds a piece")]
    [InlineData("18*40", "18*42", "row 1, column 2: unknown soda layout")]
    [InlineData("18*40", "16*41", "row 0, column 1: broken two-by-two block")]
    [InlineData("1*0-1*3", "1*0-17*43", "row 0, column 0: broken two-by-two block")]
    [InlineData("<LevelData>", "<!DOCTYPE a [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><LevelData>", "DTD")]
    public void NamesTheFileAndThePlaceOfAFault(string sound, string broken, string message)
    {
        var error = Assert.Throws<LevelFileException>(() => LevelReader.Read("a.xml", Sound.Replace(sound, broken)));

        Assert.StartsWith("a.xml: ", error.Message);
        Assert.Contains(message, error.Message);
    }
}
