namespace Brambleholt.Game.Saves;

/// <summary>The skins save: the skin each chain wears and the skins unlocked.</summary>
public static class Saves_Skins
{
    [Pending]
    public static void InitSkinData(List<string> entityChainIds) { }
}
