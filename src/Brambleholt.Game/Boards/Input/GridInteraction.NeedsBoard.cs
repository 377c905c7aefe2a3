/*
 * Declares board fields marked [Pending] and gives none of them a usable value. The null!
 * initialisers only quiet the compiler: such a field is still null until something assigns it, and
 * using it earlier throws.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public Func<Item> activeItemTemplate = null!;

    [Pending]
    public Func<Actor> activeActorTemplate = null!;

    [Pending]
    public Func<Land> activeLandTemplate = null!;

    [Pending]
    public Func<LandIndicator> activeLandIndicatorTemplate = null!;

    [Pending]
    public Func<LandIndicator> activeLandIndicatorEventTemplate = null!;

    [Pending]
    public ActorData bubbleActor = null!;

    [Pending]
    public ActorData bubbleChest = null!;

    /// <summary>
    /// The one reference here typed as nullable, so callers must handle a board without an event
    /// tower.
    /// </summary>
    [Pending]
    public ActorData? eventTower;

    [Pending]
    public ItemData goldRemnant = null!;

    [Pending]
    public ItemData mineralRemnant = null!;

    [Pending]
    public ItemData superbEgg = null!;

    [Pending]
    public EntityGroup magicPotionRemnants = null!;

    [Pending]
    public LayerSet layerMask_actors;

    /// <summary>
    /// Value types need no null!; unassigned offsets read as zero, so a missing value shows up as a
    /// misplaced object rather than an exception.
    /// </summary>
    [Pending]
    public Vector3 canvasGetItemOffset;

    [Pending]
    public float cameraSpawnOffsetX;

    [Pending]
    public float cameraOffsetYTop;

    [Pending]
    public float cameraOffsetYBot;

    [Pending]
    public float cameraOffsetYTopBubble;

    [Pending]
    public Vector2 bubbleRandomOffset;

    [Pending]
    public Vector2 creatureSpawnOffset;

    [Pending]
    public Vector2 creatureSpawnOffset_ads;

    [Pending]
    public Vector2 bonusBubbleSpawnOffsetX;

    [Pending]
    public Vector2 bonusBubbleSpawnOffsetY;
}
