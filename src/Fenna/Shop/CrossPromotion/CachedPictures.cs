namespace Fenna.Shop;

/// <summary>
/// The catalogues' pictures, in a folder of the data folder where only they are written. They are read, made and
/// written on another thread, one at a time, so that no frame waits and no more than one large picture is in memory
/// at once. Only those of entries that a saved reply lists are kept. The run's work ends with it, so that the next run
/// never writes a file at the same time.
/// </summary>
public sealed class CachedPictures : IDisposable
{
    private readonly WorkQueue work = new();

    // Only the work reads and changes it, one piece after another.
    private HashSet<string> listed = [];

    // Before anything is written, it is known what the saved replies list.
    public CachedPictures() => Sweep();

    public static CachedPictures Instance => Run.State<CachedPictures>();

    /// <summary>The entry's picture from its file, or null.</summary>
    public Task<Picture?> Read(Catalogue catalogue, Listing listing)
    {
        var (files, kept) = (Run.Files, catalogue.Kept);
        string file = catalogue.FileOf(listing.PackageId, kept);
        return work.Add(() => Decode(files.ReadBytes(file), kept));
    }

    /// <summary>
    /// The entry's picture from the bytes that were sent, kept at the pixels it is drawn on, and written to its file
    /// while a saved reply lists it; whether writing failed.
    /// </summary>
    public Task<(Picture? Picture, bool CannotCache)> Keep(Catalogue catalogue, Listing listing, byte[] sent)
    {
        var (files, kept) = (Run.Files, catalogue.Kept);
        string file = catalogue.FileOf(listing.PackageId, kept);
        return work.Add(() =>
        {
            var picture = Decode(sent, kept);
            bool cannotCache = picture is not null && listed.Contains(file)
                && !files.TryWrite(file, catalogue.Encode(picture));
            return (picture, cannotCache);
        });
    }

    /// <summary>
    /// Deletes the pictures of the entries that no saved reply lists any more. Only the cache's own folder is looked
    /// at: a file at the top of the data folder may be the player's, whatever its name, so the pictures that earlier
    /// versions kept there are left alone.
    /// </summary>
    public void Sweep()
    {
        var files = Run.Files;
        var now = Catalogue.FileKinds.SelectMany(catalogue =>
            catalogue.Read(Run.Settings.GetString(catalogue.SavedKey))
                .Select(listing => catalogue.FileOf(listing.PackageId)));
        HashSet<string> kept = [.. now];
        work.Add(() =>
        {
            listed = kept;
            foreach (string file in files.Names(Catalogue.Folder))
            {
                if (!kept.Contains(file) && Catalogue.FileKinds.Any(catalogue => catalogue.Owns(file)))
                    files.Delete(file);
            }
        });
    }

    public void Dispose() => work.Finish();

    private static Picture? Decode(byte[]? bytes, Vec2 kept) =>
        bytes is null or [] ? null : Picture.Decode(bytes, Catalogue.MostPixelsAcross, kept);
}
