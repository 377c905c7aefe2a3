/*
 * Supplies the values that the rest of the class and other board code read: node-building
 * delegates, tag strings, art, entity definitions, offsets and limits. Fields with an initialiser
 * work as they stand; nullable ones start as null and the other numbers and vectors at zero, so a
 * reader has to cope with an unset value. OnCreate shows the pattern, building the arrow only when
 * its template is present. Templates are delegates rather than finished nodes, so nothing is
 * created until one is called.
 */
namespace Brambleholt.Game.Boards.Input;

// The board scene's authored tuning: templates, tags, special definitions and the tables that the board, its
// items and its creatures read. The scene sets these as it is built; nothing in play writes them.
public sealed partial class GridInteraction
{
    /// <summary>
    /// A lookup by tag, like the one OnCreate makes for GameLogicManager, matches on the string, so
    /// the scene's node has to carry exactly this text.
    /// </summary>
    public const string Tag = "GridInteraction";

    // Templates: each builds a fresh copy and hands back its root.
    public Func<Item>? activeItemTemplate;
    /// <summary>
    /// No default exists for actors or items, because their templates start as null; a caller must
    /// have one assigned before it builds either.
    /// </summary>
    public Func<Actor>? activeActorTemplate;
    /// <summary>
    /// The node is made first and the component added to it; the delegate's type shows that Add
    /// hands back the component, so callers get the Land and reach its node from there.
    /// </summary>
    public Func<Land> activeLandTemplate = () => new Node("Land").Add(new Land());
    public Func<LandIndicator> activeLandIndicatorTemplate = () => new Node("Land Indicator").Add(new LandIndicator());
    /// <summary>
    /// The default matches the ordinary indicator, node name included, so a search by name cannot
    /// tell the two apart; only a replaced template makes events look different.
    /// </summary>
    public Func<LandIndicator> activeLandIndicatorEventTemplate = () =>
        new Node("Land Indicator").Add(new LandIndicator());
    /// <summary>
    /// The two locked-land defaults differ only in the name given to the renderer, and neither has
    /// a sprite set here.
    /// </summary>
    public Func<SpriteRenderer> activeLockedLandTemplate = () => new SpriteRenderer().Named("ActiveLandLocked");
    public Func<SpriteRenderer> activeLockedLandEventTemplate = () =>
        new SpriteRenderer().Named("ActiveLandLockedEvent");
    public Func<Node>? eventLandLockTemplate;
    public Func<Node>? jarItemTemplate;
    /// <summary>
    /// OnCreate calls this once, switches the new node off, hangs it under this node and keeps its
    /// MoveTargetMarker as arrowPoint. Left null, arrowPoint stays null too, so its users must
    /// check for that.
    /// </summary>
    public Func<Node>? arrowPointTemplate;
    public Func<Node>? waterLayerTemplate;
    public Func<Node>? entityInfoTemplate;

    /// <summary>
    /// These tags are plain strings, so the compiler cannot catch one that differs from the tag on
    /// a template's child; change both together.
    /// </summary>
    public string templateSpriteChildTag = "TemplateSprite";
    public string templateSkeletonChildTag = "TemplateSkeleton";
    public string templateShadowChildTag = "TemplateShadow";
    public string templateCustomParticleAChildTag = "TemplateCustomParticleA";
    public string templateCustomParticleBChildTag = "TemplateCustomParticleB";
    public string templateCustomParticleCChildTag = "TemplateCustomParticleC";
    public string templateLockChildTag = "TemplateLock";
    public string TappableChildTag = "TappableChild";
    public string templateLandLockedChildTag = "TemplateLandLocked";
    public string templateLandBaseChildTag = "TemplateLandBase";
    public string templateLandBaseUnderwaterChildTag = "TemplateLandBaseUnderwater";

    // The jar look of each footprint size.
    public CustomJar customJar_1x1 = new();
    /// <summary>
    /// Each size owns a separate CustomJar, so tuning one leaves the others as they were.
    /// </summary>
    public CustomJar customJar_1x2 = new();
    public CustomJar customJar_2x1 = new();
    public CustomJar customJar_2x2 = new();
    public CustomJar customJar_2x3 = new();
    public CustomJar customJar_3x2 = new();
    public CustomJar customJar_3x3 = new();

    // Sprites, materials and colours.
    public Sprite? background_bubble_gold;
    public Sprite? background_bubble_gold_light;
    public Sprite? background_bubble_green;
    public Sprite? background_bubble_purple;
    public Sprite? background_bubble_red;
    public Sprite? forground_bubble_rewards;
    public Sprite? harvestHotspotSprite;
    public Sprite? attackHotspotSprite;
    public Material defaultMaterial = Material.Land;
    /// <summary>
    /// Unlike defaultMaterial this one may be null, so a reader has to allow for no material even
    /// though it starts with one.
    /// </summary>
    public Material? itemAliveMaterial = Material.Ordinary;
    public Color waterLevelCamBG;
    public LandSmartTile? lockedGrassTile;
    public Sprite? lockedPremiumCloudSprite;
    public Sprite? lockedEventKey;
    /// <summary>
    /// Lists here start empty rather than null, so code may loop over them without a check and
    /// simply finds nothing.
    /// </summary>
    public List<Sprite> lockedEventClouds = [];
    public Sprite? eventClockSprite;
    public Sprite? houseAdImage;
    public Sprite? houseGemImage;
    public Sprite? rewardUnlimitedBG;
    public Sprite? rewardUniqueBG;
    public Sprite? rewardUniqueGemsBG;
    public Sprite? rewardUnlimitedFG;
    public Sprite? rewardUniqueFG;
    public Sprite? rewardUniqueGemsFG;
    public Sprite? rewardBarBG;
    public Func<SkinUnlockDummy>? skinUnlockDummy;

    // Definitions with rules of their own.
    public EntityGroup? magicPotionRemnants;
    public ItemData? goldRemnant;
    public ItemData? mineralRemnant;
    public ItemData? medalTutorial;
    public ItemData? changeToCreature;
    public ItemData? superbEgg;
    public ItemData? creatureToSpawnData;
    public ItemData? bone_1;
    public ItemData? grass_1;
    public ItemData? sortAllBubbles;
    public List<ItemData> bonusItems = [];
    public ActorData? bubbleActor;
    public ActorData? bubbleChest;
    public ActorData? rainCloud;
    public ActorData? zeus;
    public ActorData? thor;
    public ActorData? aphrodite;
    public Vector3 eventTowerStartPosition;
    public Chain? pointsChain;
    public Chain? coinChain;
    public Chain? mineralChain;
    public Chain? divineTreesChain;
    public Chain? orbChain;
    public Chain? pegasusChain;
    public Chain? gemChain;
    public ActorData? dailyGemPack;
    public List<Chain> notSeriazableChains = [];
    public List<EntityData> notSeriazableDatas = [];

    /// <summary>The physics layer that the colliders of actors stand on, so that queries can find creatures alone.</summary>
    public const int ActorsLayer = 1;

    /// <summary>
    /// Built from ActorsLayer, so a change to that constant moves the mask with it; colliders
    /// placed on the old number would then drop out of queries that use this mask.
    /// </summary>
    public LayerSet layerMask_actors = LayerSet.Of(ActorsLayer);
    public ActorData? eventTower;
    public ItemData? energyTower;
    public Vector3 energyTowerBubblePosition;

    // Board numbers.
    public int elevationMultiplier = 10;
    /// <summary>
    /// Without an initialiser these offsets and orders start at 0, which adds nothing until the
    /// scene sets them.
    /// </summary>
    public int addedOrderForIndicators_Simple;
    public int addedOrderForItems_Simple;
    public float cameraSpawnOffsetX;
    public float cameraOffsetYTop;
    public float cameraOffsetYBot;
    public float cameraOffsetYTopBubble;
    public List<LandHealthGroup> landHealthGroups = [];
    public List<LandDistanceGroup> landDistanceGroups = [];
    public List<LandBaseType> landbaseTypes = [];
    public Vector2 agentHarvestIdleTime;
    public Vector2 agentWanderIdleTime;
    public float agentWanderSpeedMultiplier;
    public float agentMaxMergeDistance;
    /// <summary>
    /// The two blink times bound one range, from 1 to 10 by default; keep the minimum at or below
    /// the maximum when tuning either.
    /// </summary>
    public float minBlinkTime = 1;
    public float maxBlinkTime = 10;
    public Vector2 bubbleCycleItemDelay;
    public float bubbleTargetSpriteMultiplier;
    public Vector2 bubbleRandomOffset;
    public Vector2 creatureSpawnOffset;
    public Vector2 creatureSpawnOffset_ads;
    public Vector2 bonusBubbleSpawnOffsetX;
    public Vector2 bonusBubbleSpawnOffsetY;
    public Vector2 creatureHarvestItemSize;
    public Vector3 canvasGetItemOffset;
    public Vector3 canvasCreatureNameOffset;
    public Vector3 canvasArrowOffset;
    public Vector3 canvasArrowOffset_Orbs;
    public Vector3 canvasArrowOffset_Nests;
    public Vector3 canvasArrowOffset_Floaters;
    public Vector3 canvasArrowOffset_HealExtender;
    public Vector3 canvasMergeCounterOffset;
    public Vector3 canvasEnergyTowerUpgraded;
    /// <summary>
    /// Z stays 0, the same plane that OnBoard and TapMoveActor put their targets on.
    /// </summary>
    public Vector3 dailyGemPackSpawnPos = new(-2, -2.15f, 0);

    /// <summary>How an entity of one footprint size looks in its jar.</summary>
    public sealed class CustomJar
    {
        public Func<Node>? jarTemplate;
        /// <summary>
        /// A new jar draws its sprite at nine tenths while the item scale stays at 1, so the two
        /// can be tuned apart.
        /// </summary>
        public float targetSpriteScale = 0.9f;
        public float targetItemScale = 1;
        public bool isCircle;
        public Vector3 canvasOffset;
        /// <summary>
        /// Starts as the zero vector, not one, so a jar whose canvas is to be seen needs a scale
        /// set.
        /// </summary>
        public Vector3 canvasScale;
    }
}
