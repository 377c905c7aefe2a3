/*
 * Declares the members that input handling calls on the hub; the methods leave score, items and
 * actors untouched.
 */
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public Screens.Shell.Ui_Manager? ui_Manager;

    /// <summary>
    /// Both pools start null behind non-nullable types, so assign them before use.
    /// </summary>
    [Pending]
    public SelectorPoolManager_Item selectorPoolManagerItem = null!;

    [Pending]
    public SelectorPoolManager_Actor selectorPoolManagerActor = null!;

    [Pending]
    public void AddScore(int amount, Vector3 position, bool silent) { }

    [Pending]
    public void OnItemDown(Item item) { }

    [Pending]
    public void OnItemIsMoving(Item item) { }

    [Pending]
    public void OnTutorialItemClicked() { }

    [Pending]
    public void CheckActorForInertiaBorders() { }

    /// <summary>
    /// Gives null whatever the remaining health or state.
    /// </summary>
    [Pending]
    public LandHealthGroup? GetHealthGroup(int healthRemaining, HealthState healthState) => null;
}
