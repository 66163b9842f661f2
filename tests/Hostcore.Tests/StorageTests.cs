/*
 * Checks that preferences and other saved files survive relaunches, damage, locked files, blocked
 * folders and a game killed while writing. Progress is kept in preferences.json with a second copy
 * in preferences.last-good.json; new contents are first written beside a file under the added name
 * .new. The tests spoil the bench's folder, often through the action given to Relaunch, which has
 * to run after the old game's last save and before the new one reads. They then look at values,
 * log lines and the files themselves.
 */
namespace Hostcore.Tests;

public sealed class StorageTests : BenchTest
{
    string StoreFile => Path.Combine(bench.Folder, "preferences.json");

    [Fact]
    public void ValuesKeepTheirTypeAcrossALaunchAndAnotherTypeReadsAsMissing()
    {
        Preferences.SetInt("day", 3);
        Preferences.SetFloat("weight", 0.1f);
        // The text begins like a stored whole number, "i:", and holds quotes, a letter beyond
        // ASCII and a line break, so it comes back intact only if its type is kept apart from its
        // contents and it is escaped properly.
        Preferences.SetString("name", "i:\"é\"\n");
        bench.Relaunch();
        Assert.Equal((3, 0.1f, "i:\"é\"\n"), (Preferences.GetInt("day"), Preferences.GetFloat("weight"), Preferences.GetString("name")));
        Assert.Equal((-1, false), (Preferences.GetInt("name", -1), Preferences.GetFlag("day")));
    }

    [Fact]
    public void AChangeIsOnDiskWithinASecondAndAtOnceOnGoingToTheBackground()
    {
        Preferences.SetInt("day", 1);
        bench.Seconds(0.9f);
        // The file may be written on another thread, so the test waits for it to appear rather
        // than expecting it right after 0.9 s.
        bench.Until(() => File.Exists(StoreFile));
        Preferences.SetInt("day", 2);
        bench.Host.SetBackground(true);
        // A new PreferenceFile reads from the disk, whereas Preferences would answer from memory.
        // There is no waiting here, so SetBackground has to finish the write before it returns.
        Assert.Equal(2, new PreferenceFile(bench.Folder).Read()["day"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"day\": \"i:")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideUnderTheNameLoggedAndTheLastGoodCopyUsed(string damage)
    {
        Preferences.SetInt("day", 3);
        // The second round shows that a later damaged file gets the next number and doesn't
        // replace the one set aside before.
        for (var time = 1; time <= 2; time++)
        {
            bench.Relaunch(() => File.WriteAllText(StoreFile, damage));
            // The main file holds nothing usable by now, so the 3 can come only from the last good
            // copy.
            Assert.Equal(3, Preferences.GetInt("day"));
            Assert.Equal(damage, File.ReadAllText($"{StoreFile}.damaged-{time}"));
            Assert.Contains(bench.Lines, line => line.Contains($"set aside as '{StoreFile}.damaged-{time}'"));
        }
    }

    /// <summary>
    /// These are values of the wrong JSON kind, a number that can't be parsed, an empty one, an
    /// unknown type mark and no mark at all. The file as a whole is valid JSON, so it is not
    /// treated as damaged.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("\"i:four\"")]
    [InlineData("\"f:\"")]
    [InlineData("\"x:1\"")]
    [InlineData("\"1\"")]
    public void OneBadValueReadsAsMissingAndTheRestStay(string bad)
    {
        var keys = Enumerable.Range(1, 16).Select(n => $"\"key{n}\": \"i:{n}\"");
        bench.Relaunch(() => File.WriteAllText(StoreFile, $"{{{string.Join(", ", keys)}, \"bad\": {bad}}}"));
        Assert.Equal([.. Enumerable.Range(1, 16)], Enumerable.Range(1, 16).Select(n => Preferences.GetInt($"key{n}")));
        Assert.Equal((false, 7), (Preferences.Has("bad"), Preferences.GetInt("bad", 7)));
        Assert.Contains(bench.Lines, line => line.Contains($"'bad' in '{StoreFile}' holds {bad}"));
        Assert.Empty(Directory.GetFiles(bench.Folder, "*.damaged-*"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeitherSetAsideNorWrittenOver()
    {
        Preferences.SetInt("day", 3);
        Preferences.SetInt("eaten", 5);
        // Now the file and the copy differ: the file has 4 and no "eaten", the copy still has 3
        // and 5. The values read later therefore show which of the two was used.
        bench.Relaunch(() => File.WriteAllText(StoreFile, "{\"day\": \"i:4\"}"));
        var (held, copy) = (File.ReadAllBytes(StoreFile), File.ReadAllBytes(Path.Combine(bench.Folder, "preferences.last-good.json")));

        // Another program holds it, as a backup or a virus checker may.
        using (new FileStream(StoreFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            bench.Relaunch();
            bench.TakeError("can't be read");
            Assert.Equal((3, 5), (Preferences.GetInt("day"), Preferences.GetInt("eaten")));
            Preferences.SetInt("day", 1);
            // Both occasions for saving, the passing of a second and going to the background, have
            // to leave the two files alone while the main one can't be read.
            bench.Seconds(1f);
            bench.Host.SetBackground(true);
            Assert.Equal(1, Preferences.GetInt("day"));
        }
        Assert.Equal(held, File.ReadAllBytes(StoreFile));
        Assert.Equal(copy, File.ReadAllBytes(Path.Combine(bench.Folder, "preferences.last-good.json")));
        Assert.Empty(Directory.GetFiles(bench.Folder, "*.damaged-*"));

        bench.Relaunch();
        // The file's own progress wins again, and the 1 set while it was held is given up.
        Assert.Equal(4, Preferences.GetInt("day"));
    }

    [Fact]
    public void AFolderWhereTheProgressBelongsLeavesItToTheOtherCopy()
    {
        // A folder under the file's name makes the write fail, even though the data folder itself
        // can be written.
        Directory.CreateDirectory(StoreFile);
        Preferences.SetInt("day", 2);
        bench.Host.SetBackground(true);
        Assert.Single(bench.Lines, line => line.Contains($"'{StoreFile}' can't be written"));
        bench.Relaunch();
        Assert.Equal(2, Preferences.GetInt("day"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOn()
    {
        // Folders under the temporary names block the saving of both copies at its first step.
        Directory.CreateDirectory(StoreFile + ".new");
        Directory.CreateDirectory(Path.Combine(bench.Folder, "preferences.last-good.json.new"));
        for (var day = 1; day <= 3; day++)
        {
            Preferences.SetInt("day", day);
            bench.Host.SetBackground(true);
            bench.Host.SetBackground(false);
        }
        // Three rounds of saving fail, but they share one report, and the value lives on in
        // memory.
        bench.TakeError("can't be written");
        Assert.Equal(3, Preferences.GetInt("day"));
    }

    [Fact]
    public void AFolderThatCanNeverBeWrittenIsReportedOnceAtLaunchAndPlayGoesOnFromMemory()
    {
        Preferences.SetInt("day", 1);
        bench.Relaunch(() =>
        {
            Directory.Delete(bench.Folder, recursive: true);
            // A plain file now stands where the folder was, so nothing can be created below it.
            File.WriteAllText(bench.Folder, "");
        });
        bench.TakeError("can't be written");
        // The saved 1 went with the folder, so the game starts from the default of 0.
        Assert.Equal((false, 0), (DataFolder.IsWritable, Preferences.GetInt("day")));

        Preferences.SetInt("day", 2);
        bench.Seconds(1f);
        bench.Host.SetBackground(true);
        bench.Host.SetBackground(false);
        Assert.Equal(2, Preferences.GetInt("day"));
        // With the folder back in place, the next launch has to judge anew whether it can be
        // written.
        bench.Relaunch(() =>
        {
            File.Delete(bench.Folder);
            Directory.CreateDirectory(bench.Folder);
        });
        Assert.True(DataFolder.IsWritable);
    }

    [Fact]
    public void TheEndOfTheGameWaitsForAFileBeingWritten()
    {
        var file = Path.Combine(bench.Folder, "slow.txt");
        Worker.Start(() =>
        {
            Thread.Sleep(300);
            SafeFile.Replace(file, "done"u8);
            return true;
        });
        // The task sleeps before it writes, so the file is there on the next line only if Dispose
        // waits for the worker.
        bench.Host.Dispose();
        Assert.Equal("done", File.ReadAllText(file));
    }

    [Fact]
    public void ANewFileLeftByAKilledGameIsPutInPlaceWhenWholeAndOtherwiseRemoved()
    {
        var picture = Pictures.EncodePng(new Texture(4, 4), opaque: true);
        (string Name, byte[] Left, bool Whole)[] leftovers =
        [
            ("preferences.json", "{\"day\": \"i:4\"}"u8.ToArray(), true),
            ("preferences.last-good.json", "{\"day\": \"i:"u8.ToArray(), false),
            ("PaintingSection/MyQuorblyMasterpiece.png", picture, true),
            ("PaintingSection/Another.png", picture[..^12], false),
            ("Bookshelf/items.xml", "<items/>"u8.ToArray(), true),
            ("Bookshelf/products.xml", "<products>"u8.ToArray(), false),
            ("Log.txt", "whole or not, who can tell"u8.ToArray(), false),
        ];
        bench.Relaunch(() =>
        {
            foreach (var (name, left, _) in leftovers)
            {
                var path = Path.Combine(bench.Folder, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "{}");
                File.WriteAllBytes(path + ".new", left);
            }
        });
        Assert.Empty(Directory.EnumerateFiles(bench.Folder, "*.new", SearchOption.AllDirectories));
        foreach (var (name, left, whole) in leftovers)
            Assert.Equal(whole ? left : "{}"u8.ToArray(), File.ReadAllBytes(Path.Combine(bench.Folder, name)));
        // The leftover has to be put in place before the preferences are read, or this launch
        // would still see the empty "{}".
        Assert.Equal(4, Preferences.GetInt("day"));
    }

    [Fact]
    public void OnlyOneGameHoldsAFolderAtATime()
    {
        // Null means that another game holds the folder. Leaving the using statement lets go of
        // it, so the next Take succeeds.
        using (DataFolderLock.Take(bench.Folder)) Assert.Null(DataFolderLock.Take(bench.Folder));
        using var afterwards = DataFolderLock.Take(bench.Folder);
        Assert.NotNull(afterwards);
    }

    [Fact]
    public void AFolderWhereTheLockBelongsKeepsEveryGameOut()
    {
        var folder = Path.Combine(bench.Folder, "other");
        Directory.CreateDirectory(Path.Combine(folder, "running.lock"));
        // A lock that can't be made at all throws instead of giving null, so that it isn't
        // mistaken for another running game, and the message names what is in the way.
        var refused = Assert.Throws<DataFolderLock.Blocked>(() => DataFolderLock.Take(folder));
        Assert.Contains("running.lock", refused.Message);
    }
}
