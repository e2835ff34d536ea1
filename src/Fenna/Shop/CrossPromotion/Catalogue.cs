namespace Fenna.Shop;

/// <summary>Where a catalogue comes from and is kept, with the steps that all catalogues share.</summary>
/// <param name="SavedKey">The key of the last good reply.</param>
/// <param name="FilePrefix">With the package id and the suffix, the name of a cached picture.</param>
public sealed record Catalogue(string Path, string SavedKey, string FilePrefix, string FileSuffix)
{
    public const int MostReplyBytes = 64 << 10;
    public const int MostPixelsAcross = 2048;

    /// <summary>Bounds the memory of the catalogues that show every entry.</summary>
    public const int MostIcons = 32;

    private const int JpegQuality = 75;

    public static readonly Catalogue Icons =
        new("/ad/get_games_from_cocos2d.php?id=0&lang=zh", "icon_ad_string_content", "icon_ad", ".png");

    public static readonly Catalogue SideBanner =
        new("/left_ad/left_ad.php?id=143&lang=en", "left_ad_string_content", "left", "Pause.png");

    public static readonly Catalogue MoreGames =
        new("/ad/new_more/new_more.php?lang=en&id=31", "more_ad_string", "more", ".jpg");

    public static readonly Catalogue BigImage =
        new("/newgame/bigad.php?id=0&lang=zh", "big_ad_string", "bigad", "_h.png");

    /// <summary>
    /// Builds from the saved reply at once and renews it for the next start; with none saved, from the fresh one.
    /// </summary>
    public IEnumerable<Wait> Load(Component owner, Func<string, IEnumerable<Wait>> build)
    {
        string saved = Run.Settings.GetString(SavedKey);
        if (saved.Length > 0)
            owner.StartRoutine(build(saved));

        yield return owner.StartRoutine(Request(reply => Run.Settings.SetString(SavedKey, reply)));
        if (saved.Length == 0)
            owner.StartRoutine(build(Run.Settings.GetString(SavedKey)));
    }

    /// <summary>Asks the server, and hands on its reply only if that is a good one.</summary>
    public IEnumerable<Wait> Request(Action<string> received)
    {
        var request = GameServer.Instance.Get(Path);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is null && request.Bytes.Length <= MostReplyBytes)
            received(request.Text);
        else
            Run.Log($"No catalogue from {Path}: {request.Error ?? "the reply is too long"}");
    }

    /// <summary>
    /// Gets an entry's picture from its file, or else from the web; without one the entry is dropped.
    /// </summary>
    public IEnumerable<Wait> Fetch(Listing listing, Action<PromotedGame> loaded)
    {
        // Decoding takes time, so no frame gets more than one picture of a catalogue.
        yield return Wait.Frame;
        string file = FilePrefix + listing.PackageId + FileSuffix;
        var picture = Decode(Run.Files.ReadBytes(file));
        if (picture is null)
        {
            var request = Run.Http.Get(listing.PictureLink);
            yield return Wait.Until(() => request.IsDone);
            picture = Decode(request.Bytes);
            if (picture is null)
                yield break;
            if (!Run.Files.TryWrite(file, FileSuffix == ".jpg" ? picture.EncodeJpeg(JpegQuality) : picture.EncodePng()))
                Run.Log($"Cannot cache {file}");
        }

        loaded(new PromotedGame(listing.Link, picture));
    }

    private static Picture? Decode(byte[]? bytes) =>
        bytes is null or [] ? null : Picture.Decode(bytes, MostPixelsAcross);
}
