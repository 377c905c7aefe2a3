using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Events;

/// <summary>The shipped calendar's seasons, reached from the camp's event tower as a player reaches them.</summary>
public sealed class EventSeasonsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brambleholt-season-").FullName;

    public void Dispose()
    {
        foreach (var left in (string[])[folder, folder + "-cloud"])
            if (Directory.Exists(left))
                Directory.Delete(left, recursive: true);
    }

    static Ui_Manager Ui => GameLogicManager.instance!.ui_Manager!;

    [Theory]
    [InlineData("2027-02-11T09:00:00Z", "Event_Valentine", "Gilded Hearts", "valentineMusic")]
    [InlineData("2027-04-02T09:00:00Z", "Event_Easter", "Echoes of Spring", "easterMusic")]
    public void In_its_season_the_tower_names_the_seasons_event_and_its_button_leads_onto_its_board(
        string now,
        string scene,
        string name,
        string tune
    )
    {
        var setup = new GameSetup { Now = DateTimeOffset.Parse(now), DataPath = folder };
        using (var game = GameDriver.Start(setup))
        {
            // A player of twenty medals who has opened the tower and left the game at the camp.
            Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
            Saves_Extra.SaveExtraStep(GameLogicManager.CampScene, Tutorial_Manager_Camp.QuestUnlocked);
            Save_Manager.stars = 20;
            Saves_Gameplay.SaveStars(Save_Manager.stars);
            Saves_Gameplay.SaveCampaignMapOnWin(8);
            Saves_Gameplay.SaveCampaignMapUnlocked();
            Saves_Gameplay.SaveCampaignCampUnlocked();
            Saves_EventTower.SaveUnlockedState(true);
            Saves_Gameplay.SaveQuitScene(GameLogicManager.CampScene);
            game.Quit();
        }

        using (var game = GameDriver.Start(setup))
        {
            game.RunUntil(
                () =>
                    GameLogicManager.instance is { isAtCamp: true } hub
                    && hub.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running,
                description: "the camp"
            );
            game.Run(2);
            // The camp greets a player of this standing with the starter pack, and the season with its offer.
            for (var offers = 0; offers < 3; offers++)
            {
                if (Ui.whichGuiIsOpen == WhichGuiIsOpen.SpecialOffer_Gui)
                    game.TapWhenReady(Ui.specialOffer_Gui!.close_Btn);
                else if (Ui.whichGuiIsOpen == WhichGuiIsOpen.SeasonalOffer_Gui)
                    game.TapWhenReady(Ui.seasonalOffer_Gui!.close_Btn);
                game.Run(1);
            }
            Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
            Assert.Equal(scene, EventManager.eventID);
            Assert.True(EventManager.IsEventRunning());

            var hub = GameLogicManager.instance!;
            var tower = hub.gridStateManager.GetEventTower()!;
            var top = hub
                .gridStateManager.GetActors()
                .First(actor => actor.data.IsEventTower)
                .GetObjectRendererRealWordPos();
            Camera.Main!.Node.Position = new(top.X, top.Y);
            game.Step();
            game.Tap(Camera.Main.WorldToScreen(new(top.X, top.Y)));
            game.Run(1);
            Assert.True(tower.IsShowingPopup());
            Assert.StartsWith(name + "\n", AbilityEventTower.PopupText());

            game.Tap(Ui.quests_Gui!.eventPlay_Btn);
            game.Run(1);
            Assert.Equal(WhichGuiIsOpen.EventInfo_Gui, Ui.whichGuiIsOpen);
            Assert.Equal(name, Ui.eventInfo_Gui!.title_Txt.Text);
            game.Tap(Ui.eventInfo_Gui.play_Btn);
            game.RunUntil(
                () =>
                    GameLogicManager.instance is { isAtEvent: true } board
                    && board.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running,
                description: "the event's board"
            );
            game.Run(2);
            Assert.Equal(scene, game.App.Scenes.Active.Name);
            Assert.Equal(tune, GameLogicManager.instance!.audio_Manager.musicAudio.levelMusic.Clip?.Name);
        }
    }
}
