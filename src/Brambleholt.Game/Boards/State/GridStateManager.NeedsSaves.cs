namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>Writes the whole board of the running scene to its board file.</summary>
    [Pending]
    public void SaveState(string sceneName) { }

    /// <summary>Hands the board's items the time since the given moment.</summary>
    [Pending]
    public void ApplyNonGameTime(DateTime lastTimestamp) { }
}
