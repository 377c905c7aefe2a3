/*
 * Covers the event tower at the camp: its plaque, which counts medals up to twenty, the tap that
 * opens it, and the balloon that tells about events. The constructor starts a small camp and
 * leaves it one medal short of the unlock, so the tests begin with a closed tower and an unlit
 * plaque. Medals are static state in Save_Manager, and the plaque learns of a change through
 * CheckEventTowerUnlock. Whether the tower is open is read from Saves_EventTower, which some tests
 * write directly to skip the opening.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Events;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class EventTowerTests : IDisposable
{
    // A small camp of open land with the tower in its middle.
    const string Camp =
        "eventTower: event_tower\neventTowerStartPosition: [0, 0, 0]\n"
        + "land: |\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n";

    /// <summary>
    /// The camp scene's content is swapped for the text above and the game enters that scene at
    /// once.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(
        new()
        {
            Configure = host =>
                host with
                {
                    Content = host.Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), Camp),
                },
            Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
        }
    );

    /// <summary>
    /// The camp runs for a while first, so that hub and tower exist. Setting the medals alone does
    /// not update the plaque; the call after it does.
    /// </summary>
    public EventTowerTests()
    {
        game.Run(3);
        Save_Manager.stars = 19;
        Hub.CheckEventTowerUnlock(Save_Manager.stars);
    }

    public void Dispose() => game.Dispose();

    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>
    /// Looked up through the hub on each use, so the helpers still find the tower after a restart
    /// has rebuilt the camp.
    /// </summary>
    static AbilityEventTower Tower => Hub.gridStateManager!.GetEventTower()!;

    static Actor TowerActor => Hub.gridStateManager!.GetActors().First(actor => actor.data.IsEventTower);

    static EventTowerUnlockCanvas Plaque => Tower.unlockCanvas!;

    /// <summary>
    /// Centres the camera on the spot and steps once, so that the screen position is worked out
    /// from the moved camera. The second step lets the game handle the tap.
    /// </summary>
    void TapAt(Vector2 world)
    {
        Camera.Main!.Node.Position = world;
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(world));
        game.Step();
    }

    void TapPlaque() => TapAt(Plaque.Node.Position);

    void TapTower() =>
        TapAt(new(TowerActor.GetObjectRendererRealWordPos().X, TowerActor.GetObjectRendererRealWordPos().Y));

    [Fact]
    public void The_plaque_counts_medals_and_lights_at_the_twentieth_and_only_its_tap_opens_the_tower()
    {
        game.Run(1);
        Assert.Equal(Ui_Manager.SetNumbersHealthBar(19, 20), Plaque.unlockLandTitleDescription_Txt.Text);
        Assert.Equal(LocalizationDynamic.UnlocksIn(), Plaque.unlockLandTitle_Txt.Text);
        // With its collider off, the plaque takes no taps at 19 medals.
        Assert.False(Plaque.polygonCollider.IsEnabled);
        Assert.False(Plaque.checkMark.IsActive);

        Save_Manager.stars = 20;
        Hub.CheckEventTowerUnlock(Save_Manager.stars);
        game.Run(1);
        Assert.True(Plaque.polygonCollider.IsEnabled);
        Assert.True(Plaque.backgroundLights.IsActive && Plaque.checkMark.IsActive);
        Assert.Equal(LocalizationDynamic.TapToUnlock() + "!", Plaque.unlockLandTitle_Txt.Text);
        // The tower does not open by itself.
        Assert.False(Saves_EventTower.LoadUnlockedState());

        // Medals spent in between: the press does nothing.
        Save_Manager.stars = 12;
        // The plaque is still lit from the check at 20, but unlocking looks at the medals held
        // now. With 12 it must neither save the open state nor hide the plaque.
        Tower.Unlock();
        Assert.False(Saves_EventTower.LoadUnlockedState());
        Assert.True(Plaque.thisPanel.IsActive);

        // Back to twenty without another CheckEventTowerUnlock; the plaque is still lit, so the
        // tap alone has to open the tower.
        Save_Manager.stars = 20;
        TapPlaque();
        Assert.True(Saves_EventTower.LoadUnlockedState());
        Assert.False(Plaque.thisPanel.IsActive);
        // The open state is saved and the plaque hidden at the tap, while the new sprite is given
        // time to arrive.
        game.Run(6);
        Assert.Equal(TowerActor.data.eventTower.unlockedSprite, TowerActor.spriteRenderer!.Sprite);
    }

    [Fact]
    public void A_camp_restored_after_the_opening_shows_the_open_tower_without_its_plaque()
    {
        // Both saves come before the restart, which has to build the open tower from them without
        // any tap.
        Saves_EventTower.SaveUnlockedState(true);
        Save_Manager.SaveGameplay();
        game.Restart();
        game.Run(3);
        Assert.False(Plaque.thisPanel.IsActive);
        Assert.Equal(TowerActor.data.eventTower.unlockedSprite, TowerActor.spriteRenderer!.Sprite);
    }

    [Fact]
    public void Taps_on_the_tower_open_and_close_its_balloon_which_takes_the_place_of_the_badge()
    {
        Tower.ShowEventIndicator();
        game.Run(1);
        Assert.True(Tower.isShowingEventIndicator);

        TapTower();
        game.Run(1);
        Assert.True(Tower.IsShowingPopup());
        Assert.False(Tower.isShowingEventIndicator);
        // While the tower is closed, the balloon asks for it to be unlocked, whatever events there
        // may be.
        Assert.Equal(LocalizationDynamic.UnlockEventTowerToAccessEvents() + "!", AbilityEventTower.PopupText());

        TapTower();
        game.Run(1);
        Assert.False(Tower.IsShowingPopup());

        // Unlocked while no event is known, the balloon promises one.
        game.Forget();
        Saves_EventTower.SaveUnlockedState(true);
        Assert.Equal(LocalizationDynamic.NewEventComingSoon() + "!", AbilityEventTower.PopupText());
    }

    [Fact]
    public void The_balloon_takes_the_plaques_place_while_it_shows_and_the_plaque_stays_gone_once_the_tower_opens()
    {
        TapTower();
        game.Run(1);
        Assert.True(Tower.IsShowingPopup());
        Assert.False(Plaque.thisPanel.IsActive);

        // The tower is still closed here, so hiding the balloon has to bring the plaque back.
        Tower.HideEventPopup();
        game.Run(1);
        Assert.True(Plaque.thisPanel.IsActive);

        Save_Manager.stars = 20;
        Hub.CheckEventTowerUnlock(Save_Manager.stars);
        game.Run(1);
        Tower.ShowEventPopup();
        game.Run(1);
        // Opened while the balloon is up. Closing the balloon normally returns the plaque, so this
        // checks that the opening prevents that.
        Tower.Unlock();
        game.Run(6);
        Assert.False(Tower.IsShowingPopup());
        Assert.False(Plaque.thisPanel.IsActive);
    }

    /// <summary>
    /// The first id belongs to a level with a name of its own. An unknown id and the camp's both
    /// fall back to the general name.
    /// </summary>
    [Theory]
    [InlineData("Event_Summer", "Sea of Wonders")]
    [InlineData("Event_Unheard_Of", "New event")]
    [InlineData("Camp", "New event")]
    public void The_open_towers_balloon_names_the_events_level_or_a_new_event(string eventID, string name)
    {
        Saves_EventTower.SaveUnlockedState(true);
        // The event began an hour ago and ends in two days, so it is running when the text is
        // asked for.
        var now = game.Now();
        game.Schedule(EventsFixture.Schedule((eventID, now.AddHours(-1), now.AddDays(2))));

        Assert.Equal("", EventManager.eventNameOverride);
        Assert.Equal($"{name}\nThe event is on!", AbilityEventTower.PopupText());
    }
}
