/*
 * Holds a definition's sprite, which may be null, and its custom scale.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public Sprite? sprite { get; set; }

    [Pending]
    public Vector3 customScale { get; set; }
}
