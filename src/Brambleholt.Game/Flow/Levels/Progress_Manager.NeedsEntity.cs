/*
 * Holds the level's values, which stay null until something assigns them.
 */
namespace Brambleholt.Game.Flow.Levels;

[Pending]
public sealed partial class Progress_Manager : Component
{
    [Pending]
    public Level_Values? level_Values;
}
