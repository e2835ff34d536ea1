namespace Fenna.Shop;

/// <summary>
/// A catalogue's entry before its picture has been fetched. Its link becomes a settings key, part of a file name and
/// something that the system opens, so an entry is made only from links of the one harmless form.
/// </summary>
public sealed class Listing
{
    public const string StorePrefix = "market://details?id=";

    /// <summary>Keeps the picture's file name within what file systems allow.</summary>
    private const int LongestPackageId = 200;

    private Listing(string packageId, string pictureLink) => (PackageId, PictureLink) = (packageId, pictureLink);

    public string PackageId { get; }
    public string PictureLink { get; }
    public string Link => StorePrefix + PackageId;
    public bool IsOwnGame => PackageId == SystemPorting.package;

    /// <summary>Null unless the first is a store link and the second a web address.</summary>
    public static Listing? From(string link, string pictureLink)
    {
        (link, pictureLink) = (link.Trim(), pictureLink.Trim());
        if (!link.StartsWith(StorePrefix, StringComparison.Ordinal) || !NetworkHttp.IsWebAddress(pictureLink))
            return null;

        string id = link[StorePrefix.Length..];
        return IsPackageId(id) ? new Listing(id, pictureLink) : null;
    }

    public static bool IsPackageId(string id) => id.Length is > 0 and <= LongestPackageId
        && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_');

    /// <summary>Reads a reply two tokens at a time; an odd last token is ignored.</summary>
    public static IEnumerable<Listing> InPairs(string reply, bool pictureFirst = false, int mostPairs = int.MaxValue) =>
        reply.Split('*').Chunk(2).Where(pair => pair.Length == 2).Take(mostPairs)
            .Select(pair => pictureFirst ? From(pair[1], pair[0]) : From(pair[0], pair[1]))
            .OfType<Listing>();

    /// <summary>Pairs a reply's k-th store link with its k-th picture link, whatever lies between them.</summary>
    /// <remarks>
    /// When their numbers differ, one has gone missing, or junk stands in its place, and counting on would hand
    /// every later picture to the wrong game. Only a reply laid out two by two from its first token, link and picture
    /// always in the same order, then says which go together, and a pair short of one is left out. Any other shows
    /// nothing.
    /// </remarks>
    public static IEnumerable<Listing> ByKind(string reply)
    {
        string[] tokens = reply.Split('*');
        if (tokens.Count(IsLink) == tokens.Count(IsPicture))
            return tokens.Where(IsLink).Zip(tokens.Where(IsPicture), From).OfType<Listing>();

        bool pictureFirst = IsPicture(tokens[0]);
        return (pictureFirst || IsLink(tokens[0])) && RunsInPairs(tokens, pictureFirst)
            ? InPairs(reply, pictureFirst) : [];
    }

    private static bool IsLink(string token) => token.Contains("market:");

    private static bool IsPicture(string token) => token.Contains("http:") || token.Contains("https:");

    private static bool RunsInPairs(string[] tokens, bool pictureFirst) => tokens.Index().All(token =>
        int.IsEvenInteger(token.Index) == pictureFirst ? !IsLink(token.Item) : !IsPicture(token.Item));
}
