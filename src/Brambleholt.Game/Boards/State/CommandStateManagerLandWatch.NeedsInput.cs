namespace Brambleholt.Game.Boards.State;

/// <summary>Keeps the census of the board's cells from the land events.</summary>
[Pending]
public sealed partial class CommandStateManagerLandWatch
{
    [Pending]
    public HashSet<Land> deadLandsList = [];
}
