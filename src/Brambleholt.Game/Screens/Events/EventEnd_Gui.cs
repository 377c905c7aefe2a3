namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The notice, inside an event's own scene, that the event is over. The event's countdown raises it and takes the
/// player home a few seconds later; it takes no input, so play goes on beneath it until then.
/// </summary>
public sealed partial class EventEnd_Gui : GuiScreen
{
    public Label title_Txt = null!;
    public Label eventEnded_Txt = null!;

    protected override void Bind() => SetCanvas(false);

    /// <summary>Names the event (by the schedule's name for it when there is one) and shows the notice.</summary>
    public void OpenEventEnd(string eventName)
    {
        var name = EventManager.ShownEventName is { Length: > 0 } shown ? shown : eventName;
        title_Txt.Text = LocalizationDynamic.EventEnded();
        eventEnded_Txt.Text = LocalizationDynamic.EventEnded(name);
        SetCanvas(true);
    }

    public void CloseEventEnd() => SetCanvas(false);
}
