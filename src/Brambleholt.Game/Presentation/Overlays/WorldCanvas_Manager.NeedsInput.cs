/*
 * Declares an UpdateHealthBarCanvas that takes the bar as a Node and requires customText, with an
 * empty body, marked Pending.
 */
namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public void UpdateHealthBarCanvas(
        HealthBarType healthBarType,
        Node tempCanvas,
        int currentHeal,
        int maxHeal,
        int targetHealAnimation,
        Land? land,
        Entity? entity,
        string? customText
    ) { }
}
