namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An ordered merge chain: each member merges into the next.</summary>
public sealed partial class Chain
{
    public string id { get; set; } = "";
}
