namespace Brambleholt.Game.Boards.Lands;

/// <summary>The panel of a camp premium land that opens with medals.</summary>
public sealed partial class UnlockPremiumLand_Manager : Component
{
    [Pending]
    public void CheckUnlockLand(int currentStars) { }

    [Pending]
    public void Localize(int currentStars) { }
}
