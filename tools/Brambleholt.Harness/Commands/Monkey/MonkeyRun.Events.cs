using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Scenes;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Monkey;

// The way a player goes to the timed event, taken as one move: at the camp, the tower's plaque opens the tower once
// the medals are there, the quests panel's event button opens the event's screen, and its play button leads onto the
// event's board. The move goes as far as the game lets it. A player far enough on to open the tower, away from the
// camp while an event runs and the tower is still shut, first goes to the camp: an event's season is short, and the
// clock the monkey moves on can carry its last days past before the camp is met by chance.
public sealed partial class MonkeyRun
{
    /// <summary>The tower's opening film, and the event's screen coming in.</summary>
    const float TowerFilmSeconds = 8;
    const float ScreenSeconds = 1;

    string? GoToTheEvent()
    {
        var steps = new List<string>();
        if (GoToTheCampForTheTower())
            steps.Add("travel to the camp for the event tower");
        // The camp greets a player with its offers; one put away by the back key leaves the way open.
        if (AtCamp() is { whichGuiIsOpen: WhichGuiIsOpen.SpecialOffer_Gui or WhichGuiIsOpen.SeasonalOffer_Gui })
        {
            game.PressBack();
            game.Run(ScreenSeconds);
            steps.Add("put the camp's offer away");
        }
        if (
            AtCamp() is { whichGuiIsOpen: WhichGuiIsOpen.Main_Gui }
            && BoardTakesPresses
            && !Saves_EventTower.LoadUnlockedState()
            && Board?.GetEventTower()?.unlockCanvas is { polygonCollider.IsEnabled: true } plaque
            && Camera.Main is { } camera
        )
        {
            // A locked camera stays where it is, so a player who locked it frees it first by the same button.
            if (
                Prefs_Settings.LoadCameraLockedState()
                && AtCamp()?.itemSelectionInfo_Gui?.toggleCameraLock_Btn is { CanBeTapped: true } cameraLock
            )
            {
                game.Tap(cameraLock.ScreenCenter);
                steps.Add("free the camera");
            }
            camera.Node.Position = plaque.Node.Position;
            game.Step();
            // A camera the player could not free stays put, which can leave the plaque beyond the screen's edge; and
            // an offer coming in can lie over it.
            var at = camera.WorldToScreen(plaque.Node.Position);
            if (game.IsOnScreen(at) && !OnAScreen(at))
            {
                game.Tap(at);
                game.Run(TowerFilmSeconds);
                steps.Add("open the event tower by its plaque");
            }
            else
                steps.Add("look for the event tower's plaque, out of sight or covered");
        }
        if (
            AtCamp() is
            { whichGuiIsOpen: WhichGuiIsOpen.Main_Gui, quests_Gui.eventPlay_Btn: { CanBeTapped: true } button }
        )
        {
            game.Tap(button.ScreenCenter);
            game.Run(ScreenSeconds);
            steps.Add("tap the event's button");
        }
        if (
            AtCamp() is
            { whichGuiIsOpen: WhichGuiIsOpen.EventInfo_Gui, eventInfo_Gui.play_Btn: { CanBeTapped: true } play }
        )
        {
            var id = EventManager.eventID;
            game.Tap(play.ScreenCenter);
            // A player watches the board come in; the play button that loads no board has failed them.
            game.RunUntil(
                () => Hub is { sceneName: var scene } && scene == id && Board is not null && !IsLoading(Hub),
                description: $"the board of {id} to run after its play button"
            );
            report.Reached(id, []);
            report.EnteredEvent(id);
            steps.Add($"play {id} from its screen");
        }
        return steps.Count > 0 ? string.Join(", ", steps) : null;
    }

    /// <summary>Travels to the camp and waits for it to be played, when the tower is still to open there.</summary>
    bool GoToTheCampForTheTower()
    {
        if (
            !TravelsAnywhere
            || !EventManager.IsEventRunning()
            || Saves_EventTower.LoadUnlockedState()
            || Hub is not { isAtCamp: false, ui_Manager: { } shell } hub
            || (Board is null && !hub.isAtMap)
            || IsLoading(hub)
            || shell.whichGuiIsOpen != WhichGuiIsOpen.Main_Gui
        )
            return false;
        shell.LoadScene(GameLogicManager.CampScene, null);
        // The camp holds the board's presses while it comes in, until it is played or greets the player with an offer.
        game.RunUntil(
            () => AtCamp() is { } camp && (BoardTakesPresses || camp.whichGuiIsOpen is not WhichGuiIsOpen.Main_Gui),
            description: "the camp to be played after travelling there"
        );
        return true;
    }

    /// <summary>The camp's shell, while the camp's board runs and no next scene is loading.</summary>
    static Ui_Manager? AtCamp() =>
        Hub is { isAtCamp: true } hub && Board is not null && !IsLoading(hub) ? hub.ui_Manager.OrNull() : null;

    static bool BoardTakesPresses => Hub?.inputHandler is { preventAllInputFunctionalities: false };

    static bool IsLoading(GameLogicManager hub) => hub.ui_Manager.OrNull()?.loading_Gui?.thisPanel.IsActive == true;

    /// <summary>Whether a press there lands on a screen's control or picture rather than on the world.</summary>
    static bool OnAScreen(Vector2 at) => HitTest.At(at) is { } hit && hit.Node.GetInParents<WorldCanvas>() is null;
}
