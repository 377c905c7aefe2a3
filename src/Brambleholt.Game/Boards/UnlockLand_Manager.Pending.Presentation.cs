namespace Brambleholt.Game.Boards;

public sealed partial class UnlockLand_Manager
{
    /// <summary>The panel has opened its land already.</summary>
    [Pending]
    public bool isUsed;

    [Pending]
    public void Initialize(int currentPower) { }
}
