using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// What an event board asks of the bot in place of a goal: it is played on a day of the event's own window, and it is
/// won once every cloud that a key lifts has gone from the board. The event's own screens (a reward reached on the
/// points ladder, the quest rewards, the offers and the statue trade) are put away as a player puts them away, by
/// their close buttons or the back key.
/// </summary>
sealed class EventBoardRun
{
    /// <summary>The events' calendar, read once for every event board played.</summary>
    static readonly Lazy<Game.Flow.Events.EventCalendar> Calendar = new(() =>
        ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped).Tables.eventCalendar
    );

    EventBoardRun(DateTimeOffset day) => Day = day;

    /// <summary>Noon of a day on which the calendar runs the event, so that its board stays open while it is played.</summary>
    public DateTimeOffset Day { get; }

    /// <summary>The run for an event board, or null for a level of the map.</summary>
    public static EventBoardRun? For(string level)
    {
        var path = BoardScenes.PathOf(level);
        if (!ContentFolder.Shipped.Exists(path) || ContentFolder.Shipped.ReadYaml(path)["isEvent"]?.Text != "true")
            return null;
        for (var day = new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc); day.Year < 2028; day = day.AddDays(1))
        {
            var running = Calendar
                .Value.ScheduleAround(day)
                .events.FirstOrDefault(each => each.GetStartDateTime() <= day && day < each.GetEndDateTime());
            // A day early in the window leaves the whole play inside it.
            if (running?.id == level && running.GetEndDateTime() - day >= TimeSpan.FromDays(1))
                return new(new DateTimeOffset(day));
        }
        throw new DriverException($"The calendar never runs {level} for a day or more.");
    }

    /// <summary>Every cloud that a key lifts has gone: the board lies open to its edges but for the land sold.</summary>
    public static bool CloudsLifted(GridStateManager board) =>
        !board.cmdLandWatch.lockedLandsList.Keys.Any(lockUID => lockUID > 0);

    /// <summary>The close button of the event's screen that stands over the board, if one does.</summary>
    public static Control? ScreenOver(Ui_Manager ui) =>
        ui.eventReceivedPointReward_Gui is { IsShowing: true } reward
            ? reward.close_Btn
            : ui.whichGuiIsOpen switch
            {
                WhichGuiIsOpen.EventRewards_Gui => ui.eventRewards_Gui?.eventRewardsOkay_Btn,
                WhichGuiIsOpen.EventOffer_Gui => ui.eventCompletionOffer_Gui?.close_Btn,
                WhichGuiIsOpen.EventInfo_Gui => ui.eventInfo_Gui?.close_Btn,
                WhichGuiIsOpen.StatueTrade_Gui => ui.statueTrade_Gui?.close_Btn,
                WhichGuiIsOpen.EventCapsuleShop_Gui => ui.eventCapsuleShop_Gui?.close_Btn,
                WhichGuiIsOpen.SpecialOffer_Gui => ui.specialOffer_Gui?.close_Btn,
                _ => null,
            };
}
