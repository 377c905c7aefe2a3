using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Store;

public sealed class BoostStartManagerTests
{
    [Fact]
    public void The_boost_is_on_for_48_hours_after_install_and_its_button_goes_when_it_ends()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(1);
        var boost = GameLogicManager.instance!.boostManager!;
        var top = GameLogicManager.instance.ui_Manager!.top_Gui!;
        Assert.True(boost.hasBoost);
        Assert.True(top.boostStart_Btn.Node.IsActive);
        Assert.Equal("1d 23h", top.boostStartTimeRibbon_Txt.Text);

        // A slow machine lets fewer seconds of play pass than of the clock: the countdown follows the clock.
        game.MoveClock(TimeSpan.FromHours(2));
        game.Run(2);
        Assert.Equal(("1d 21h", "1d 21h"), (top.boostStartTimeRibbon_Txt.Text, top.boostStartTime_Txt.Text));

        // Half a second short of 47 h 59 min, so that the frame that reads the clock lands within that minute.
        var almost = TimeSpan.FromMinutes(47 * 60 + 59) - TimeSpan.FromSeconds(0.5);
        game.MoveClock(Saves_Gameplay.LoadInstallTime() + almost - game.UtcNow);
        game.Step();
        boost.CalculatePassedTime();
        Assert.Equal((true, 60), (boost.hasBoost, boost.remainingSeconds));
        // The countdown's first step already takes a second off.
        boost.InitilizeBoost();
        Assert.Equal(59, boost.remainingSeconds);
        Assert.Equal(Ui_Manager.SetTimeFormat(59), top.boostStartTime_Txt.Text);

        game.Run(61);
        Assert.False(boost.hasBoost);
        Assert.False(top.boostStart_Btn.Node.IsActive);

        game.Restart();
        game.Run(1);
        Assert.False(GameLogicManager.instance!.boostManager!.hasBoost);
        Assert.False(GameLogicManager.instance.ui_Manager!.top_Gui!.boostStart_Btn.Node.IsActive);
    }
}
