/*
 * Checks that files stay inside their folder, that a write replaces a file whole or not at all,
 * and that shipped content can be overlaid. xUnit builds a new instance for each test case, so
 * every case has its own TempFolder, which Dispose gives up afterwards. The DiskFolder tests also
 * look at the real files, above all in .drafts, where new bytes are put before they take the place
 * of the old ones.
 */
namespace Fenna.Engine.Tests;

public sealed class FolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADataFolderKeepsItsFilesAndRefusesNamesThatLeaveIt(bool onDisk)
    {
        IDataFolder folder = onDisk ? new DiskFolder(temp["data"]) : new MemoryFolder();
        // Lies beside the data folder, where "../secret" would lead. The last assertion reads it
        // again to show that no refused name wrote or deleted it.
        File.WriteAllText(temp["secret"], "outside");

        // A leading slash makes no difference: both names mean one file, so the second write
        // replaces [1] with [2].
        Assert.True(folder.TryWrite("/pictures/one", [1]) && folder.TryWrite("pictures/one", [2]));
        Assert.Equal([2], folder.ReadBytes("/pictures/one"));
        Assert.True(folder.TryWrite("/list", [3]) && folder.TryWrite("pictures/two", [4]));
        Assert.Equal(["list"], folder.Names());
        Assert.Equal(["pictures/one", "pictures/two"], folder.Names("/pictures/").Order());
        Assert.Empty(folder.Names("../"));
        folder.Delete("pictures/one");
        Assert.False(folder.Exists("pictures/one"));

        foreach (var name in new[] { "../secret", "pictures/../../secret", @"..\secret", "C:secret", "", "a\0" })
        {
            Assert.False(folder.TryWrite(name, [1]));
            Assert.Null(folder.ReadBytes(name));
            folder.Delete(name);
        }

        Assert.Equal("outside", File.ReadAllText(temp["secret"]));
    }

    [Fact]
    public void AWriteThatCannotFinishLeavesTheOldFileWhole()
    {
        var disk = new DiskFolder(temp["data"]);
        Assert.True(disk.TryWrite("list", [1, 2, 3]));
        // Where(File.Exists) drops the directories, so this shows that a finished write leaves no
        // draft behind.
        Assert.Equal(["list"], Directory.EnumerateFileSystemEntries(temp["data"], "*", SearchOption.AllDirectories)
            .Where(File.Exists).Select(Path.GetFileName));

        // The new bytes go to a draft first, which here cannot be made.
        Directory.Delete(temp["data/.drafts"]);
        File.WriteAllText(temp["data/.drafts"], "in the way");
        Assert.False(disk.TryWrite("list", [4]));
        Assert.Equal([1, 2, 3], disk.ReadBytes("list"));
    }

    [Fact]
    public void OnlyDraftsLeftLongAgoAreCleared()
    {
        Directory.CreateDirectory(temp["data/.drafts"]);
        string[] files = ["data/.drafts/old.new", "data/.drafts/young.new", "data/.drafts/other", "data/list.new"];
        foreach (string file in files)
        {
            File.WriteAllText(temp[file], "draft");
            // Each file but the first misses one condition for clearing: young.new is fresh, other
            // does not end in .new, and list.new is outside .drafts. Only old.new may go, hence
            // files[1..] below.
            File.SetLastWriteTimeUtc(temp[file], DateTime.UtcNow.AddHours(file.Contains("young") ? 0 : -1));
        }

        // The clearing happens in the constructor, so the files must be there before it runs.
        _ = new DiskFolder(temp["data"]);

        Assert.Equal(files[1..], files.Where(file => File.Exists(temp[file])));
    }

    [Fact]
    public void TwoWritersOfOneFileShareNoDraft()
    {
        var disk = new DiskFolder(temp["data"]);
        // Eight arrays of 1 MiB, each filled with its own number. Bytes mixed from two writers
        // would equal none of them, while any one writer may come last.
        byte[][] contents = [.. Enumerable.Range(1, 8).Select(one => Enumerable.Repeat((byte)one, 1 << 20).ToArray())];

        bool[] written = [.. contents.AsParallel().Select(bytes => disk.TryWrite("picture", bytes))];

        Assert.DoesNotContain(false, written);
        Assert.Contains(disk.ReadBytes("picture"), contents);
        Assert.Empty(Directory.EnumerateFiles(temp["data/.drafts"]));
    }

    [Fact]
    public void ContentCanBeOverriddenWithoutChangingTheOriginal()
    {
        var disk = new DiskFolder(temp.Root);
        disk.TryWrite("Map/1.xml", "\uFEFFone"u8.ToArray());
        disk.TryWrite("Map/2.xml", "two"u8.ToArray());
        var shipped = new ContentFolder(temp.Root);

        var changed = shipped.With("Map/2.xml", null).With("Map/0.xml", "zero").With("Maps/9.xml", "other");

        // The list is in name order, so the added 0.xml comes before 1.xml. Maps/9.xml must stay
        // out although its path also starts with "Map", and the byte order mark of 1.xml is not
        // part of its text.
        Assert.Equal(["zero", "one"], changed.List("Map").Select(changed.ReadText));
        Assert.Equal(["one", "two"], shipped.List("Map").Select(shipped.ReadText));
        Assert.Null(changed.ReadBytes("Map/2.xml"));
    }
}
