/*
 * Declares an egg kind's egg and nest items and its shop values, with an ownership query that
 * answers false for every kind.
 */
namespace Brambleholt.Game.Content;

public sealed partial class EggValues
{
    [Pending]
    public ItemData eggData { get; set; } = null!;

    [Pending]
    public ItemData nestData { get; set; } = null!;

    [Pending]
    public EggShopValues eggShopValues { get; set; } = new();

    [Pending]
    public bool GetOwnedAtCamp() => false;

    [Pending]
    public sealed partial class EggShopValues
    {
        public bool eggShop { get; set; }
    }
}
