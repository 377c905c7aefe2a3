namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The authored definition of an item, with its footprint and ability records.</summary>
public sealed partial class ItemData : EntityData;
