/*
 * Declares layout and state members of the cell, marked Pending. Setting position writes through
 * to Position, while the queries give fixed answers, such as NONE for State, and the methods leave
 * the cell unchanged.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>The cell, as the layout writes it.</summary>
    [Pending]
    public Vector2Int position
    {
        set => Position = value;
    }

    /// <summary>
    /// Null until Init assigns it, which must happen before the start step looks up the painted
    /// item in its items.
    /// </summary>
    [Pending]
    public Elevation elevation = null!;

    /// <summary>
    /// InitDisplayObjects takes this from the elevation's place in the level's list; sorting order
    /// is multiplied from it.
    /// </summary>
    [Pending]
    public int elevationIndex;

    [Pending]
    public bool isKey;

    [Pending]
    public int keyUID;

    [Pending]
    public HealthState State => HealthState.NONE;

    [Pending]
    public bool IsAlive => false;

    [Pending]
    public bool IsAvailable => false;

    [Pending]
    public Vector3 WorldPos => Vector3.Zero;

    [Pending]
    public bool IsVisiblePremiumLand() => false;

    [Pending]
    public bool Init(
        Vector2Int position,
        Sprite? landSprite,
        Color landColor,
        Tile? landTile,
        Elevation elevation,
        GameLogicManager logic,
        bool preview
    ) => false;

    [Pending]
    public void SetHealthState(
        HealthState state,
        int healthNeeded,
        int initialHealth,
        bool animateHealing,
        bool addScore
    ) { }

    [Pending]
    public void DisableKeyVisuals() { }

    [Pending]
    public void RefreshTileAndEarth(bool refreshNeighbors) { }
}
