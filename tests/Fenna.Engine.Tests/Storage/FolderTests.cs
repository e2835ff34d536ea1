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
        File.WriteAllText(temp["secret"], "outside");

        Assert.True(folder.TryWrite("/pictures/one", [1]) && folder.TryWrite("pictures/one", [2]));
        Assert.Equal([2], folder.ReadBytes("/pictures/one"));
        Assert.True(folder.TryWrite("/list", [3]));
        Assert.Equal(["list"], folder.Names());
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
        Assert.False(File.Exists(temp["data/list.new"]));

        // The new bytes go to a draft first, which here cannot be made.
        Directory.CreateDirectory(temp["data/list.new"]);
        Assert.False(disk.TryWrite("list", [4]));
        Assert.Equal([1, 2, 3], disk.ReadBytes("list"));
    }

    [Fact]
    public void ContentCanBeOverriddenWithoutChangingTheOriginal()
    {
        var disk = new DiskFolder(temp.Root);
        disk.TryWrite("Map/1.xml", "\uFEFFone"u8.ToArray());
        disk.TryWrite("Map/2.xml", "two"u8.ToArray());
        var shipped = new ContentFolder(temp.Root);

        var changed = shipped.With("Map/2.xml", null).With("Map/0.xml", "zero").With("Maps/9.xml", "other");

        Assert.Equal(["zero", "one"], changed.List("Map").Select(changed.ReadText));
        Assert.Equal(["one", "two"], shipped.List("Map").Select(shipped.ReadText));
        Assert.Null(changed.ReadBytes("Map/2.xml"));
    }
}
