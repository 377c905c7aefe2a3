namespace Brambleholt.Game.Flow.Developer;

public sealed partial class Debug_Variables
{
    /// <summary>While set, no help arrow comes up by itself.</summary>
    [Pending]
    public bool preventArrowsAutoSpawn;
}
