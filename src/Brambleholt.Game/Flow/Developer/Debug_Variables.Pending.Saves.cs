namespace Brambleholt.Game.Flow.Developer;

public sealed partial class Debug_Variables
{
    /// <summary>While set, leaving the game saves no board and no level progress.</summary>
    [Pending]
    public bool preventSaveOnQuit;
}
