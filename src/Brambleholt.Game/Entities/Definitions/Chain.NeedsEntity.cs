using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class Chain
{
    [Pending]
    public string? title { get; set; }

    [Pending]
    public string? description { get; set; }

    [Pending]
    public List<EntityData> Entities { get; set; } = [];

    [Pending]
    public List<EntityData> nests { get; set; } = [];

    [Pending]
    public EntitySkins? skins { get; set; }
}
