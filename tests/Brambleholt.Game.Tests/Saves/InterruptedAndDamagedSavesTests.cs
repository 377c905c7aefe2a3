using Brambleholt.Engine.Diagnostics;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Saves.Cloud;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>
/// Whatever a power cut or a bad disk leaves behind, the next start reaches a board. A write is cut by failing it
/// and every one after it, as a dead disk would, and then ending the game on the spot.
/// </summary>
public sealed class InterruptedAndDamagedSavesTests : IDisposable
{
    const string Level = "Level_2";

    readonly List<string> folders = [];

    public enum Player
    {
        New,
        Returning,
    }

    [Theory]
    [InlineData(Player.New)]
    [InlineData(Player.Returning)]
    public void A_game_cut_off_at_any_write_starts_again_without_a_fault(Player player)
    {
        var start = Prepared(player);
        var writes = new List<string>();
        PlayOnce(Copy(start), name => writes.Add(name));
        Assert.NotEmpty(writes);

        for (var cut = 0; cut < writes.Count; cut++)
        {
            var folder = Copy(start);
            var count = 0;
            var failAt = cut;
            CutOff(
                folder,
                name =>
                {
                    if (count++ >= failAt)
                        throw new IOException($"The power went while {name} was written.");
                }
            );

            // Each file is old or new, never half written, so the next start has nothing to report.
            using var game = GameDriver.Start(In(folder));
            Assert.True(GameLogicManager.instance is not null, $"No board after the cut at {writes[cut]} ({cut}).");
            game.Quit();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_keeps_every_file_whole_and_the_game_running(bool inBackground)
    {
        var folder = Prepared(Player.Returning);
        var data = new DataFolder(folder);
        var before = data.List().ToDictionary(name => name, data.Read);
        var reported = new List<string>();

        using var game = new GameDriver(
            In(folder) with
            {
                Configure = host =>
                    Tolerant(host, reported) with
                    {
                        BeforeWrite = name => throw new IOException($"No room on the disk for {name}."),
                        WritesInBackground = inBackground,
                    },
            }
        );
        game.Launch();
        game.Run(seconds: 2);

        Assert.True(GameLogicManager.instance is not null);
        game.StayAway(TimeSpan.FromMinutes(5));
        game.App.Quit();
        game.Kill();
        Assert.NotEmpty(reported);
        Assert.All(before, file => Assert.Equal(file.Value, data.Read(file.Key)));
    }

    public enum Damage
    {
        Emptied,
        CutShort,
        Altered,
        AnotherFilesBytes,
        Removed,
    }

    // The board and tutorial files are read only by the scene they belong to: a level, and the first lesson.
    [Theory]
    [InlineData(Level)]
    [InlineData(Saves_Gameplay.FirstScene)]
    public void A_game_whose_saves_are_damaged_one_at_a_time_still_starts_and_keeps_what_it_could_not_read(
        string returnsTo
    )
    {
        var start = Prepared(Player.Returning, returnsTo);
        var files = new DataFolder(start).List();
        Assert.Contains("SG.bin", files);
        Assert.Contains(returnsTo + ".bin", files);

        foreach (var file in files)
        foreach (var damage in Enum.GetValues<Damage>())
        {
            var folder = Copy(start);
            var data = new DataFolder(folder);
            var damaged = Damaged(data, file, damage, other: files.First(name => name != file));
            var reported = new List<string>();

            using var game = new GameDriver(In(folder) with { Configure = host => Tolerant(host, reported) });
            game.Launch();

            var what = $"{file} {damage}";
            Assert.True(GameLogicManager.instance is not null, $"No board with {what}.");
            if (damaged is not null && reported.Count > 0)
                Assert.True(
                    data.List().Any(name => data.Read(name).AsSpan().SequenceEqual(damaged)),
                    $"The game reported {what} and did not keep its bytes: {string.Join("; ", reported)}"
                );
            game.Kill();
        }
    }

    [Fact]
    public void Damage_found_at_start_is_told_on_the_map_once()
    {
        var folder = Prepared(Player.Returning, GameLogicManager.MapScene);
        var data = new DataFolder(folder);
        data.Write("SG.bin", data.Read("SG.bin").AsSpan(..^4));
        // The last save step would write the file whole again: damage that no step can mend.
        data.Delete(SaveCheckpoint.JournalName);

        var reported = new List<string>();
        using (var game = new GameDriver(In(folder) with { Configure = host => Tolerant(host, reported) }))
        {
            game.Launch();
            game.RunUntil(
                () => game.App.Scenes.Active.Name == GameLogicManager.MapScene && game.PanelTitle() is not null,
                description: "the map to tell of the damage"
            );
            Assert.Equal(LocalizationDynamic.DamageFound(), game.PanelTitle());
            Assert.Equal(LocalizationDynamic.DamageFoundText(), game.Panel()!.Value.Text);
            Assert.NotEmpty(reported);
            game.Quit();
        }

        // Nothing new is damaged: nothing more is said.
        using var again = new GameDriver(In(folder));
        again.Launch();
        again.RunUntil(() => again.App.Scenes.Active.Name == GameLogicManager.MapScene, description: "the map");
        again.Run(2);
        Assert.Null(again.PanelTitle());
    }

    static byte[]? Damaged(DataFolder data, string file, Damage damage, string other)
    {
        var bytes = data.Read(file);
        byte[]? damaged = damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => bytes[..(bytes.Length / 2)],
            Damage.Altered => [.. bytes.Select((b, i) => i % 7 == 3 ? (byte)~b : b)],
            Damage.AnotherFilesBytes => data.Read(other),
            _ => null,
        };
        if (damaged is null)
            data.Delete(file);
        else
            data.Write(file, damaged);
        return damaged is [] ? null : damaged;
    }

    /// <summary>Takes the reports of damage to itself, which are expected here, while the rest goes on as usual.</summary>
    static Host Tolerant(Host host, List<string> reported) =>
        host with
        {
            LogSink = entry =>
            {
                if (entry.Level == LogLevel.Error)
                    reported.Add(entry.Message);
                else
                    host.LogSink?.Invoke(entry);
            },
        };

    /// <summary>
    /// The folder of a player about to start: empty for a new one; for one who comes back, the introduction played
    /// and a scene begun, so that every kind of save and backup is there.
    /// </summary>
    string Prepared(Player player, string returnsTo = Level)
    {
        var folder = NewFolder();
        if (player == Player.New)
            return folder;

        using (var first = GameDriver.Start(In(folder)))
        {
            WriteEverySave();
            Saves_Gameplay.SaveQuitScene(returnsTo);
            first.Quit();
        }
        PlayOnce(folder);
        return folder;
    }

    /// <summary>Writes the saves that a short first visit leaves unwritten, each with what it already holds.</summary>
    static void WriteEverySave()
    {
        var chain = Data_Manager.instance!.AllChainsItems[0];
        Saves_Discovery.SaveDiscoveryChainValues(chain.Entities[0].id, Discovery.Discovered, chain);
        Saves_GodValues.SaveGodValues();
        Saves_EggValues.SaveEggValues();
        Saves_ShopValues.SaveShopData();
        Saves_Skins.SaveSkinValues();
        Saves_Bonus.SaveDiscountEggs(10);
        Saves_Event.SaveEventValues(Saves_Event.LoadEventValues());
        Saves_EventTower.SaveUnlockedState(true);
        Saves_EnergyTower.SaveSpawned(true);
        Saves_Extra.SaveExtraItems(Level, []);
    }

    /// <summary>A start as far as the board, and a quit.</summary>
    static void PlayOnce(string folder, Action<string>? beforeWrite = null)
    {
        using var game = GameDriver.Start(
            In(folder) with
            {
                Configure = host => host with { BeforeWrite = beforeWrite },
            }
        );
        game.Quit();
    }

    /// <summary>Plays as <see cref="PlayOnce"/> does on a failing disk, until the first fault stops the game.</summary>
    static void CutOff(string folder, Action<string> beforeWrite)
    {
        var game = new GameDriver(In(folder) with { Configure = host => host with { BeforeWrite = beforeWrite } });
        try
        {
            game.Launch();
            game.App.Quit();
        }
        catch (Exception failure) when (failure is DriverException or IOException)
        {
            // The game met the dead disk; it is stopped where it stands.
        }
        game.Kill();
    }

    static GameSetup In(string folder) => new() { DataPath = folder };

    string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("brambleholt-cut-").FullName;
        folders.Add(folder);
        return folder;
    }

    string Copy(string from)
    {
        var to = NewFolder();
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return to;
    }

    public void Dispose()
    {
        foreach (var folder in folders)
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
    }
}
