/*
 * Declares a spawn row's two values as pending properties.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class SpawnChance
{
    /// <summary>
    /// Null until assigned, despite the non-nullable type.
    /// </summary>
    [Pending]
    public EntityData spawnItem { get; set; } = null!;

    [Pending]
    public float chance { get; set; }
}
