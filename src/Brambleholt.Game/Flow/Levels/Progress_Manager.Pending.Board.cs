/*
 * Holds the level's values, null until assigned, and answers false whenever asked about game over.
 */
namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Progress_Manager : Component
{
    [Pending]
    public Level_Values? level_Values;

    [Pending]
    public bool IsAtGameOver() => false;
}
