namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The authored definition of an entity. Shared by every copy on every board, and never written in play.</summary>
public abstract partial class EntityData
{
    public string id { get; set; } = "";
    public DisplayType displayType { get; set; }
    public Rarity rarity { get; set; } = Rarity.Common;
}
