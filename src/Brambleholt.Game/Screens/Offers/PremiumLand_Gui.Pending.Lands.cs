/*
 * Holds a node and a collider for each of three numbered lands; all are nullable, so check them
 * before use.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class PremiumLand_Gui
{
    [Pending]
    public Node? premiumLocked_1;

    [Pending]
    public Node? premiumLocked_2;

    [Pending]
    public Node? premiumLocked_3;

    [Pending]
    public Collider? collider_1;

    [Pending]
    public Collider? collider_2;

    [Pending]
    public Collider? collider_3;
}
