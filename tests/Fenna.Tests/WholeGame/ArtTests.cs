/*
 * Checks that every picture in the art folder renders and that pictures and source code agree on
 * their names. Names is the shared list, and Sources.Find searches the code for quoted names.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fenna.Tests;

public sealed class ArtTests
{
    private static readonly ContentFolder Content = ContentFolder.Locate();

    /// <summary>
    /// Strips folder and extension: "art/shop/gems_3.svg" becomes "shop/gems_3", the way code names
    /// it.
    /// </summary>
    private static readonly List<string> Names =
        [.. Content.List("art").Select(path => path["art/".Length..^".svg".Length])];

    [Fact]
    public void EveryPictureRendersSomething()
    {
        using var art = new ArtLibrary(Content) { Variation = Palette.Recolor };

        // Assert.All passes on an empty list, so this has to come first.
        Assert.NotEmpty(Names);
        Assert.All(Names, name =>
        {
            using var bitmap = SKBitmap.Decode(art.Get(name).EncodePng());
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void EveryPictureThatTheCodeNamesExistsAndNoneIsUnused()
    {
        string folders = string.Join('|', Names.Select(name => name.Split('/')[0]).Distinct());
        var whole = Sources.Find($@"""((?:{folders})/[\w/]*\w)["":]");
        Assert.Empty(whole.Except(Names));

        // Families are put together: "farm/crops/" + "pear", $"shop/gems_{n}", $"board/{kind}_{side}".
        string start = string.Join('|', Sources.Find($@"""((?:{folders})/[\w/]*)(?:\{{|(?<=/)"")"));
        string word = string.Join('|', Sources.Find(@"(?<="")(\w+)(?="")"));
        // A known beginning, then a quoted word or a number, then perhaps a second after an
        // underscore: "shop/gems_" and 3 account for "shop/gems_3".
        var inAFamily = new Regex($@"^({start})({word}|\d+)(_({word}|\d+))?$");
        Assert.Empty(Names.Except(whole).Where(name => !inAFamily.IsMatch(name)).ToList());
    }
}
