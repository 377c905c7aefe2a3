/*
 * Checks that files in a data folder survive failed writes, damage and killed games, and that
 * names cannot reach outside it. Data is the folder of the running TestApp. Some tests open the
 * same path a second time, either as a DataFolder whose callback throws before a write or as a new
 * Application on the same host, which is refused until the first has been disposed.
 */
namespace Brambleholt.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TestApp test = new();

    DataFolder Data => test.App.Data;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_nothing_beside_it()
    {
        Data.Folder("saves").WriteText("camp", "old");
        // The throwing callback passes on to the subfolder, so fullDisk reads the same files as
        // Data but cannot write them.
        var fullDisk = new DataFolder(Data.FullPath, _ => throw new IOException()).Folder("saves");

        Assert.Throws<IOException>(() => fullDisk.WriteText("camp", "new"));

        Assert.Equal("old", fullDisk.ReadText("camp"));
        Assert.Single(Directory.GetFiles(fullDisk.FullPath));
    }

    [Fact]
    public void Setting_aside_never_replaces_an_earlier_casualty()
    {
        var saves = Data.Folder("saves");
        foreach (var text in new[] { "first", "second" })
        {
            saves.WriteText("camp", text);
            saves.SetAside("camp");
        }

        // With camp already moved away there is nothing to set aside, and the answer is null. Both
        // earlier copies must still be there, each with its own text.
        Assert.Null(saves.SetAside("camp"));
        Assert.Equal(["first", "second"], saves.List().Select(saves.ReadText));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../camp")]
    [InlineData("/camp")]
    [InlineData("a\\b")]
    [InlineData("C:camp")]
    public void A_name_cannot_leave_its_folder(string name)
    {
        Assert.Throws<ArgumentException>(() => Data.WriteText(name, ""));
        Assert.Throws<ArgumentException>(() => Data.Folder(name));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        var refusal = Assert.Throws<DataFolderException>(() => new Application(test.App.Host));
        Assert.Contains("in use", refusal.Message);

        test.App.Dispose();
        using var next = new Application(test.App.Host);
    }

    [Fact]
    public void A_write_that_a_killed_game_left_unfinished_is_swept_away_by_the_next_game()
    {
        var saves = Data.Folder("saves");
        saves.WriteText("camp", "whole");
        File.WriteAllText(saves.PathOf("camp") + ".partial", "who");
        File.WriteAllText(Data.PathOf("preferences.dat") + ".partial", "");
        // Frees the folder. The new Application then clears leftovers from the subfolder as well
        // as the top folder while it is being constructed.
        test.App.Dispose();

        using var next = new Application(test.App.Host);

        Assert.Equal(["camp"], Directory.GetFiles(saves.FullPath).Select(Path.GetFileName));
        Assert.Equal("whole", saves.ReadText("camp"));
        Assert.Empty(Directory.GetFiles(Data.FullPath, "*.partial"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        // A file stands where the folder would have to be made, so making it fails.
        Data.WriteText("file", "");

        var refusal = Assert.Throws<DataFolderException>(() =>
            new Application(new() { DataPath = Data.PathOf("file") })
        );

        Assert.Contains("cannot be written", refusal.Message);
    }

    [Fact]
    public void A_record_comes_back_only_from_its_own_unaltered_bytes()
    {
        var bytes = Serializer.Serialize<List<string?>>([null, "", "a"]);

        Assert.Equal([null, "", "a"], Serializer.Deserialize<List<string?>>(bytes));
        Assert.Throws<InvalidDataException>(() => Serializer.Deserialize<List<int>>(bytes));
        // Each pass flips the lowest bit of one byte, and also cuts the record short before that
        // byte, starting with no bytes at all. Both must be refused.
        for (var i = 0; i < bytes.Length; i++)
        {
            byte[] altered = [.. bytes];
            altered[i] ^= 1;
            Assert.Throws<InvalidDataException>(() => Serializer.Deserialize<List<string?>>(altered));
            Assert.Throws<InvalidDataException>(() => Serializer.Deserialize<List<string?>>(bytes.AsSpan(0, i)));
        }
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_bound()
    {
        var logs = Data.Folder("logs");
        var log = new LogFile(logs, "game.log", maxBytes: 100);

        // A single line over the bound is cut down to 100 bytes.
        log.Append(new string('x', 500));
        Assert.Equal(100, logs.Read("game.log").Length);
        for (var line = 0; line < 200; line++)
            log.Append($"line {line}");

        Assert.EndsWith("line 199\n", logs.ReadText("game.log"));
        // With their line ends the 200 lines come to 1690 bytes, so most must go. The bound of 100
        // holds for one file, and the total may reach 200 because older lines can stand in a
        // second file.
        Assert.InRange(logs.List().Sum(name => logs.Read(name).Length), 100, 200);
    }

    [Fact]
    public void Only_a_whole_record_plain_or_enciphered_counts_as_whole_and_asking_changes_nothing()
    {
        var saves = Data.Folder("saves");
        saves.WriteText("notes", "not a record");
        Assert.False(saves.HoldsWholeRecord("notes"));
        Assert.Equal(["notes"], saves.List());

        Preferences.Enciphered.Set("mail", "fern@example.org");
        // Brings the preference to the disk, where Data.Read needs to find it below.
        test.Step();
        saves.Save("camp", new List<int> { 1, 2, 3 });
        saves.Write("private", Data.Read(Preferences.EncipheredFile));
        Data.Copy(InstallationCipher.KeyFile, saves);
        var files = saves.List();

        foreach (var name in files.Where(name => name != "notes"))
        {
            var whole = saves.Read(name);
            Assert.True(saves.HoldsWholeRecord(name), name);
            // One byte short, or empty, the record no longer counts as whole. The full bytes go
            // back before the next name is tried.
            saves.Write(name, whole.AsSpan(..^1));
            Assert.False(saves.HoldsWholeRecord(name), name);
            saves.Write(name, []);
            Assert.False(saves.HoldsWholeRecord(name), name);
            saves.Write(name, whole);
        }
        // Asking about damaged files must neither move them aside nor leave new ones behind.
        Assert.Equal(files, saves.List());
    }
}
