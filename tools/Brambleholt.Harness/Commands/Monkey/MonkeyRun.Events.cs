using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Scenes;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Monkey;

// The way a player goes to the timed event, taken as one move: at the camp, the tower's plaque opens the tower once
// the medals are there, the quests panel's event button opens the event's screen, and its play button leads onto the
// event's board. The move goes as far as the game lets it.
public sealed partial class MonkeyRun
{
    /// <summary>The tower's opening film, and the event's screen coming in.</summary>
    const float TowerFilmSeconds = 8;
    const float ScreenSeconds = 1;

    string? GoToTheEvent()
    {
        var steps = new List<string>();
        // The camp greets a player with its offers; one put away by the back key leaves the way open.
        if (AtCamp() is { whichGuiIsOpen: WhichGuiIsOpen.SpecialOffer_Gui or WhichGuiIsOpen.SeasonalOffer_Gui })
        {
            game.PressBack();
            game.Run(ScreenSeconds);
            steps.Add("put the camp's offer away");
        }
        if (
            AtCamp() is { whichGuiIsOpen: WhichGuiIsOpen.Main_Gui }
            && Board?.GetEventTower()?.unlockCanvas is { polygonCollider.IsEnabled: true } plaque
            && Camera.Main is { } camera
        )
        {
            camera.Node.Position = plaque.Node.Position;
            game.Step();
            // The camera keeps within the camp's bounds, which can leave the plaque beyond the screen's edge.
            var at = camera.WorldToScreen(plaque.Node.Position);
            if (game.IsOnScreen(at))
            {
                game.Tap(at);
                game.Run(TowerFilmSeconds);
                steps.Add("open the event tower by its plaque");
            }
            else
                steps.Add("look for the event tower's plaque, out of sight");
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
            game.Tap(play.ScreenCenter);
            report.EnteredEvent(EventManager.eventID);
            steps.Add($"play {EventManager.eventID} from its screen");
        }
        return steps.Count > 0 ? string.Join(", ", steps) : null;
    }

    /// <summary>The camp's shell, while the camp's board runs.</summary>
    static Ui_Manager? AtCamp() => Hub is { isAtCamp: true } hub && Board is not null ? hub.ui_Manager.OrNull() : null;
}
