/*
 * Answers a definition's level with 0 and the agent question with false.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public int GetIntLevel() => 0;

    [Pending]
    public bool IsAgent() => false;
}
