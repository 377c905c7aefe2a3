namespace Brambleholt.Game.Entities.Merging;

public partial class CommandEntityMerge
{
    [Pending]
    public void OnMergeTweenUpdate() { }

    [Pending]
    public void OnMergeTweenFinished() { }
}
