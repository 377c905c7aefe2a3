/*
 * Checks that the left column of HUD entries, the event countdown and the selection bar keep clear
 * of each other in a level while an event runs. The set clock and the saved camp unlock make the
 * event button appear, and world rectangles are then compared pair by pair.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Screens.Hud;

public sealed class LeftColumnTests
{
    [Fact]
    public void In_a_level_during_an_event_every_entry_of_the_column_stands_clear_of_the_others_and_of_the_selection_bar()
    {
        // A day of the summer event, for a player who has reached the camp, so that the event's button shows.
        using var game = GameDriver.Start(
            new()
            {
                Now = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero),
                Entry = app => BrambleholtGame.Start(app, "Level_6"),
            }
        );
        Saves_Gameplay.SaveCampaignCampUnlocked();
        game.Restart();
        game.Run(seconds: 1);

        var ui = GameLogicManager.instance!.ui_Manager!;
        var quests = ui.quests_Gui!;
        var selection = ui.itemSelectionInfo_Gui!;
        Assert.True(quests.eventPlay_Btn.Node.IsActiveInHierarchy);
        UiRect[] entries =
        [
            quests.winCondition_Btn.Rect,
            quests.questsTotal_Btn.Rect,
            quests.quest1st_Btn.Rect,
            quests.quest2st_Btn.Rect,
            quests.quest3st_Btn.Rect,
            quests.eventPlay_Btn.Rect,
        ];
        UiRect[] bar = [selection.itemSelectionInfo_Btn.Rect, selection.itemSelectionInfoParent_Rect];
        UiRect[] countdown = [quests.eventTitle_Txt.Rect, quests.eventTime_Txt.Rect];
        // A hidden entry could pass the overlap check unnoticed, so each one must be active first.
        Assert.All(entries.Concat(countdown), entry => Assert.True(entry.IsActiveInHierarchy, entry.Name));

        // Skip(index + 1) pairs an entry only with later ones: six entries give 15 pairs, plus 12
        // with the two bar parts and 4 between countdown and bar, 31 in all. The countdown is not
        // compared with the entries.
        var pairs = entries
            .SelectMany((entry, index) => entries.Skip(index + 1).Concat(bar).Select(other => (entry, other)))
            .Concat(countdown.SelectMany(label => bar.Select(other => (label, other))));
        Assert.All(
            pairs,
            pair =>
                Assert.False(
                    pair.Item1.WorldBounds.Overlaps(pair.Item2.WorldBounds),
                    $"{pair.Item1.Name} overlaps {pair.Item2.Name}"
                )
        );
    }
}
