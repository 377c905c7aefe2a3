/*
 * Declares the camp lesson's event handlers with empty bodies, under an attribute that carries no
 * behaviour of its own.
 */
namespace Brambleholt.Game.Flow.Tutorials;

public sealed partial class Tutorial_Manager_Camp
{
    [Pending]
    public void OnTutorialItemClicked() { }

    [Pending]
    public void OnMessageClosed() { }

    [Pending]
    public void OnItemMerged(Entity entity) { }

    [Pending]
    public void OnFirstLandUnlocked() { }

    [Pending]
    public void OnAllAgentsAsleep() { }
}
