/*
 * Checks what SettingsStore keeps across restarts, damage, failed writes and a killed process.
 * Most tests run whole sessions through Play, each of which opens the store, changes it, commits
 * and closes, so two calls in a row stand for a restart. Between sessions they alter save.db or
 * save.backup.db directly, or through Sql, and then look at the flags and values of the next
 * start. The order of sessions matters, because a good start copies the save as it was before that
 * session's changes.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Fenna.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void CommittedValuesComeBackAfterARestartAndAnUnfinishedFrameDoesNot()
    {
        var stamp = new DateTime(2031, 5, 6, 7, 8, 9);
        // Stored in a session of its own, so that DeleteKey below has a saved row to remove.
        Play(store => store.SetInt("gone", 1));
        using (var store = SettingsStore.Open(folder.Root))
        {
            store.SetInt("coins", -7);
            store.SetFloat("whole", 3);
            // NaN can be set but does not come back: the read below gives its default, 5.
            store.SetFloat("broken", float.NaN);
            // The quote and the dashes would break an SQL statement that had the key pasted in,
            // and "012" would lose its zero if it were kept as a number.
            store.SetString("digits'; --", "012");
            store.SetStamp("seen", stamp);
            store.DeleteKey("gone");
            store.Commit();
            // Comes after the last Commit, so closing the store must not save it; -7 is expected
            // below.
            store.SetInt("coins", 99);
        }

        using var next = SettingsStore.Open(folder.Root);
        Assert.Equal((-7, 3f, 5f), (next.GetInt("coins"), next.GetFloat("whole"), next.GetFloat("broken", 5)));
        Assert.Equal(("012", stamp), (next.GetString("digits'; --"), next.GetStamp("seen")));
        Assert.False(next.HasKey("gone") || next.WasRestored || next.WasLost);
    }

    [Theory]
    [InlineData("'many'")]
    [InlineData("'-5'")]
    [InlineData("'9000000000000000000'")]
    [InlineData("5000000000")]
    [InlineData("x'00ff'")]
    [InlineData("NULL")]
    public void AValueOfTheWrongKindReadsAsTheDefault(string sqlValue)
    {
        // An empty session creates save.db with its settings table, which the INSERT needs.
        Play(_ => { });
        // Text that looks like a number counts as the wrong kind too. 5000000000 is a real integer
        // but above int.MaxValue, 2147483647, and it gives the default even when read as a float.
        Sql($"INSERT INTO settings VALUES('odd', {sqlValue})");

        using var store = SettingsStore.Open(folder.Root);

        Assert.Equal((4, 2f), (store.GetInt("odd", 4), store.GetFloat("odd", 2)));
        Assert.Equal(DateTime.MinValue, store.GetStamp("odd"));
    }

    [Theory]
    [InlineData(-1, 5)]
    [InlineData(0, 0)]
    [InlineData(20, 20)]
    [InlineData(21, 5)]
    [InlineData(int.MinValue, 5)]
    public void AnIntOutsideItsRangeReadsAsTheDefault(int saved, int read)
    {
        var store = new SettingsStore();
        store.SetInt("index", saved);
        // Both bounds belong to the range: 0 and 20 are returned, while -1 and 21 give 5. They are
        // not clamped to the nearer bound.
        Assert.Equal((read, 5), (store.GetInt("index", 5, 0, 20), store.GetInt("absent", 5, 0, 20)));
    }

    [Theory]
    [InlineData(-0.5f, 5f)]
    [InlineData(0f, 0f)]
    [InlineData(100f, 100f)]
    [InlineData(100.5f, 5f)]
    [InlineData(float.PositiveInfinity, 5f)]
    [InlineData(float.NaN, 5f)]
    public void AFloatOutsideItsRangeReadsAsTheDefault(float saved, float read)
    {
        var store = new SettingsStore();
        store.SetFloat("fill", saved);
        Assert.Equal((read, 5f), (store.GetFloat("fill", 5, 0, 100), store.GetFloat("absent", 5, 0, 100)));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void ADamagedSaveIsKeptAndPlayGoesOnFromTheLastGoodStart(string damage)
    {
        Play(store => store.SetInt("coins", 10));
        Play(store => store.SetInt("coins", 20));
        // By now the backup holds 10, taken when the second session started, and save.db holds 20.
        // That is why a restored game goes on with 10.
        var good = File.ReadAllBytes(folder["save.db"]);
        // The last case keeps the first 4096 bytes, with SQLite's file header among them, so the
        // file still starts like a database and the damage only shows further in.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "overwritten" => "this is no database"u8.ToArray(),
            "cut short" => good[..5000],
            _ => [.. good[..4096], .. Enumerable.Repeat((byte)0xAB, good.Length - 4096)],
        };
        File.WriteAllBytes(folder["save.db"], damaged);
        // Takes the first number, so the damaged save has to move to save.damaged-2.db and leave
        // this one alone.
        File.WriteAllText(folder["save.damaged-1.db"], "earlier");

        Play(store => Assert.Equal((true, 10), (store.WasRestored, store.GetInt("coins"))));
        // The start before this one left a sound save, so nothing is restored a second time.
        Play(store => Assert.Equal((false, 10), (store.WasRestored, store.GetInt("coins"))));

        Assert.Equal("earlier", File.ReadAllText(folder["save.damaged-1.db"]));
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.damaged-2.db"]));
    }

    [Fact]
    public void ADamagedSaveWithoutACopyIsNotCalledRestored()
    {
        File.WriteAllText(folder["save.db"], "this is no database");

        Play(store => Assert.Equal((true, false), (store.WasLost, store.WasRestored)));

        Assert.True(File.Exists(folder["save.damaged-1.db"]));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("a folder in its place")]
    public void AMissingSaveGoesOnFromTheCopyAndLeavesWhatStandsInItsPlace(string loss)
    {
        Play(store => store.SetInt("coins", 10));
        // The gems are newer than the copy made at this session's start, so they are lost with the
        // save and read as 0 below.
        Play(store => store.SetInt("gems", 5));
        File.Delete(folder["save.db"]);
        bool isFolder = loss != "deleted";
        // Writing mine.txt makes save.db a directory, which the store can neither open as a save
        // nor remove without losing the file.
        if (isFolder)
            new DiskFolder(folder["save.db"]).TryWrite("mine.txt", "kept"u8.ToArray());

        // The second start is the one that would copy an empty save over the good copy.
        Play(store => Assert.Equal((true, false, 10, 0), (store.WasMissing, store.WasLost, Coins(store),
            store.GetInt("gems"))));
        // After a deletion the first start has put a save back, so nothing is missing now. The
        // directory still blocks its place, so there the save is missing again, and the coins
        // still come from the copy.
        Play(store => Assert.Equal((isFolder, 10), (store.WasMissing, Coins(store))));

        using (var copy = Copy("save.backup.db"))
            Assert.Equal(10, Coins(copy));
        Assert.Equal(isFolder, File.Exists(folder["save.db/mine.txt"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyThatCannotBeReadIsKeptAsideBeforeAGoodStartReplacesIt(bool isSaveMissing)
    {
        Play(store => store.SetInt("coins", 10));
        Play(_ => { });
        if (isSaveMissing)
            File.Delete(folder["save.db"]);
        else
            File.WriteAllText(folder["save.db"], "this is no database");
        File.WriteAllText(folder["save.backup.db"], "no copy either");

        // With neither file readable the save counts as lost, even where it was only deleted, and
        // play begins from 0.
        Play(store => Assert.Equal((true, false, false, 0), (store.WasLost, store.WasMissing, store.WasRestored,
            Coins(store))));
        Play(store => Assert.False(store.WasLost));

        var kept = Directory.GetFiles(folder.Root, "save.damaged-*.db").Select(File.ReadAllText).Order();
        // A deleted save leaves nothing to set aside, so just the copy is kept; otherwise both
        // unreadable files are. Sorting the texts makes the numbers they were given irrelevant.
        Assert.Equal(isSaveMissing ? ["no copy either"] : ["no copy either", "this is no database"], kept);
    }

    [Fact]
    public void AFailedWriteSavesNothingIsToldOnceAndIsTriedAgain()
    {
        using var store = SettingsStore.Open(folder.Root);
        var told = 0;
        store.WriteFailed += () => told++;
        // Refuses just the row for gems. SQLite's FAIL does not undo earlier changes, so a count
        // of 0 below shows that the store itself rolls back the row for coins.
        Sql("CREATE TRIGGER full BEFORE INSERT ON settings WHEN new.key = 'gems' BEGIN SELECT RAISE(FAIL, ''); END");

        store.SetInt("coins", 1);
        store.SetInt("gems", 2);
        CommitForAWhile(store);
        // The values stay readable in memory while the writes fail.
        Assert.Equal((1, 2, 0L), (told, store.GetInt("gems"), Sql("SELECT count(*) FROM settings")));

        Sql("DROP TRIGGER full");
        // Nothing is set again here, so both rows must come from values the store still holds as
        // unsaved.
        CommitForAWhile(store);
        Assert.Equal((1, null, 2L), (told, store.WriteError, Sql("SELECT count(*) FROM settings")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsPlayedInMemoryUntilItCan()
    {
        File.WriteAllText(folder["data"], "a file in the folder's place");
        using (var store = SettingsStore.Open(folder["data"]))
        {
            store.SetInt("coins", 5);
            store.Commit();
            Assert.NotNull(store.WriteError);
            // The way is cleared only after the failed Commit and with no other to follow, so the
            // coins must be written while the store closes.
            File.Delete(folder["data"]);
        }

        using var next = SettingsStore.Open(folder["data"]);
        Assert.Equal(5, next.GetInt("coins"));
    }

    [Fact]
    public void ASaveThatWasOutOfReachAtTheStartIsKeptWhenItTurnsUp()
    {
        Play(store => store.SetInt("coins", 900));
        var earlier = File.ReadAllBytes(folder["save.db"]);
        File.WriteAllText(folder["data"], "a file in the folder's place");
        using (var store = SettingsStore.Open(folder["data"]))
        {
            store.SetInt("coins", 0);
            store.Commit();
            File.Delete(folder["data"]);
            // An earlier save appears while the store still runs from memory. Closing must set it
            // aside, byte for byte, instead of writing over it.
            Assert.True(new DiskFolder(folder["data"]).TryWrite("save.db", earlier));
        }

        Assert.Equal(earlier, File.ReadAllBytes(folder["data/save.damaged-1.db"]));
    }

    [Fact]
    public void AFrameThatChangesNothingAllocatesNothing()
    {
        using var store = SettingsStore.Open(folder.Root);
        // These calls run before the measurement so that one-time allocations of first use are not
        // counted.
        store.SetInt("coins", 5);
        store.SetInt("coins", 5);
        store.Commit();

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.SetInt("coins", store.GetInt("coins"));
        store.Commit();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task ARunningGameKeepsASecondOutAndWhenKilledLeavesAWholeFrame()
    {
        // Different delays, so that the kill falls at different points of a frame.
        foreach (var milliseconds in new[] { 0, 3, 17, 60, 150 })
        {
            var start = new ProcessStartInfo("dotnet", [typeof(SaveWriter).Assembly.Location, folder.Root]);
            start.RedirectStandardOutput = true;
            using var game = Process.Start(start)!;
            // SaveWriter prints a number only after its Commit, so this line proves that the game
            // holds the folder and has saved a frame before the second Open is tried.
            var firstFrame = await game.StandardOutput.ReadLineAsync();
            // Keeps emptying the pipe; a full one would block the game in WriteLine.
            var laterFrames = game.StandardOutput.ReadToEndAsync();
            var secondCopy = Record.Exception(() => SettingsStore.Open(folder.Root));
            await Task.Delay(milliseconds);
            game.Kill();
            await game.WaitForExitAsync();

            var lastFinished = $"{firstFrame}\n{await laterFrames}".Trim().Split('\n').Max(int.Parse);
            using var store = SettingsStore.Open(folder.Root);
            // One distinct value over all 300 keys means that no frame was saved in part.
            var savedFrame = Assert.Single(SaveWriter.Keys.Select(key => store.GetInt(key)).Distinct());
            // The kill can fall between Commit and WriteLine, so the save may be one frame ahead
            // of the last number printed, but never behind it.
            Assert.InRange(savedFrame, lastFinished, lastFinished + 1);
            Assert.False(store.WasRestored);
            Assert.IsType<SaveUnavailableException>(secondCopy);
        }
    }

    private static void CommitForAWhile(SettingsStore store)
    {
        // Many frames in a row: a store that reported each failure would raise WriteFailed far
        // more than once.
        for (var frame = 0; frame < 600; frame++)
            store.Commit();
    }

    private static int Coins(SettingsStore store) => store.GetInt("coins");

    /// <summary>A file of the folder, opened as the save of a folder of its own.</summary>
    private SettingsStore Copy(string name)
    {
        // Open looks for save.db in the folder it is given, so the copy gets that name and a
        // folder of its own, and the original is left untouched.
        Directory.CreateDirectory(folder[$"copy of {name}"]);
        File.Copy(folder[name], folder[$"copy of {name}/save.db"]);
        return SettingsStore.Open(folder[$"copy of {name}"]);
    }

    private void Play(Action<SettingsStore> frame)
    {
        using var store = SettingsStore.Open(folder.Root);
        frame(store);
        store.Commit();
    }

    private object? Sql(string sql)
    {
        // Without pooling the connection lets go of the file when disposed; a pooled one could
        // keep it open while a test deletes or replaces it.
        using var connection = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
