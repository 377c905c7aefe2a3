/*
 * Checks how the kill test judges a data folder after the game has been cut off. The constructor
 * fills a temporary folder and has the check remember it; a test then changes files as a kill or
 * the game might, and reads the faults that AfterKill returns. Each AfterKill also takes the
 * folder as it stands for the next comparison, so several tests call it twice, and what the first
 * call lets pass may be a fault in the second.
 */
using Brambleholt.Engine.Storage;
using Brambleholt.Game.Saves;
using Brambleholt.Harness.Commands.Kills;

namespace Brambleholt.Game.Tests.Driving;

/// <summary>The kill test's look at a data folder: an old or a whole new version passes, anything else is named.</summary>
public sealed class KillsCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case has a folder of its own
    /// and no change leaks into the next.
    /// </summary>
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("brambleholt-kills-test-").FullName);
    readonly DataFolderCheck check;

    /// <summary>
    /// Lays down one file of each kind that is judged differently: a record, a log, JSON and a
    /// record in a subfolder. Remember comes last, since a file written after it would count as a
    /// change.
    /// </summary>
    public KillsCommandTests()
    {
        folder.Save("SG.bin", new List<int> { 1, 2 });
        folder.WriteText("game.log", "2026-01-01 00:00:00Z Info: started.\n");
        folder.WriteText("notifications.json", """{ "pending": [] }""");
        folder.Folder("Saves").Save("Level_1.bin", "board");
        check = new(folder.FullPath);
        check.Remember();
    }

    public void Dispose() => Directory.Delete(folder.FullPath, recursive: true);

    [Theory]
    [InlineData("nothing changed", "")]
    [InlineData("a whole new record", "")]
    [InlineData("a half-done write beside a file", "")]
    [InlineData("a record cut short", "SG.bin is torn: it does not read as a whole record")]
    [InlineData("an empty file", "Saves/Level_1.bin is empty")]
    [InlineData("cut JSON", "notifications.json is torn: it is not whole JSON")]
    [InlineData("a log line cut", "game.log is torn: its last line is cut")]
    [InlineData("a file the game deleted", "")]
    [InlineData("a file the game set aside", "set it aside as SG.bin.damaged")]
    [InlineData("an error in the log", "the game logged: 2026-01-01 00:00:01Z Error: SG.bin could not be read")]
    public void Only_old_or_whole_new_versions_pass(string change, string fault)
    {
        // Read before the switch, so that the cases below can write back cut pieces of a whole
        // record.
        var record = File.ReadAllBytes(folder.PathOf("SG.bin"));
        var log = folder.PathOf("game.log");
        switch (change)
        {
            case "a whole new record":
                folder.Save("SG.bin", new List<int> { 3 });
                break;
            // The record itself stays intact; only the first five bytes of a new one lie beside
            // it, which is counted but is no fault yet.
            case "a half-done write beside a file":
                File.WriteAllBytes(folder.PathOf("SG.bin") + ".partial", record[..5]);
                break;
            // Losing just the last byte must be enough to be noticed.
            case "a record cut short":
                File.WriteAllBytes(folder.PathOf("SG.bin"), record[..^1]);
                break;
            case "an empty file":
                File.WriteAllBytes(folder.Folder("Saves").PathOf("Level_1.bin"), []);
                break;
            case "cut JSON":
                File.WriteAllText(folder.PathOf("notifications.json"), """{ "pending": [""");
                break;
            // The line has no newline at its end, and that marks it as cut.
            case "a log line cut":
                File.AppendAllText(log, "2026-01-01 00:00:01Z Info: half");
                break;
            case "a file the game deleted":
                folder.Folder("Saves").Delete("Level_1.bin");
                break;
            // The new SG.bin is saved properly, so the fault looked for is the setting aside, not
            // the file now in its place.
            case "a file the game set aside":
                folder.SetAside("SG.bin");
                folder.Save("SG.bin", new List<int>());
                break;
            // This line ends in a newline, so it is whole, and what it reports is the fault.
            case "an error in the log":
                File.AppendAllText(log, "2026-01-01 00:00:01Z Error: SG.bin could not be read\n");
                break;
        }

        var faults = check.AfterKill(out _);

        // Only the end of the message is compared, and other faults may stand beside the expected
        // one.
        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.EndsWith(fault, StringComparison.Ordinal));
        // Half-done writes and deletions are no faults here, yet they must still be recorded, and
        // in no other case.
        Assert.Equal(change == "a half-done write beside a file" ? 1 : 0, check.HalfDoneWrites);
        Assert.Equal(change == "a file the game deleted" ? ["Saves/Level_1.bin"] : [], check.Deleted);
    }

    [Fact]
    public void A_fault_is_told_once_and_the_folder_as_it_is_becomes_the_old_version()
    {
        File.WriteAllBytes(folder.PathOf("SG.bin"), []);
        Assert.Single(check.AfterKill(out var changed));
        Assert.Equal(1, changed);

        // The emptied file is now the version compared against, so nothing has changed and the
        // same fault is not told again.
        Assert.Empty(check.AfterKill(out changed));
        Assert.Equal(0, changed);
    }

    [Fact]
    public void A_half_done_write_must_be_gone_by_the_next_kill()
    {
        File.WriteAllText(folder.PathOf("SG.bin") + ".partial", "half");
        Assert.Empty(check.AfterKill(out _));

        // Nothing finished or removed the partial file between the two calls, so it is now a
        // fault, though still counted as one half-done write.
        var faults = check.AfterKill(out _);

        Assert.Equal(1, check.HalfDoneWrites);
        Assert.Contains(faults, fault => fault.StartsWith("SG.bin.partial, a write", StringComparison.Ordinal));
    }

    /// <summary>
    /// How the files on disk stand to the last step written in the save journal.
    /// </summary>
    public enum Step
    {
        Agrees,
        FileFromAnotherStep,
        CutShortThenFinished,
        CutShortAndNeverFinished,
    }

    [Theory]
    [InlineData(Step.Agrees, "")]
    [InlineData(Step.FileFromAnotherStep, "SQ.bin does not hold what step 2 of saving says it does")]
    [InlineData(Step.CutShortThenFinished, "")]
    [InlineData(
        Step.CutShortAndNeverFinished,
        "Camp.bin was left behind by step 2, and the next start did not finish it"
    )]
    public void Files_must_agree_with_the_last_step_of_saving(Step kind, string fault)
    {
        // Gives the bytes of a whole record, so that a file can fail only by disagreeing with the
        // journal and not by being torn.
        static byte[] Record(params int[] values) => Serializer.Serialize(values.ToList());
        byte[] wallet = Record(1, 2, 3),
            quests = Record(4, 5),
            oldCamp = Record(6),
            camp = Record(7, 8);
        // Step 2 rewrites SG.bin and Camp.bin and carries their new bytes, while its checksums
        // also cover SQ.bin, which it leaves alone. A file can thus be checked without being part
        // of the step.
        var step = new SaveJournal
        {
            generation = 2,
            entries = [new("SG.bin", wallet), new("Camp.bin", camp)],
            checksums = new()
            {
                ["SG.bin"] = SaveCheckpoint.Checksum(wallet),
                ["Camp.bin"] = SaveCheckpoint.Checksum(camp),
                ["SQ.bin"] = SaveCheckpoint.Checksum(quests),
            },
        };
        folder.Save(SaveCheckpoint.JournalName, step);
        folder.Write("SG.bin", wallet);
        // Record(9) is a whole record, but its checksum is not the one listed for Record(4, 5).
        folder.Write("SQ.bin", kind == Step.FileFromAnotherStep ? Record(9) : quests);
        // A kill between the wallet and the camp leaves the camp behind its step.
        folder.Write("Camp.bin", kind is Step.CutShortThenFinished or Step.CutShortAndNeverFinished ? oldCamp : camp);

        // A camp still holding Record(6) passes this first time, because the journal has the bytes
        // to finish it.
        var faults = check.AfterKill(out _);
        // Plays the part of the next start, which completes the step from the journal's bytes.
        if (kind == Step.CutShortThenFinished)
            folder.Write("Camp.bin", camp);
        // The second look decides: a camp still behind its step is now a fault. Faults from both
        // looks are joined, so the finished case must be free of them throughout.
        if (kind is Step.CutShortThenFinished or Step.CutShortAndNeverFinished)
            faults.AddRange(check.AfterKill(out _));

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.EndsWith(fault, StringComparison.Ordinal));
    }
}
