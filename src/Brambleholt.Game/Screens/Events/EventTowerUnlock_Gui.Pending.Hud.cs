/*
 * Declares OpenUnlockEventTower with an empty body, marked Pending; it returns nothing.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventTowerUnlock_Gui
{
    [Pending]
    public void OpenUnlockEventTower() { }
}
