namespace Brambleholt.Game.Content;

/// <summary>The skins the player owns for one chain, and the one it wears.</summary>
public sealed class SkinData
{
    public string entityChainId = "";
    public string equippedSkinChainId = "";
    public List<string> unlockedSkinChainIds = [];
}
