namespace Brambleholt.Game.Boards;

/// <summary>The panel over a premium land.</summary>
[Pending]
public sealed partial class UnlockPremiumLand_Manager : Component
{
    [Pending]
    public void UnlockEffectPremiumLand() { }
}
