namespace Brambleholt.Game.Boards;

/// <summary>The panel over a locked group of camp cells.</summary>
[Pending]
public sealed partial class UnlockLand_Manager : Component
{
    [Pending]
    public void UnlockLand() { }
}
