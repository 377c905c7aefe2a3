/*
 * Takes event points and the defeat call, and changes no state for either.
 */
namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Progress_Manager
{
    [Pending]
    public void AddEventPoints(int pointsToAdd) { }

    [Pending]
    public void SetDefeat() { }
}
