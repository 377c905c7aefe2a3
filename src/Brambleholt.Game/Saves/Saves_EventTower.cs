namespace Brambleholt.Game.Saves;

/// <summary>The event tower save.</summary>
public static class Saves_EventTower
{
    [Pending]
    public static void InitEventTowerSave() { }
}
