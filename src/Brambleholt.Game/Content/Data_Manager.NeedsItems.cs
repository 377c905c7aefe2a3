/*
 * Starts the entity list empty and scores land healing as 0.
 */
namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public List<EntityData> AllEntityData = [];

    [Pending]
    public int GetScoreByLandHeal() => 0;
}
