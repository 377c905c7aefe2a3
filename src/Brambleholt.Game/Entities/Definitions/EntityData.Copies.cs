namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    /// <summary>A definition of its own for one spot on one board, which the authored one never sees.</summary>
    public EntityData Copy() => (EntityData)MemberwiseClone();
}
