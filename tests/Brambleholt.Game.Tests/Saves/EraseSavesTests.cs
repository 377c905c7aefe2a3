/*
 * Erases a played game's saves and starts again, checking that save files, folders and preferences
 * are gone and that the next start opens the tutorial.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Saves;

public sealed class EraseSavesTests
{
    [Fact]
    public void Erasing_the_saves_leaves_nothing_of_the_player_and_the_next_start_is_a_new_players()
    {
        using var game = GameDriver.Start();
        Saves_Gameplay.SaveGold(95);
        game.Restart();
        Assert.Equal(95, Save_Manager.gold);
        var kept = new DirectoryInfo(game.DataPath);

        Save_Manager.DeleteSaves();

        Assert.True(game.App.IsQuitRequested);
        Assert.DoesNotContain(kept.EnumerateFiles(), file => file.Name.EndsWith(".bin", StringComparison.Ordinal));
        Assert.Empty(kept.EnumerateDirectories());
        // Preferences are looked for after quitting, so one written on the way out would be found
        // too.
        game.Quit();
        Assert.DoesNotContain(
            kept.EnumerateFiles(),
            file => file.Name.StartsWith("preferences", StringComparison.Ordinal)
        );

        game.Launch();
        // 80 is a new player's gold; 95 would mean the old save survived.
        Assert.Equal((80, "Tutorial_1"), (Save_Manager.gold, SceneManager.Current.Active.Name));
    }
}
