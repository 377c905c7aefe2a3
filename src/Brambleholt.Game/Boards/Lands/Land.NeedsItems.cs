/*
 * Declares the members that deal with a cell's item, claim, key and health, marked Pending. The
 * state sits in plain fields; the properties answer null, zero or false, and their setters discard
 * the value.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    [Pending]
    public int elevationIndex;

    [Pending]
    public SpriteRenderer thisSpriteRenderer = null!;

    [Pending]
    public HealthState healthState;

    [Pending]
    public bool isKey;

    [Pending]
    public ItemData? keyItemData;

    [Pending]
    public int keyUID;

    /// <summary>
    /// Change this through Claim in Land.Occupants, since a direct write would skip the occupation
    /// events.
    /// </summary>
    [Pending]
    public Item? claimedByChild;

    [Pending]
    public int HealthUntilHealed => 0;

    [Pending]
    public bool IsAlive => false;

    [Pending]
    public bool IsAvailable => false;

    [Pending]
    public bool IsClaimed => false;

    [Pending]
    public bool HasChild => false;

    [Pending]
    public Item? Child
    {
        get => null;
        set { }
    }

    [Pending]
    public Item? Claim
    {
        get => null;
        set { }
    }

    [Pending]
    public void SetHealthState(
        HealthState state,
        int healthNeeded,
        int initialHealth,
        bool animateHealing,
        bool addScore
    ) { }

    [Pending]
    public void OnLandHealAnimationComplete() { }

    [Pending]
    public bool IsPremiumLand() => false;

    [Pending]
    public bool GetLandRangeFromHere(Vector2Int range, bool includeMe, out List<Land> lands)
    {
        // The list is empty rather than null, so a caller such as IsFootprintFree can count it
        // without a null check.
        lands = [];
        return false;
    }
}
