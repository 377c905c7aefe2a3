/*
 * Declares the health, healing and key members of the cell, marked Pending. Position and State
 * read through to stored values, while the lookups answer null and the other checks false.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    [Pending]
    public HealthState healthState;

    [Pending]
    public int health;

    [Pending]
    public int healthNeeded;

    /// <summary>
    /// An arriving orb takes its full points off this, surplus included: 4 points on health 3 of 5
    /// subtract 4 and leave 2 spare.
    /// </summary>
    [Pending]
    public int healingPointsArriving;

    [Pending]
    public bool hasEnoughParticles;

    [Pending]
    public Node? healthBarObject;

    [Pending]
    public bool isKey;

    [Pending]
    public ItemData? keyItemData;

    [Pending]
    public Vector2Int position => Position;

    [Pending]
    public HealthState State => healthState;

    [Pending]
    public Vector3 WorldPos => Vector3.Zero;

    [Pending]
    public bool IsAlive => false;

    [Pending]
    public Item? Child => null;

    [Pending]
    public bool IsAccessible(Land? excludeNeighbor) => false;

    [Pending]
    public LandHealthGroup? GetHealthGroup() => null;

    [Pending]
    public LandDistanceGroup? GetDistanceGroupFrom(Vector2Int cell) => null;

    [Pending]
    public void HealFromHealingParticles(int healingPoints) { }

    [Pending]
    public SpriteRenderer? FindKeyDecorChild() => null;
}
