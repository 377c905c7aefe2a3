/*
 * Adds a pending unlock effect with an empty body to the panel.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class UnlockPremiumLand_Manager
{
    [Pending]
    public void UnlockEffectPremiumLand() { }
}
