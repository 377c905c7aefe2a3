/*
 * Adds to a level's values the isEvent flag, false until set.
 */
namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Level_Values
{
    [Pending]
    public bool isEvent { get; set; }
}
