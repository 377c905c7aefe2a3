/*
 * Defines the small records and enums that a definition is made of: its shadow, collider, context,
 * jar, bubble, tapping, harvesting and attacking. The records are plain holders of settable
 * values, and DataTappable leads through its spawn chances to further definitions.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class ShadowHotspot
{
    [Pending]
    public Vector2 pos { get; set; }

    [Pending]
    public int angle { get; set; }

    [Pending]
    public float scaleX { get; set; }

    [Pending]
    public float scaleY { get; set; }

    [Pending]
    public int order { get; set; }
}

/// <summary>
/// Box is 0 and so the default of an unset value, while None is -1 and must be written out.
/// </summary>
[Pending]
public enum ColliderType
{
    None = -1,
    Box = 0,
    Polygon = 1,
    Circle = 2,
}

/// <summary>
/// CampAndLevels is 0, so an unset value permits both places.
/// </summary>
[Pending]
public enum RemovableType
{
    CampAndLevels = 0,
    Camp = 1,
    Levels = 2,
}

[Pending]
public sealed partial class DataContext
{
    /// <summary>
    /// Returns this same object, so a change made through the result shows in the source too.
    /// </summary>
    [Pending]
    public DataContext Copy() => this;

    [Pending]
    public bool premiumEntity { get; set; }

    [Pending]
    public string entityInfoGUID { get; set; } = "";
}

[Pending]
public sealed partial class DataJarSpawner
{
    [Pending]
    public Vector2 offset { get; set; }

    [Pending]
    public float customScale { get; set; }
}

[Pending]
public sealed partial class DataBubble
{
    [Pending]
    public bool enabled { get; set; }
}

[Pending]
public sealed partial class DataTappable
{
    [Pending]
    public bool enabled { get; set; }

    /// <summary>
    /// Starts empty, so it can be looped over without a null check.
    /// </summary>
    [Pending]
    public Hotspot[] hotspots { get; set; } = [];

    /// <summary>
    /// Order matters to nests: their chain is read from the first entry.
    /// </summary>
    [Pending]
    public List<SpawnChance> spawnChances { get; set; } = [];
}

[Pending]
public sealed partial class SpawnChance
{
    /// <summary>
    /// May be null, so a reader of a chance has to check it before asking for its chain.
    /// </summary>
    [Pending]
    public EntityData? spawnItem { get; set; }
}

[Pending]
public sealed partial class Hotspot;

[Pending]
public sealed partial class DataHarvest
{
    [Pending]
    public Vector2 carryHotspot { get; set; }
}

[Pending]
public sealed partial class DataAttack
{
    [Pending]
    public Vector2 attackHotspot { get; set; }
}
