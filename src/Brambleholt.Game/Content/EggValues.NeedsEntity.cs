/*
 * Holds where an egg kind is drawn, as position and scale pairs: one for the creature book, and in
 * the shop one for the egg and another for its nest.
 */
namespace Brambleholt.Game.Content;

[Pending]
public sealed partial class EggValues
{
    [Pending]
    public EggBookValues eggBookValues { get; set; } = new();

    [Pending]
    public EggShopValues eggShopValues { get; set; } = new();
}

[Pending]
public sealed partial class EggBookValues
{
    [Pending]
    public Vector3 uiPosition { get; set; }

    [Pending]
    public Vector3 uiScale { get; set; }
}

[Pending]
public sealed partial class EggShopValues
{
    [Pending]
    public Vector3 uiPosition { get; set; }

    [Pending]
    public Vector3 uiScale { get; set; }

    [Pending]
    public Vector3 uiPositionNest { get; set; }

    [Pending]
    public Vector3 uiScaleNest { get; set; }
}
