/*
 * Runs a SaveStore on a real temporary folder and checks both the files there and what a new start
 * loads. A save is written to a .tmp copy that is then moved over the file. A scope of several
 * files also puts down a mark, commit.pending, before it moves any, so that a start after a kill
 * can finish the whole scope or drop it. FaultyDisk makes chosen operations fail or kills the game
 * between two of them, and its switches can be changed while a store is using it. OnDisk and
 * FilesOnDisk read past the store.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Euchre.Engine.Storage;

namespace Euchre.Tests.Engine;

/// <summary>What is on disk after saves, kills, damage and failed writes.</summary>
public sealed class SaveStoreTests : Sandbox
{
    private const string A = "A.es3";
    private const string B = "B.es3";

    /// <summary>
    /// Looked up at each use, because a test that restarts must go on with the store of the new
    /// start.
    /// </summary>
    private SaveStore Store => Runtime.Store;

    // Any file of a save's kind, so that the cases can use short names.
    protected override IReadOnlySet<string>? SaveFiles => null;

    /// <summary>
    /// The scope makes the three saves one unit, which needs the mark; three separate saves would
    /// not.
    /// </summary>
    private void SaveOneOfEach(int value)
    {
        using var scope = Store.BeginScope();
        Array.ForEach([A, B, "C.es3"], file => Store.Save("n", value, file));
    }

    private void RestartOn(SaveDisk disk)
    {
        // Set before the restart, since the new start is what takes it up.
        Disk = disk;
        Restart();
    }

    /// <summary>
    /// The mode lets the owner read and write. Opening a pipe that nobody writes to blocks, so a
    /// start that opens one hangs.
    /// </summary>
    private static void MakePipe(string path) => Assert.Equal(0, MakeFifo(path, 0b110_000_000));

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    private int OnDisk(string file) => (int)JsonNode.Parse(File.ReadAllText(Folder[file]))!["n"]!;

    /// <summary>
    /// Logs are left out, since they grow without any save and would spoil comparisons of the
    /// folder before and after.
    /// </summary>
    private Dictionary<string, string> FilesOnDisk() => Directory.GetFiles(Folder.Path)
        .Where(path => !path.EndsWith(".log"))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    [Fact]
    public void ASaveReplacesTheFileAndKeepsItsOtherKeys()
    {
        File.WriteAllText(Folder[A], """{"unknown": {"x": [1]}, "n": 1}""");
        File.WriteAllText(Folder["C.es3"], """{"unknown": {"x": [1]}, "n": 1}""");
        File.CreateSymbolicLink(Folder[B], Folder["C.es3"]);

        // A was put there after the store had started, so its key "unknown" survives only if the
        // save reads the file before replacing it.
        Store.Save("n", 2, A);
        Store.Save("n", 2, B);
        Restart();

        // A link put there while the game ran is neither read nor written through, but replaced.
        Assert.Equal((2, 2, 1), (Store.Load("n", A, 0), Store.Load("n", B, 0), Store.Load("n", "C.es3", 0)));
        // B was a link to a file with that key. That the key is missing shows that the link was
        // not read, and the 1 still in C.es3 that it was not written through.
        Assert.Equal((true, false), (Store.KeyExists("unknown", A), Store.KeyExists("unknown", B)));
        Assert.Null(new FileInfo(Folder[B]).LinkTarget);
    }

    [Fact]
    public void TheOutermostScopeWritesEachTouchedFileOnce()
    {
        var written = new List<string>();
        Store.FileWritten += written.Add;
        using (Store.BeginScope())
        {
            using (Store.BeginScope())
            {
                Store.Save("n", 1, A);
                Store.SaveDocument("C.json", new[] { 7 });
            }

            Store.Save("n", 2, A);
            // Inside a scope, loads already give the new values although the folder is still
            // empty.
            Assert.Equal((2, 7), (Store.Load("n", A, 0), Store.LoadDocument<int[]>("C.json")![0]));
            Assert.Empty(Directory.GetFiles(Folder.Path));
        }

        // A already holds 2, so this save must write nothing, and the list below stays at two
        // names.
        Store.Save("n", 2, A);
        Assert.Equal([A, "C.json"], written);
        Assert.Equal([Folder[A], Folder["C.json"]], Directory.GetFiles(Folder.Path).Order());
    }

    [Theory]
    [InlineData("A.es3.tmp", 1)]
    [InlineData("A.es3.tmp B.es3.tmp", 1)]
    [InlineData("A.es3.tmp B.es3.tmp commit.pending", 2)]
    [InlineData("A.es3 B.es3.tmp commit.pending", 2)]
    [InlineData("A.es3 B.es3 commit.pending", 2)]
    public void AKillDuringASaveOfTwoFilesLeavesBothOldOrBothNew(string writtenSoFar, int expected)
    {
        Store.Save("n", 1, A);
        Store.Save("n", 1, B);
        // Lays out the folder as a kill would leave it; a plain A.es3 among the names is a copy
        // already moved into place. The mark gets the same text as the rest, which is no list of
        // names, and still puts the copies in force. Without a mark they are dropped.
        Array.ForEach(writtenSoFar.Split(' '), file => File.WriteAllText(Folder[file], """{"n": 2}"""));

        Restart();

        Assert.Equal((expected, expected), (Store.Load("n", A, 0), Store.Load("n", B, 0)));
        Assert.Equal([Folder[A], Folder[B]], Directory.GetFiles(Folder.Path).Order());
    }

    [Fact]
    public void FinishingASaveLeavesOtherHalfWrittenFilesAlone()
    {
        File.WriteAllText(Folder["picture"], "whole");
        // The mark is there, but the name is not that of a save, so this copy must not be adopted.
        File.WriteAllText(Folder["picture.tmp"], "ha");
        File.WriteAllText(Folder["commit.pending"], "");
        Restart();
        Assert.Equal("whole", File.ReadAllText(Folder["picture"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"n\": 1, \"m")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"n\": \"\u00FF\u00FE\"}")]
    public void AnUnreadableFileIsKeptEveryTimeAndCountsAsMissing(string content)
    {
        // The second round finds the first name in use and has to take the numbered one, so
        // neither damaged file is lost.
        foreach (var kept in new[] { "A.es3.corrupt", "A.es3.2.corrupt" })
        {
            // Latin-1 writes each character as one byte, so the last case puts FF FE on the disk,
            // which is not valid UTF-8.
            File.WriteAllText(Folder[A], content, Encoding.Latin1);
            Restart();

            Assert.False(Store.FileExists(A));
            Store.Save("n", 5, A);

            Assert.Equal(content, File.ReadAllText(Folder[kept], Encoding.Latin1));
            Assert.Contains(kept, Assert.Single(Log));
        }
    }

    [Fact]
    public void AByteOrderMarkBeforeTheJsonIsReadPast()
    {
        File.WriteAllText(Folder[A], """{"n": 1}""", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        File.WriteAllText(Folder["C.json"], "[7]", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Restart();

        Assert.Equal((1, 7), (Store.Load("n", A, 0), Store.LoadDocument<int[]>("C.json")![0]));
        // No .corrupt file has appeared, so neither file was taken for damaged.
        Assert.Equal([A, "C.json"], FilesOnDisk().Keys.Order());
    }

    [Theory]
    [InlineData("[1, ")]
    [InlineData("null")]
    [InlineData("[]")]
    public void ADocumentThatIsUnreadableOrRefusedIsKept(string content)
    {
        File.WriteAllText(Folder["C.json"], content);
        // The check refuses "[]", which is sound JSON, and it must be kept aside just like text
        // that cannot be parsed.
        Assert.Null(Store.LoadDocument<int[]>("C.json", numbers => numbers.Length > 0));
        Assert.Equal(content, File.ReadAllText(Folder["C.json.corrupt"]));
    }

    [Theory]
    [InlineData("\"7\"", 3)]
    [InlineData("1.5", 3)]
    [InlineData("99999999999", 3)]
    [InlineData("1e999", 3f)]
    [InlineData("1", true)]
    [InlineData("{}", "name")]
    [InlineData("9", DayOfWeek.Monday)]
    public void AValueOfTheWrongTypeGivesTheDefaultAndALogLine<T>(string json, T fallback)
    {
        // Each value is well-formed JSON that does not fit the type asked for: 99999999999 is
        // beyond an int, and 9 is no day of the week. The good key beside it must still load, so
        // one bad value does not condemn the file.
        File.WriteAllText(Folder[A], $$"""{"bad": {{json}}, "good": 1}""");

        Assert.Equal((fallback, 1), (Store.Load("bad", A, fallback), Store.Load("good", A, 0)));
        Assert.Contains("bad in A.es3", Assert.Single(Log));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsMadeGoodByTheNextSave()
    {
        var disk = new FaultyDisk();
        RestartOn(disk);
        Store.Save("n", 1, A);
        var before = File.ReadAllText(Folder[A]);
        disk.WritesLeft = 0;

        Store.Save("n", 2, A);
        // The disk keeps the old text while the store answers with the 2 that it holds in memory.
        Assert.Equal((before, 2), (File.ReadAllText(Folder[A]), Store.Load("n", A, 0)));
        Assert.Contains("Could not write A.es3", Assert.Single(Log));

        disk.WritesLeft = null;
        // Saving another file is enough to bring the refused one along.
        Store.Save("other", 0, B);
        Restart();
        Assert.Equal(2, Store.Load("n", A, 0));
    }

    [Theory]
    [InlineData("A.es3.tmp", false)]
    [InlineData("C.es3.tmp", false)]
    [InlineData("commit.pending.tmp", false)]
    [InlineData("B.es3.tmp", true)]
    [InlineData("commit.pending.tmp", true)]
    public void AScopeOfWhichOneFileCannotBeWrittenReplacesNoneUntilAllCan(string failing, bool isFlush)
    {
        // A flush that fails is a write that fails: what was written may never reach the disk.
        var disk = new FaultyDisk();
        // The flag chooses which of the two switches is set. The discard is there because C# does
        // not accept a bare conditional expression as a statement.
        _ = isFlush ? disk.CannotFlush = name => name == failing : disk.CannotWrite = name => name == failing;
        SaveOneOfEach(1);
        RestartOn(disk);
        var before = FilesOnDisk();

        SaveOneOfEach(2);
        Assert.Equal(before, FilesOnDisk());
        Assert.True(Store.IsRefused.Value);
        // Cutting off the last four characters drops ".tmp", so A.es3.tmp is reported as "write
        // A.es3", while a failure of the mark has wording of its own.
        var what = failing.StartsWith("commit") ? "mark" : "write " + failing[..^4];
        Assert.Contains($"Could not {what}", Assert.Single(Log));

        // The next save of anything takes the whole scope with it.
        (disk.CannotWrite, disk.CannotFlush) = (_ => false, _ => false);
        Store.Save("other", 0, "D.es3");
        RestartOn(SaveDisk.Local);
        Assert.Equal((2, 2, 2), (Store.Load("n", A, 0), Store.Load("n", B, 0), Store.Load("n", "C.es3", 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScopeOfWhichOneFileCannotBeMovedIsFinishedByTheNextSaveOrStart(bool isKilled)
    {
        // Unlike a failed write, a failed move comes after the mark is down. The scope is already
        // decided, so it has to be finished and not taken back.
        var disk = new FaultyDisk { CannotMove = name => name == "B.es3.tmp" };
        SaveOneOfEach(1);
        RestartOn(disk);
        SaveOneOfEach(2);
        Assert.Contains("Could not replace B.es3", Assert.Single(Log));

        disk.CannotMove = _ => false;
        if (!isKilled)
        {
            // Any save tries the move again. In the other case the game ends here, and the start
            // below has to do it.
            Store.Save("other", 0, "D.es3");
        }

        RestartOn(SaveDisk.Local);
        Assert.Equal((2, 2, 2), (Store.Load("n", A, 0), Store.Load("n", B, 0), Store.Load("n", "C.es3", 0)));
        Assert.DoesNotContain(FilesOnDisk().Keys, name => name.EndsWith(".tmp") || name == "commit.pending");
    }

    [Fact]
    public void AFileThatCannotBeMovedIntoPlaceStopsNoOtherAndKeepsBeingTried()
    {
        var disk = new FaultyDisk { CannotMove = name => name == "B.es3.tmp" };
        SaveOneOfEach(1);
        RestartOn(disk);
        SaveOneOfEach(2);
        // Newer than the stuck scope's 2, so the restart below must not take A back to that.
        Store.Save("n", 3, A);
        Assert.Equal(3, Store.Load("n", A, 0));

        // After a kill, the stuck file's last save waits aside until it can be moved, and the others save on.
        RestartOn(disk);
        // B gives 2 although its file still holds 1: the start reads the copy that waits.
        Assert.Equal((3, 2, 2), (Store.Load("n", A, 0), Store.Load("n", B, 0), Store.Load("n", "C.es3", 0)));
        Store.Save("n", 4, "C.es3");
        disk.CannotMove = _ => false;
        Store.Save("n", 5, A);

        Assert.Equal((5, 2, 4), (OnDisk(A), OnDisk(B), OnDisk("C.es3")));
        Assert.Equal([A, B, "C.es3"], FilesOnDisk().Keys.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillAtAnyMomentLeavesTheNewestWholeCopyOfAFileThatCannotBeMoved(bool isScope)
    {
        // The dot at the end catches every copy of B, numbered ones included, but not B.es3
        // itself.
        var disk = new FaultyDisk { CannotMove = name => name.StartsWith("B.es3.") };
        var isKilled = true;
        // Each round lets the kill fall one disk step later, until a save runs to its end and the
        // loop stops. The values go up by two, so that value is the old state and value + 1 the
        // new: two steps go with 5 and 6.
        for (var (steps, value) = (0, 1); isKilled; (steps, value) = (steps + 1, value + 2))
        {
            RestartOn(disk);
            SaveOneOfEach(value);
            disk.StepsBeforeKill = steps;
            try
            {
                Action save = isScope ? () => SaveOneOfEach(value + 1) : () => Store.Save("n", value + 1, B);
                save();
                isKilled = false;
            }
            catch (FaultyDisk.Killed)
            {
            }

            // Lifted before the restart, or the kill would hit the start as well.
            disk.StepsBeforeKill = null;
            RestartOn(disk);
            Assert.InRange(Store.Load("n", B, 0), value, value + 1);
            // In a scope all three files must agree. When B is saved alone, A and C.es3 have to
            // keep the old value.
            Assert.Equal(isScope ? Store.Load("n", B, 0) : value, Store.Load("n", A, 0));
            Assert.Equal(Store.Load("n", A, 0), Store.Load("n", "C.es3", 0));
        }
    }

    [Fact]
    public void ANameThatIsHeldCostsNoSave()
    {
        // Folders, another user's copy that the game may not remove, and one that it cannot even delete at the start.
        Directory.CreateDirectory(Folder["A.es3.tmp"]);
        Directory.CreateDirectory(Folder["commit.pending.tmp"]);
        File.WriteAllText(Folder["C.es3.tmp"], "{");
        // A taken name makes the store write its copy under another one, so the saves go through
        // and nothing is refused.
        var disk = new FaultyDisk
        {
            IsTaken = name => name is "B.es3.tmp" or "C.es3.tmp",
            CannotDelete = name => name == "C.es3.tmp",
        };
        RestartOn(disk);

        SaveOneOfEach(1);
        SaveOneOfEach(2);
        Store.Save("n", 3, A);
        Assert.False(Store.IsRefused.Value);
        Assert.DoesNotContain(Log, line => line.Contains("Error"));

        RestartOn(disk);
        Assert.Equal((3, 2, 2), (Store.Load("n", A, 0), Store.Load("n", B, 0), Store.Load("n", "C.es3", 0)));
        // What stays is the copy that cannot be deleted. The two folders stay as well, but this
        // helper lists files only.
        Assert.Equal([A, B, "C.es3", "C.es3.tmp"], FilesOnDisk().Keys.Order());
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("another user's file")]
    [InlineData("another user's file that may be read")]
    public void AHeldMarkCostsNoSaveAndAKillAtAnyMomentLeavesBothFilesOldOrBothNew(string holder)
    {
        // What the game can neither replace nor delete. A mark that it may read is read, and must never be in force
        // again once the game's own mark has moved on.
        var disk = new FaultyDisk();
        var isFolder = holder == "a folder";
        if (isFolder)
        {
            Directory.CreateDirectory(Folder["commit.pending"]);
        }
        else
        {
            File.WriteAllText(Folder["commit.pending"], """["A.es3"]""");
            // This copy goes with the foreign mark that names A.es3. It must not come back over
            // the saves made below.
            File.WriteAllText(Folder["A.es3.tmp"], """{"n": 7}""");
            disk.IsTaken = disk.CannotDelete = name => name == "commit.pending";
            // Only the last holder's text ends in "read", so in that case alone the foreign mark
            // can be read.
            disk.MayNotRead = name => name == "commit.pending" && !holder.EndsWith("read");
        }

        var isKilled = true;
        for (var (steps, value) = (0, 1); isKilled; (steps, value) = (steps + 1, value + 2))
        {
            RestartOn(disk);
            SaveBoth(value);
            Assert.False(Store.IsRefused.Value);
            disk.StepsBeforeKill = steps;
            try
            {
                SaveBoth(value + 1);
                isKilled = false;
            }
            catch (FaultyDisk.Killed)
            {
            }

            disk.StepsBeforeKill = null;
            RestartOn(disk);
            Assert.InRange(Store.Load("n", A, 0), value, value + 1);
            // The two files are always saved in one scope, so a difference between them would mean
            // that a kill had split it.
            Assert.Equal(Store.Load("n", A, 0), Store.Load("n", B, 0));
        }

        Assert.Equal(isFolder, Directory.Exists(Folder["commit.pending"]));
        Assert.DoesNotContain(Log, line => line.Contains("Error"));

        void SaveBoth(int value)
        {
            using var scope = Store.BeginScope();
            Store.Save("n", value, A);
            Store.Save("n", value, B);
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("endless")]
    [InlineData("link")]
    public void AStartReadsOnlyPlainFilesUnderTheGamesOwnNames(string kind)
    {
        File.WriteAllText(Folder[B], """{"n": 1}""");
        // These names are not in the set given to the store. If it opened them all the same, it
        // would block and the wait below would run out.
        MakePipe(Folder["zzz.json"]);
        MakePipe(Folder["zzz.json.tmp"]);
        Action make = kind switch
        {
            "pipe" => () => MakePipe(Folder[A]),
            "folder" => () => Directory.CreateDirectory(Folder[A]),
            "endless" => () => File.CreateSymbolicLink(Folder[A], "/dev/zero"),
            _ => () => File.CreateSymbolicLink(Folder[A], Folder[B]),
        };

        make();
        Exception? failure = null;
        // Run on a background thread with a limit, so that a start that blocks fails the test and
        // does not hold up the whole run. The exception is carried out in failure, which is read
        // only after the join.
        var start = new Thread(() => failure = Xunit.Record.Exception(() => new SaveStore(Folder.Path, SaveDisk.Local,
            new HashSet<string> { A, B })))
        { IsBackground = true };
        start.Start();

        Assert.True(start.Join(TimeSpan.FromSeconds(20)), "The start hangs.");
        var refusal = Assert.IsType<UnreadableSaveException>(failure);
        Assert.Equal(("The save file " + Folder[A] + " cannot be read.", Folder[A]), (refusal.Message, refusal.Path));
        Assert.True(File.Exists(Folder["zzz.json"]) && File.Exists(Folder["zzz.json.tmp"]));

        // Without a name of the game's in the way, the names that are not the game's are not even looked at.
        Action remove = kind == "folder" ? () => Directory.Delete(Folder[A]) : () => File.Delete(Folder[A]);
        remove();
        var store = new SaveStore(Folder.Path, SaveDisk.Local, new HashSet<string> { A, B });
        Assert.Equal(1, store.Load("n", B, 0));
        Assert.True(File.Exists(Folder["zzz.json"]) && File.Exists(Folder["zzz.json.tmp"]));
    }

    [Theory]
    [InlineData("A.es3.tmp")]
    [InlineData("commit.pending.tmp")]
    public void ALinkAtTheNameOfACopyLeadsNoSaveOutOfTheFolder(string linked)
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["kept"], "outside");
        SaveOneOfEach(1);
        File.CreateSymbolicLink(Folder[linked], outside["kept"]);
        // The target of this link does not exist, so writing through it would create a file
        // outside. The link above would have its target overwritten.
        File.CreateSymbolicLink(Folder["B.es3.tmp"], outside["made"]);

        SaveOneOfEach(2);
        Assert.Equal([outside["kept"]], Directory.GetFiles(outside.Path));
        Assert.Equal("outside", File.ReadAllText(outside["kept"]));
        Assert.All(Directory.GetFiles(Folder.Path), path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal((2, 2, 2), (OnDisk(A), OnDisk(B), OnDisk("C.es3")));
    }

    [Fact]
    public void RefusedSavesAreTriedAgainEveryFewSecondsAndOnlyWhileThereAreAny()
    {
        var disk = new FaultyDisk();
        RestartOn(disk);
        Store.Save("n", 1, A);
        Rest(1);
        Assert.Equal(0, Rest(60));

        disk.WritesLeft = 0;
        Store.Save("n", 2, A);
        // Between 6 and 20 for a rest of 60 allows a gap of 3 to 10 between tries, so the exact
        // interval can change without breaking the test.
        Assert.InRange(Rest(60), 6, 20);
        Assert.True(Store.IsRefused.Value);

        disk.WritesLeft = null;
        // No save is made here: the wait alone must bring the refused value to the disk.
        Rest(6);
        Assert.Equal(2, OnDisk(A));
        Assert.False(Store.IsRefused.Value);
        Assert.Equal(0, Rest(60));

        // Nothing is held in memory once the file that was refused is deleted.
        disk.WritesLeft = 0;
        Store.Save("n", 3, A);
        Store.DeleteFile(A);
        Assert.False(Store.IsRefused.Value);
        Assert.Equal(0, Rest(60));
    }

    [Fact]
    public void OnADiskWithFewFreeFilesWhatFitsReachesItScopeByScope()
    {
        var disk = new FaultyDisk();
        RestartOn(disk);
        void SaveTwo(string first, string second, int value)
        {
            using var scope = Store.BeginScope();
            Store.Save("n", value, first);
            Store.Save("n", value, second);
        }

        SaveTwo(A, B, 1);
        SaveTwo("C.es3", "D.es3", 1);
        // With no room for even one more file, the two scopes below stay in memory.
        disk.FilesAtMost = Directory.GetFiles(Folder.Path).Length;
        SaveTwo(A, B, 2);
        SaveTwo("C.es3", "D.es3", 2);

        // Either scope needs room for two copies and the mark; all four files at once would need five.
        (int, int, int, int) OnDiskNow() => (OnDisk(A), OnDisk(B), OnDisk("C.es3"), OnDisk("D.es3"));
        // With room for two files nothing may move, as a scope needs three. With room for three
        // the first scope fits, and once its copies and mark are gone the second can use the same
        // room.
        foreach (var (room, expected) in new[] { (2, (1, 1, 1, 1)), (3, (2, 2, 2, 2)) })
        {
            disk.FilesAtMost = Directory.GetFiles(Folder.Path).Length + room;
            Store.Save("n", 2, A);
            Assert.Equal(expected, OnDiskNow());
        }

        Assert.False(Store.IsRefused.Value);
    }

    [Fact]
    public void ASaveOfWhichTheFolderCannotBeSyncedIsRefusedAndItsMarkStays()
    {
        var disk = new FaultyDisk();
        RestartOn(disk);
        SaveOneOfEach(1);
        disk.CannotSync = true;
        SaveOneOfEach(2);

        // Nothing moves into place before the mark is surely on the disk, and the next start finishes the save.
        Assert.True(Store.IsRefused.Value);
        // The new values are in the copies, and the mark beside them lets the start on a working
        // disk finish the job.
        Assert.Equal((1, 1, 1), (OnDisk(A), OnDisk(B), OnDisk("C.es3")));
        Assert.True(File.Exists(Folder["commit.pending"]));
        RestartOn(SaveDisk.Local);
        Assert.Equal((2, 2, 2), (Store.Load("n", A, 0), Store.Load("n", B, 0), Store.Load("n", "C.es3", 0)));
        Assert.Equal([A, B, "C.es3"], FilesOnDisk().Keys.Order());
    }

    [Fact]
    public void AMarkThatCannotBeDeletedCommitsNothingMore()
    {
        var disk = new FaultyDisk { CannotDelete = name => name == "commit.pending" };
        RestartOn(disk);
        SaveOneOfEach(8);
        Store.Save("n", 9, A);

        // A later save of one file is cut short by a kill.
        File.WriteAllText(Folder["A.es3.tmp"], """{"n": 1""");
        RestartOn(disk);

        Assert.Equal((9, 8), (Store.Load("n", A, 0), Store.Load("n", B, 0)));
        // The broken copy is dropped, not kept as if it were a damaged save.
        Assert.Empty(Directory.GetFiles(Folder.Path, "*.corrupt"));
    }

    [Theory]
    [InlineData("""["B.es3"]""", """{"n": 2}""", 1)]
    [InlineData("[]", """{"n": 2}""", 1, 1)]
    [InlineData("", """{"n": 2}""", 2)]
    [InlineData("", """{"n": 2""", 1)]
    [InlineData("""["A.es3.2.tmp", "B.es3"]""", """{"n": 2}""", 2, 2, "A.es3.2.tmp")]
    [InlineData("""["A.es3.2.tmp", "B.es3"]""", """{"n": 2}""", 1)]
    [InlineData("", """{"n": 2}""", 1, 2, "A.es3.2.tmp")]
    public void AStartAdoptsOnlyTheWholeFilesThatTheMarkNames(
        string mark, string aside, int a, int b = 2, string copyOfA = "A.es3.tmp")
    {
        Store.Save("n", 1, A);
        Store.Save("n", 1, B);
        File.WriteAllText(Folder[copyOfA], aside);
        File.WriteAllText(Folder["B.es3.tmp"], """{"n": 2}""");
        File.WriteAllText(Folder["commit.pending"], mark);

        // A list in the mark limits the start to the names in it: "B.es3" means that file's usual
        // copy, and a numbered copy counts only if it is named itself. An empty mark admits the
        // usual copies. A copy that is cut short or missing leaves the old file, so A stays at 1.
        Restart();

        Assert.Equal((a, b), (Store.Load("n", A, 0), Store.Load("n", B, 0)));
        // Adopted or not, the copies and the mark are gone after the start.
        Assert.Equal([A, B], FilesOnDisk().Keys.Order());
    }

    [Fact]
    public void WhatASaveMovedOrDeletedIsOnTheDiskBeforeItGoesOnAndWhenItReturns()
    {
        var disk = new FaultyDisk();
        RestartOn(disk);
        disk.Done.Clear();
        using (Store.BeginScope())
        {
            Store.Save("n", 1, A);
            Store.Save("n", 1, B);
        }

        // The order is the guarantee. The mark is synced before the first move, so no file changes
        // unless a start could finish the rest, and the moves are synced before the mark goes, so
        // it never disappears while one may still be lost. The last sync makes the deletion itself
        // last.
        Assert.Equal(
            ["write A.es3.tmp", "write B.es3.tmp", "write commit.pending.tmp", "move commit.pending.tmp", "sync",
                "move A.es3.tmp", "move B.es3.tmp", "sync", "delete commit.pending", "sync"],
            disk.Done);
        disk.Done.Clear();
        Store.Save("n", 2, A);
        // A single file needs no mark, since one move replaces it whole.
        Assert.Equal(["write A.es3.tmp", "move A.es3.tmp", "sync"], disk.Done);
    }

    [Fact]
    public void TheLocalDiskSyncsAFolderAndSaysWhenItCannot()
    {
        // There is no result to compare; the call passes by not throwing.
        SaveDisk.Local.SyncFolder(Folder.Path);
        Assert.ThrowsAny<IOException>(() => SaveDisk.Local.SyncFolder(Folder["missing"]));
    }

    [Fact]
    public void AFileIsKeptUnderANameThatTheDiskHasFree()
    {
        // No such file exists, yet the disk refuses the name, so looking for existing files is not
        // enough and the store has to try the next one.
        var disk = new FaultyDisk { IsTaken = name => name == "A.es3.corrupt" };
        RestartOn(disk);
        File.WriteAllText(Folder[A], "{");
        Restart();
        disk.Done.Clear();
        Store.Save("n", 1, A);

        // The list was cleared after the start, so the damaged file is moved aside by the save.
        // That move is synced before the new content is written.
        Assert.Equal(["move A.es3", "sync", "write A.es3.tmp", "move A.es3.tmp", "sync"], disk.Done);
        Assert.Equal("{", File.ReadAllText(Folder["A.es3.2.corrupt"]));
        Assert.Equal(1, Store.Load("n", A, 0));
        Assert.Contains("\"n\": 1", File.ReadAllText(Folder[A]));
    }

    [Theory]
    [InlineData("A.es3")]
    [InlineData("B.es3.tmp")]
    [InlineData("E.es3.tmp")]
    [InlineData("")]
    public void AFileThatCannotBeReadStopsTheStartAndChangesNothing(string failing)
    {
        SaveOneOfEach(1);
        File.WriteAllText(Folder["B.es3.tmp"], """{"n": 2}""");
        File.WriteAllText(Folder["E.es3.tmp"], """{"n": 2}""");
        // With this mark a start would adopt both copies. That the folder is unchanged afterwards
        // shows that a failed read stops it before it moves or deletes anything.
        File.WriteAllText(Folder["commit.pending"], "");
        var before = FilesOnDisk();

        var disk = new FaultyDisk { CannotRead = name => name == Path.GetFileName(Folder[failing]) };
        var refusal = Assert.Throws<UnreadableSaveException>(() => new SaveStore(Folder.Path, disk));

        Assert.Equal(Folder[failing], refusal.Path);
        Assert.Matches(@"^The (save file|data folder) \S+ cannot be read\.$", refusal.Message);
        Assert.Equal(before, FilesOnDisk());
        Assert.Empty(Log);
    }

    [Fact]
    public void ACappedFileKeepsItsLatestLinesInTwoFiles()
    {
        using (var file = new CappedFile(Folder["lines"], maxBytes: 8))
        {
            // Each line takes four bytes with its line break, so two fit into eight. "six" begins
            // a new file, and "end" does so again, whereby "six" and "ten" replace "one" and "two"
            // in the old one.
            Array.ForEach(["one", "two", "six", "ten", "end"], file.AppendLine);
        }

        Assert.Equal(["six", "ten"], File.ReadLines(Folder["lines.old"]));
        Assert.Equal(["end"], File.ReadLines(Folder["lines"]));
    }
}
