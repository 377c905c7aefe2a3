namespace Brambleholt.Game.Saves;

/// <summary>The event save: the running event's state.</summary>
public static class Saves_Event
{
    [Pending]
    public static void InitEventValues() { }
}
