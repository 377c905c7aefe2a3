/*
 * Holds a marker's definition, premium flag, identifier and child list, which start null, false or
 * empty.
 */
namespace Brambleholt.Game.Entities;

public sealed partial class EntityInfo : Component
{
    [Pending]
    public EntityData? baseData;

    [Pending]
    public bool premiumEntity;

    [Pending]
    public string entityInfoGUID = "";

    [Pending]
    public List<EntityData> childrenOverride = [];
}
