namespace Brambleholt.Game.Content;

/// <summary>The skins the player owns for one chain, and the one it wears.</summary>
[MemoryPack.MemoryPackable]
public sealed partial class SkinData
{
    public string entityChainId = "";
    public string equippedSkinChainId = "";
    public List<string> unlockedSkinChainIds = [];
}
