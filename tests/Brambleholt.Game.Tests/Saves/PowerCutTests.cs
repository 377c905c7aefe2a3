using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>
/// A game killed without warning loses at most the last two seconds of play, and the board and the wallet it leaves
/// always come from the same moment, so nothing is gained twice.
/// </summary>
public sealed class PowerCutTests
{
    const string Cauldron = "{ c: gem_cauldron, o: orb_1 }";
    const int Worth = 200;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void The_purse_and_the_board_agree_after_a_kill_at_any_moment_after_a_gain(float seconds)
    {
        using var game = GameDriver.OnBoard(". . .\nc . .", legend: Cauldron);
        var gems = Save_Manager.gems;

        game.Tap((0, 0));
        game.RunUntil(() => Save_Manager.gems != gems, description: "the gems to reach the purse");
        game.Run(seconds);
        game.Kill();
        game.Launch();

        // The gems are in the purse or still in the cauldron, never in both and never lost.
        var poured = (Save_Manager.gems - gems) / Worth;
        Assert.Equal(1, poured + game.Count("gem_cauldron"));
        if (seconds >= 2)
            Assert.Equal(1, poured);
    }

    [Fact]
    public void A_merge_reaches_the_disk_within_two_seconds()
    {
        using var game = GameDriver.OnBoard(". . . .\no o . o", legend: Cauldron);

        game.Drag(from: (3, 0), to: (2, 0));
        game.Run(2);
        game.Kill();
        game.Launch();

        Assert.Equal((0, 1), (game.Count("orb_1"), game.Count("orb_2")));
    }

    [Fact]
    public void A_full_disk_is_told_to_the_player_who_plays_on_and_is_told_when_saving_works_again()
    {
        var full = false;
        using var game = GameDriver.OnBoard(
            ". . .\nc . .",
            legend: Cauldron,
            setup: new()
            {
                Configure = host =>
                    host with
                    {
                        BeforeWrite = name =>
                        {
                            if (full && name.EndsWith(".bin", StringComparison.Ordinal))
                                throw new IOException($"No room on the disk for {name}.");
                        },
                    },
            }
        );
        full = true;

        game.ExpectError(
            "Nothing could be saved",
            () =>
            {
                game.Tap((0, 0));
                game.Settle();
            }
        );
        Assert.Equal(SaveNotice.State.Failing, SaveNotice.Current?.shown);
        Assert.Equal(LocalizationDynamic.SavingDiskFull(), SaveNotice.Current!.notice_Txt.Text);
        Assert.True(SaveNotice.Current.thisPanel.IsActiveInHierarchy);

        full = false;
        game.Run(Save_Manager.RetrySeconds + 1);
        Assert.Equal(SaveNotice.State.Working, SaveNotice.Current.shown);
        Assert.Equal(LocalizationDynamic.SavingWorksAgain(), SaveNotice.Current.notice_Txt.Text);
        var gems = Save_Manager.gems;

        game.Run(SaveNotice.WorkingSeconds);
        Assert.False(SaveNotice.Current.thisPanel.IsActiveInHierarchy);
        // What was played while the disk was full was kept, and reached the disk once there was room.
        game.Kill();
        game.Launch();
        Assert.Equal((gems, 0), (Save_Manager.gems, game.Count("gem_cauldron")));
    }
}
