namespace Brambleholt.Game.Entities.Definitions;

/// <summary>
/// The two flags with which every ability and job record of a definition begins: whether the entity has the behaviour
/// at all, and whether a board restore reuses the saved behaviour object.
/// </summary>
public abstract class DataRecord
{
    public bool enabled;
    public bool persistent = true;
}
