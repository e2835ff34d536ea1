namespace Fenna.Shop;

/// <summary>Where a catalogue comes from and is kept, with the steps that all catalogues share.</summary>
/// <param name="SavedKey">The key of the last good reply.</param>
/// <param name="Read">The entries of a reply, as far as the catalogue looks.</param>
/// <param name="FilePrefix">With the package id, the size and the suffix, the name of a cached picture.</param>
/// <param name="Shown">The largest box, in canvas units, that the game fits one of its pictures into.</param>
public sealed record Catalogue(
    string Path, string SavedKey, Func<string, IEnumerable<Listing>> Read, string FilePrefix, string FileSuffix,
    Vec2 Shown)
{
    /// <summary>Where the pictures are kept, in the data folder.</summary>
    public const string Folder = "promotions";

    public const int MostReplyBytes = 64 << 10;
    public const int MostPixelsAcross = 2048;

    /// <summary>Bounds the memory of the catalogues that show every entry.</summary>
    public const int MostIcons = 32;

    private const int MostMorePairs = 8;
    private const int JpegQuality = 75;

    public static readonly Catalogue Icons = new(
        "/ad/get_games_from_cocos2d.php?id=0&lang=zh", "icon_ad_string_content", Listing.ByKind, "icon_ad", ".png",
        GameButton.RoomIn(IconAd.SlotSize));

    /// <summary>The single icon's own copies of the icons' pictures.</summary>
    public static readonly Catalogue SingleIcon =
        Icons with { FilePrefix = "ADIcon----", Shown = GameButton.RoomIn(IconMoreGame.SlotSize) };

    public static readonly Catalogue SideBanner = new(
        "/left_ad/left_ad.php?id=143&lang=en", "left_ad_string_content", reply => Listing.InPairs(reply), "left",
        "Pause.png", Largest(GameButton.RoomIn(LeftAd.BannerSize), GameButton.RoomIn(UISetting.OtherGameSize)));

    /// <summary>Sized for the big entry; the small ones are kept in files of their own size.</summary>
    public static readonly Catalogue MoreGames = new(
        "/ad/new_more/new_more.php?lang=en&id=31", "more_ad_string",
        reply => Listing.InPairs(reply, pictureFirst: true, MostMorePairs), "more", ".jpg",
        Largest(UIMoreGames.BigRoom, MoreAdContent.BigRoom));

    public static readonly Catalogue SmallMoreGames =
        MoreGames with { Shown = Largest(UIMoreGames.SmallRoom, MoreAdContent.SmallRoom) };

    public static readonly Catalogue BigImage = new(
        "/newgame/bigad.php?id=0&lang=zh", "big_ad_string", reply => Listing.InPairs(reply), "bigad", "_h.png",
        Largest(
            GameButton.RoomIn(StartAd.ImageSize), GameButton.RoomIn(UIBigAd.ImageSize),
            GameButton.RoomIn(BigAdContent.ImageSize)));

    /// <summary>Each kind of picture file once.</summary>
    public static readonly Catalogue[] FileKinds = [Icons, SingleIcon, SideBanner, MoreGames, SmallMoreGames, BigImage];

    /// <summary>The box in pixels that the run keeps the catalogue's pictures in: as sharp as they are drawn.</summary>
    public Vec2 Kept => KeptAt(Run.Stage.Platform.LargestScale);

    /// <summary>
    /// Builds from the saved reply at once and renews it for the next start; with none saved, from the fresh one.
    /// </summary>
    public IEnumerable<Wait> Load(Component owner, Func<string, IEnumerable<Wait>> build)
    {
        string saved = Run.Settings.GetString(SavedKey);
        if (saved.Length > 0)
            owner.StartRoutine(build(saved));

        yield return owner.StartRoutine(Request(Save));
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
    /// Gets an entry's picture from its file, or else from the web; without one the entry is dropped. The picture
    /// is made on another thread, and the frames go on meanwhile.
    /// </summary>
    public IEnumerable<Wait> Fetch(Listing listing, Action<PromotedGame> loaded)
    {
        var cache = CachedPictures.Instance;
        var cached = cache.Read(this, listing);
        yield return cached;
        var picture = cached.Result;
        if (picture is null)
        {
            var request = Run.Http.Get(listing.PictureLink);
            yield return Wait.Until(() => request.IsDone);
            if (request.Error is not null)
                yield break;
            var made = cache.Keep(this, listing, request.Bytes);
            yield return made;
            (picture, bool cannotCache) = made.Result;
            if (picture is null)
                yield break;
            if (cannotCache)
                Run.Log($"Cannot cache {FileOf(listing.PackageId)}");
        }

        loaded(new PromotedGame(listing.Link, picture));
    }

    /// <summary>The box in pixels for pictures drawn at most this many pixels a canvas unit.</summary>
    public Vec2 KeptAt(float scale) =>
        (Math.Clamp(MathF.Round(Shown.X * scale), 1, MostPixelsAcross),
            Math.Clamp(MathF.Round(Shown.Y * scale), 1, MostPixelsAcross));

    /// <summary>The file of an entry's picture at the size that this run keeps it at.</summary>
    public string FileOf(string packageId) => FileOf(packageId, Kept);

    /// <summary>Each size that a picture is kept at has a file of its own.</summary>
    public string FileOf(string packageId, Vec2 kept) =>
        string.Create(CultureInfo.InvariantCulture, $"{Folder}/{FilePrefix}{packageId}-{kept.X}x{kept.Y}{FileSuffix}");

    /// <summary>Whether a file's name is that of one of this catalogue's pictures, at any size.</summary>
    public bool Owns(string file)
    {
        string prefix = $"{Folder}/{FilePrefix}";
        if (file.Length <= prefix.Length + FileSuffix.Length || !file.StartsWith(prefix, StringComparison.Ordinal)
            || !file.EndsWith(FileSuffix, StringComparison.Ordinal))
            return false;
        string middle = file[prefix.Length..^FileSuffix.Length];
        int sizeAt = middle.LastIndexOf('-');
        return sizeAt > 0 && Listing.IsPackageId(middle[..sizeAt])
            && middle[(sizeAt + 1)..].Split('x') is [var width, var height]
            && ((string[])[width, height]).All(side => side.Length > 0 && side.All(char.IsAsciiDigit));
    }

    /// <summary>Safe on any thread.</summary>
    public byte[] Encode(Picture picture) =>
        FileSuffix == ".jpg" ? picture.EncodeJpeg(JpegQuality) : picture.EncodePng();

    private static Vec2 Largest(params ReadOnlySpan<Vec2> rooms)
    {
        var largest = Vec2.Zero;
        foreach (var room in rooms)
            largest = (Math.Max(largest.X, room.X), Math.Max(largest.Y, room.Y));
        return largest;
    }

    private void Save(string reply)
    {
        Run.Settings.SetString(SavedKey, reply);
        CachedPictures.Instance.Sweep();
    }
}
