/*
 * Checks that one press of the back key closes just the topmost thing: first an open quest panel
 * or tutorial clip, and only with the next press does the game pause or leave the camp for the
 * map. Each test opens a panel by tapping its button, then goes through AfterBack, which presses
 * the key, steps a frame and reports the screen that is then open.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Tutorials;
using Brambleholt.Game.Tests.Screens.Books;
using Brambleholt.Game.Tests.Screens.Hud;

namespace Brambleholt.Game.Tests.Screens.Shell;

/// <summary>The back key on panels that lie over the HUD without being screens: it closes them before anything else.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the rows name a panel here and the test looks up
    /// its button and node once the level is running.
    /// </summary>
    public enum HudPanel
    {
        QuestDetails,
        Goal,
        Medals,
    }

    [Theory]
    [InlineData(HudPanel.QuestDetails)]
    [InlineData(HudPanel.Goal)]
    [InlineData(HudPanel.Medals)]
    public void In_a_level_the_back_key_closes_an_open_quest_panel_before_it_pauses(HudPanel which)
    {
        using var stage = HudStage.OnLevel("Level_1");
        var quests = stage.Ui.quests_Gui!;
        // The cast gives the arms a common tuple type, which the deconstruction needs.
        var (button, panel) = which switch
        {
            HudPanel.QuestDetails => ((Button)quests.quest1st_Btn, quests.questInfoPanel),
            HudPanel.Goal => (quests.winCondition_Btn, quests.winConditionPanel),
            _ => (quests.questsTotal_Btn, quests.questPopUpPanel),
        };
        stage.Game.Tap(button);
        Assert.True(panel.IsActiveInHierarchy);

        // Tuple elements are evaluated from left to right, so the key is pressed before IsActive
        // is read.
        Assert.Equal((WhichGuiIsOpen.Main_Gui, false), (AfterBack(stage.Game), panel.IsActive));
        Assert.Equal(WhichGuiIsOpen.Pause_Gui, AfterBack(stage.Game));
    }

    [Fact]
    public void At_the_camp_the_back_key_closes_the_quest_panel_and_only_then_leaves_for_the_map()
    {
        using var game = CampBook.AtCamp();
        var quests = CampBook.Ui.quests_Gui!;
        game.Tap(quests.quest1st_Btn);
        Assert.True(quests.questInfoPanel.IsActiveInHierarchy);

        AfterBack(game);
        // Gives a wrongly started departure 1.5 seconds to show, so that still being at the camp
        // means something.
        game.Run(1.5f);
        Assert.False(quests.questInfoPanel.IsActive);
        Assert.Equal(GameLogicManager.CampScene, game.App.Scenes.Active.Name);

        AfterBack(game);
        game.RunUntil(() => game.App.Scenes.Active.Name == GameLogicManager.MapScene, description: "the map");
    }

    [Fact]
    public void The_back_key_closes_an_open_clip_as_its_close_button_does_and_only_then_pauses()
    {
        using var game = TutorialScenes.Open("Tutorial_2");
        game.Step();
        // A message lying over the level would otherwise stand in the way of the tap.
        TutorialScenes.CloseMessageIfOpen(game);
        var overlay = Screens(game).videoTutorial_Gui!;
        game.Tap(overlay.showTutorialButton);
        game.Run(1.5f);
        Assert.True(overlay.videoPlayer.IsPlaying);

        Assert.Equal(WhichGuiIsOpen.Main_Gui, AfterBack(game));
        game.Run(1);
        Assert.Equal((false, false), (overlay.videoRootPanel.IsActive, overlay.videoPlayer.IsPlaying));
        Assert.Equal((true, false), (overlay.showTutorialButton.Node.IsActive, overlay.closeButton.Node.IsActive));

        Assert.Equal(WhichGuiIsOpen.Pause_Gui, AfterBack(game));
    }

    static WhichGuiIsOpen AfterBack(GameDriver game)
    {
        game.PressBack();
        game.Step();
        return Screens(game).whichGuiIsOpen;
    }

    /// <summary>
    /// The instance is static, so this game is made current before it is read.
    /// </summary>
    static Ui_Manager Screens(GameDriver game)
    {
        game.App.MakeCurrent();
        return GameLogicManager.instance!.ui_Manager!;
    }
}
