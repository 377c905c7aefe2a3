/*
 * Takes the calls for the event tower's popup and indicator without changing anything, so
 * IsShowingPopup stays false throughout.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityEventTower
{
    [Pending]
    public bool IsShowingPopup() => false;

    [Pending]
    public void UpdateEventPopupText() { }

    [Pending]
    public void ShowEventIndicator() { }

    [Pending]
    public void HideEventIndicator() { }

    [Pending]
    public void HideEventPopup() { }
}
