namespace Brambleholt.Game.Entities.Items;

public partial class CommandItemMove
{
    [Pending]
    public void OnMoveTweenUpdate() { }

    [Pending]
    public void OnMoveTweenUpdateNoLand() { }

    [Pending]
    public void OnMoveTweenFinished() { }
}
