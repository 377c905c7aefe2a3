namespace Brambleholt.Game.Entities.Jobs;

public sealed partial class JobHarvest
{
    /// <summary>The job was started without a user's drop.</summary>
    [Pending]
    public bool auto;
}
