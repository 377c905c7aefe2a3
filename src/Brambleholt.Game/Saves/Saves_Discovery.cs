namespace Brambleholt.Game.Saves;

/// <summary>The discovery save: how far the player has seen into each chain.</summary>
public static class Saves_Discovery
{
    [Pending]
    public static void InitDiscoveryChains(List<Chain> chains) { }
}
