namespace Brambleholt.Game.Boards;

/// <summary>A camp panel that opens its lands once the creatures are strong enough.</summary>
public sealed partial class UnlockLand_Manager : Component
{
    [Pending]
    public void CheckUnlockLand(int currentPower) { }

    [Pending]
    public void Localize(int currentPower) { }
}
