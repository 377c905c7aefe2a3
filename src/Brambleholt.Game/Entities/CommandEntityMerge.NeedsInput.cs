namespace Brambleholt.Game.Entities;

/// <summary>Flies an entity into a merge.</summary>
[Pending]
public sealed partial class CommandEntityMerge : Command<Vector3>;
