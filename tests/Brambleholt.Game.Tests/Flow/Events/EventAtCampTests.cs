/*
 * Checks what a player sees of events at the camp: the tower's unlock plaque, the land panels
 * around it, and the bubbles in which an event's rewards wait. The tests drive a real game through
 * GameDriver, write progress through the save classes, and load the camp scene so that it starts
 * from those saves. WithTheMedals prepares the two plaque tests, while the bubble test starts from
 * AtCamp and writes its own saves. AssertInPlainView turns a collider's corners into screen points
 * and hit-tests them, both for the plaque and, through AssertLandPanelsInPlainView, for the land
 * panels.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Physics;
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventAtCampTests
{
    static GameDriver AtCamp() =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });

    /// <summary>
    /// Looked up through the current hub on each read, so it must not be read before a camp with an
    /// event tower has loaded.
    /// </summary>
    static EventTowerUnlockCanvas Plaque => GameLogicManager.instance!.gridStateManager!.GetEventTower()!.unlockCanvas!;

    /// <summary>A player past the camp's lesson, with more medals than the locked tower asks for.</summary>
    static GameDriver WithTheMedals()
    {
        var game = AtCamp();
        // The saves come before the scene load below, because the camp already loaded by AtCamp
        // was built without them.
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        Saves_Extra.SaveExtraStep(GameLogicManager.CampScene, Tutorial_Manager_Camp.QuestUnlocked);
        Saves_Gameplay.SaveCampaignCampUnlocked();
        Save_Manager.stars = 22;
        game.App.Scenes.Load(GameLogicManager.CampScene);
        // The camera's visit to the tower, and its way back out.
        game.Run(5);
        return game;
    }

    [Fact]
    public void A_player_with_the_medals_is_shown_the_tower_and_given_the_view_back_with_every_plaque_in_the_clear()
    {
        using var game = WithTheMedals();
        // Held in a local, so the checks before and after the tap are made on the same plaque.
        var plaque = Plaque;
        Assert.True(plaque.thisPanel.IsActive);
        AssertInPlainView(plaque.polygonCollider, plaque.Node);
        AssertLandPanelsInPlainView();

        // The press on the plaque opens the tower in a film of its own, and the view comes back as it was.
        game.Tap(Camera.Main!.WorldToScreen(plaque.polygonCollider.Bounds.Center));
        // The film has to play out first, or the land panels would be measured while the camera is
        // still away from them.
        game.Run(8);
        Assert.False(plaque.thisPanel.IsActive);
        AssertLandPanelsInPlainView();
    }

    static void AssertLandPanelsInPlainView()
    {
        var shown = GameLogicManager.instance!.unlockLand_Managers.Where(panel => panel.Node.IsActiveInHierarchy);
        // With no panel shown the loop below would pass without checking anything.
        Assert.NotEmpty(shown);
        foreach (var panel in shown)
            AssertInPlainView(panel.polygonCollider2D, panel.Node);
    }

    /// <summary>Every corner of the plaque is on the screen, with nothing of the interface over it.</summary>
    static void AssertInPlainView(Collider tapArea, Node plaque)
    {
        var box = tapArea.Bounds;
        var camera = Camera.Main!;
        // Min and Max give two corners and the mixed pairs the other two: Min (1, 2) and Max (4,
        // 6) add (1, 6) and (4, 2).
        foreach (var corner in (Vector2[])[box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
        {
            var onScreen = camera.WorldToScreen(corner);
            Assert.True(
                new Box(Vector2.Zero, Screen.Current.Size).Contains(onScreen),
                $"{plaque.Name}: {onScreen} is off the screen"
            );
            // Only the plaque itself, or the board, takes a press there.
            var hit = HitTest.At(onScreen);
            // A null hit means that no interface node lies under the point. A hit on a child of
            // the plaque, such as its text, counts as the plaque, since IsWithin climbs the
            // parents until it meets the root or runs out.
            Assert.True(hit is null || IsWithin(hit.Node, plaque), $"{hit?.Node.Name} covers {plaque.Name}");
        }

        static bool IsWithin(Node? node, Node root) =>
            node is not null && (node == root || IsWithin(node.Parent, root));
    }

    [Fact]
    public void The_towers_plaque_reads_in_a_language_chosen_at_the_camp()
    {
        using var game = WithTheMedals();
        var english = Plaque.unlockLandTitle_Txt.Text;

        // The dropdown takes a position in the language list, so German is found by name and the
        // test does not depend on the list's order.
        GameLogicManager.instance!.ui_Manager!.settings_Gui!.language_Drop.Value = Texts
            .Languages.ToList()
            .FindIndex(language => language.Name == "German");

        // The expected text is looked up after the switch, so it follows the new language.
        // Comparing with the English text as well rules out a switch that changed neither side.
        Assert.Equal(LocalizationDynamic.TapToUnlock() + "!", Plaque.unlockLandTitle_Txt.Text);
        Assert.NotEqual(english, Plaque.unlockLandTitle_Txt.Text);
    }

    [Fact]
    public void What_an_event_sent_home_waits_at_the_camp_in_bubbles_titled_in_the_players_words()
    {
        using var game = AtCamp();
        game.Run(1);
        // Both bubbles are saved before the camp is loaded again, since the loaded scene is where
        // their actors are looked for.
        foreach (var id in (string[])[BubbleRewards.EventPointRewardsID, BubbleRewards.EventQuestRewardsID])
            Saves_Gameplay.SaveBubbleRewards(
                new() { bubbleID = id, RewardsValues = [new() { rewardDataID = "coin_3", rewardAmount = 2 }] },
                false
            );
        // Marks the end of the log so far, so that the last check reads just the entries written
        // from the reload on.
        var logged = game.Logged.Count;

        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(1);

        // Pairs the title the bubble holds with the text on its canvas, so a title translated in
        // one place and not the other fails. Both lists are sorted, because the order in which
        // actors are found does not matter here.
        var titles = game
            .App.Scenes.FindAll<Actor>()
            .Select(actor => actor.Bubble)
            .Where(bubble => bubble?.title is BubbleRewards.EventPointRewardsID or BubbleRewards.EventQuestRewardsID)
            .Select(bubble => (bubble!.shownTitle, bubble.titleCanvas?.Title.Text))
            .Order()
            .ToList();
        string[] expected = [LocalizationDynamic.EventPointRewards(), LocalizationDynamic.EventQuestRewards()];
        Assert.All(expected, Assert.NotEmpty);
        Assert.Equal(expected.Order().Select(title => (title, (string?)title)), titles);
        Assert.DoesNotContain(game.Logged.Skip(logged), entry => entry.Message.Contains("localization key"));
    }
}
