using System.Diagnostics;
using Brambleholt.Harness.Commands.Bench;

namespace Brambleholt.Harness.Commands.Kills;

/// <summary>The sessions of one kill test on one data folder, and what they found.</summary>
sealed class KillRun(string game, string data, Random random)
{
    // How long the game plays, once its window shows, before it is killed.
    const double MostPlaySeconds = 12;

    // How long the start after the last kill runs, to load its saves, before it too is killed.
    const double LastLoadSeconds = 5;

    // The share of kills that wait, after their time of play, for the game to begin writing, and fall in the write.
    const double CutWriteShare = 0.5;

    // How long such a kill waits for a write before it kills the game anyway.
    const double MostWaitForWrite = 10;

    // How long after a write begins the kill falls, so that it lands in the journal or among the files after it.
    const int MostMillisecondsIntoWrite = 15;

    readonly DataFolderCheck check = new(data);
    int changedAtKills;
    int quits;
    int cutWrites;
    double playedSeconds;

    public List<string> Faults { get; } = [];

    /// <summary>Whether the game would not start or ended by itself, after which nothing more is tried.</summary>
    public bool HasStopped { get; private set; }

    public void StartAtCamp(int kill)
    {
        check.StartAfresh(StartUp.LeaveAPlayerAtCamp);
        Console.WriteLine($"From kill {kill} on, the player starts at the camp.");
    }

    public void PlayAndKill(int kill) =>
        Session($"kill {kill}", TimeSpan.FromSeconds(random.NextDouble() * MostPlaySeconds), plays: true);

    /// <summary>The game starts after the last kill too, and loads what that kill left.</summary>
    public void StartOnceMore() =>
        Session("the start after the last kill", TimeSpan.FromSeconds(LastLoadSeconds), plays: false);

    public string Report(int times, int seed)
    {
        var lines = Faults.Select(fault => fault + "\n");
        var result =
            Faults.Count == 0
                ? $"Killed {times - quits} times, and the player quit {quits} times, over {playedSeconds:0} s of play, "
                    + $"which wrote {check.NewVersions} new versions of files ({changedAtKills} just before a kill, "
                    + $"and {check.HalfDoneWrites} writes were cut short; {cutWrites} kills fell as the game wrote, "
                    + $"{check.CutSteps} of them in the middle of a step of saving): the game started every time, every "
                    + $"file was whole and agreed with the last step of saving (seed {seed})."
                : $"{Faults.Count} faults in {times} kills (seed {seed}).";
        var deleted = check.Deleted.Count == 0 ? "none" : string.Join(", ", check.Deleted);
        return string.Concat(lines)
            + $"New versions by file: {check.WrittenFiles}.\nDeleted by the game: {deleted}.\n"
            + result;
    }

    void Session(string name, TimeSpan playFor, bool plays)
    {
        using var running = KilledGame.Start(game, data, random);
        if (!running.WaitForFirstFrame(out var refusal))
        {
            Faults.Add($"{name}: the game did not start: {refusal}");
            HasStopped = true;
            return;
        }

        var played = Stopwatch.StartNew();
        var cutsWrite = plays && random.NextDouble() < CutWriteShare;
        var until = playFor + (cutsWrite ? TimeSpan.FromSeconds(MostWaitForWrite) : TimeSpan.Zero);
        var armed = false;
        while (played.Elapsed < until && !running.HasExited)
        {
            if (cutsWrite && !armed && played.Elapsed >= playFor)
            {
                running.KillAtNextWrite(data, random.Next(MostMillisecondsIntoWrite + 1));
                armed = true;
            }
            check.Remember();
            if (plays)
                running.PlayOnce();
            else
#pragma warning disable RS0030 // It waits on a real process, which runs in real time.
                Thread.Sleep(100);
#pragma warning restore RS0030
        }
        // The back key and a tap can quit the game as a player would: that is no fault, unlike a crash.
        if (running.HasExited && !running.KilledAtWrite && running.ExitCode != 0)
        {
            Faults.Add($"{name}: the game ended with {running.ExitCode}: {running.LastWords()}");
            HasStopped = true;
            return;
        }
        quits += running.HasExited && !running.KilledAtWrite ? 1 : 0;
        cutWrites += running.KilledAtWrite ? 1 : 0;
        running.Kill();
        playedSeconds += played.Elapsed.TotalSeconds;

        var found = check.AfterKill(out var changed);
        changedAtKills += changed;
        Faults.AddRange(found.Select(fault => $"{name}: {fault}"));
        foreach (var fault in found)
            Console.WriteLine($"{name}: {fault}");
        Console.WriteLine(
            $"{name}: after {played.Elapsed.TotalSeconds:0.0} s, {changed} files changed since the last look, "
                + (found.Count == 0 ? "all whole" : $"{found.Count} faults")
        );
    }
}
