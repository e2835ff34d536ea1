namespace Fenna.Tests;

public sealed class ListingTests
{
    // A capital is a game's store link, the same small letter its picture, and "?" any other token.
    [Theory]
    [InlineData("AaBb", "Aa Bb")]
    [InlineData("ABab", "Aa Bb")]
    [InlineData("?Aa?Bb?", "Aa Bb")]
    [InlineData("?aA?bB", "Aa Bb")]
    [InlineData("", "")]
    // More pictures than links: a reply that runs two by two from a link or a picture, or nothing.
    [InlineData("Aa?bCc", "Aa Cc")]
    [InlineData("aAb?cC", "Aa Cc")]
    [InlineData("aAbcC", "")]
    [InlineData("ABabc", "")]
    [InlineData("A?Cabc", "")]
    [InlineData("?aBbCc", "")] // is the first token junk in a link's place, or one too many?
    // More links than pictures, the same.
    [InlineData("AaBbC", "Aa Bb")]
    [InlineData("A?BbCc", "Bb Cc")]
    [InlineData("AaB?Cc", "Aa Cc")]
    [InlineData("aA?BcC", "Aa Cc")]
    [InlineData("A?BCbc", "")]
    [InlineData("ABCab", "")]
    [InlineData("?AaBbC", "")]
    public void EveryPictureOfTheIconReplyStaysWithItsGame(string tokens, string pairs)
    {
        string reply = string.Join('*', tokens.Select(token =>
            char.IsUpper(token) ? Listing.StorePrefix + token
            : char.IsLower(token) ? $"https://pictures.example/{token}"
            : "gems_count"));

        var listings = Listing.ByKind(reply);

        Assert.Equal(pairs, string.Join(' ', listings.Select(one => one.PackageId + one.PictureLink[^1])));
    }
}
