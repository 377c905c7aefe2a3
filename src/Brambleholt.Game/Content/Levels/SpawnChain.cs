namespace Brambleholt.Game.Content.Levels;

/// <summary>A slice of a chain, both ends included, whose members may fill the board after a win.</summary>
public sealed class SpawnChain
{
    public Chain? chain;
    public int minIndex;
    public int maxIndex;
}
