using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Events;

/// <summary>Each event board reached from the camp in its window of the shipped calendar, as a player reaches it.</summary>
public sealed class EventSeasonsTests
{
    static GameLogicManager Hub => GameLogicManager.instance!;

    [Theory]
    [InlineData("2027-02-11 09:00", "Event_Valentine")]
    [InlineData("2027-04-02 09:00", "Event_Easter")]
    [InlineData("2027-07-05 12:00", "Event_Summer")]
    [InlineData("2027-10-25 12:00", "Event_Halloween")]
    [InlineData("2027-11-20 12:00", "Event_Thanksgiving")]
    [InlineData("2026-12-20 12:00", "Event_Christmas")]
    [InlineData("2027-01-04 09:00", "Event_Christmas")]
    public void In_its_window_the_tower_names_the_event_and_its_button_leads_onto_its_board_to_its_tune(
        string now,
        string id
    )
    {
        var clock = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        using var game = GameDriver.Start(new() { Now = new DateTimeOffset(clock, TimeSpan.Zero) });
        EventsFixture.SavePlayerAtCamp();
        game.Restart();
        game.RunUntilBoard(hub => hub.isAtCamp, "the camp");
        game.Run(2);
        var ui = Hub.ui_Manager!;
        // The camp greets a player of this standing with its offers of the season, each put away by the back key.
        for (var offers = 0; offers < 4 && ui.whichGuiIsOpen != WhichGuiIsOpen.Main_Gui; offers++)
        {
            game.PressBack();
            game.Run(1);
        }
        Assert.Equal(id, EventManager.eventID);
        Assert.True(EventManager.IsEventRunning());

        // Panned to the tower, the player taps its plaque to open it, and then the tower, which names the event.
        var tower = Hub.gridStateManager!.GetEventTower()!;
        var plaque = tower.unlockCanvas!.Node.Position;
        Camera.Main!.Node.Position = plaque;
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(plaque));
        game.Run(8);
        var top = Hub
            .gridStateManager.GetActors()
            .First(actor => actor.data.IsEventTower)
            .GetObjectRendererRealWordPos();
        game.Tap(Camera.Main.WorldToScreen(new(top.X, top.Y)));
        game.Run(1);
        var level = Hub.data_Manager!.GetLevelValuesBasedOnID(id);
        Assert.StartsWith(LocalizationDynamic.EventName(id, level.infoTitle!) + "\n", AbilityEventTower.PopupText());

        game.Tap(ui.quests_Gui!.eventPlay_Btn);
        game.Run(1);
        Assert.Equal(WhichGuiIsOpen.EventInfo_Gui, ui.whichGuiIsOpen);
        game.Tap(ui.eventInfo_Gui!.play_Btn);
        game.RunUntilBoard(hub => hub.isAtEvent, $"{id}'s board");
        game.Run(3);

        Assert.Equal(id, game.App.Scenes.Active.Name);
        var music = Hub.audio_Manager.musicAudio.levelMusic;
        Assert.True(music.IsPlaying);
        Assert.Equal(level.music ?? "levelMusic", music.Clip!.Name);
    }
}
