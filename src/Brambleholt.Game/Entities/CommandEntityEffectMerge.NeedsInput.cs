namespace Brambleholt.Game.Entities;

/// <summary>Leans a member of a merge preview towards the drop point.</summary>
[Pending]
public sealed partial class CommandEntityEffectMerge : Command<Vector3, Entity?>;
