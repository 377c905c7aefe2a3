namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager
{
    /// <summary>The event save's record itself: the event code edits it and hands it back to the save.</summary>
    public EventValues eventValues = new();

    public void LoadEventValues() => eventValues = Saves_Event.LoadEventValues();
}
