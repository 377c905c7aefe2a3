/*
 * Gives an actor its set-up flag, a placement call and stamina readings of zero.
 */
namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public bool initialized;

    [Pending]
    public void PlaceAt(Vector3 worldPos) { }

    [Pending]
    public int GetCurrentStamina() => 0;

    [Pending]
    public int GetMaxStamina() => 0;
}
