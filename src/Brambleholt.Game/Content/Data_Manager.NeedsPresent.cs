/*
 * Scores a merge as 0 without looking at the entity.
 */
namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public int GetScoreByMerge(EntityData entityData) => 0;
}
