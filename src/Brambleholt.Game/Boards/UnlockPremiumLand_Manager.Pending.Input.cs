namespace Brambleholt.Game.Boards;

/// <summary>The panel of a camp premium land that opens with medals.</summary>
public sealed partial class UnlockPremiumLand_Manager : Component
{
    [Pending]
    public void UnlockEffectPremiumLand() { }

    [Pending]
    public void CheckUnlockLand(int currentStars) { }

    [Pending]
    public void Localize(int currentStars) { }
}
