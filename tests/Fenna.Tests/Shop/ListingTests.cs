namespace Fenna.Tests;

public sealed class ListingTests
{
    // A capital is a game's store link, the same small letter its picture, and "?" any other token.
    [Theory]
    [InlineData("AaBb", "Aa Bb")]
    [InlineData("ABab", "Aa Bb")]
    [InlineData("?Aa?Bb?", "Aa Bb")]
    [InlineData("?aA?bB", "Aa Bb")]
    [InlineData("?AaBbC", "Aa Bb")]
    [InlineData("ABabc", "Aa Bb")]
    [InlineData("?aBbCc", "Bb Cc")]
    [InlineData("Aa?bCc", "Aa Cc")]
    [InlineData("A?BbCc", "Bb Cc")]
    [InlineData("aAb?cC", "Aa Cc")]
    [InlineData("A?Cabc", "Aa")]
    [InlineData("", "")]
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
