/*
 * Holds merge settings that start enabled and persistent, with groups off, no spawn entity and a
 * ready targets object.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class DataMergable
{
    [Pending]
    public bool enabled = true;

    [Pending]
    public bool persistent = true;

    [Pending]
    public EntityData? spawnEntity;

    [Pending]
    public bool useGroups;

    [Pending]
    public SpawnTargets spawnTargets = new();
}
