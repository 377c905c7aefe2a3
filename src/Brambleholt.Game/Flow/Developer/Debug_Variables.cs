namespace Brambleholt.Game.Flow.Developer;

/// <summary>
/// The developer switches. A player's build forces every switch that the game reads off when the component is
/// made; only a run with the developer tools switched on keeps what the developer set.
/// </summary>
public sealed partial class Debug_Variables : Component
{
    public const float DefaultLandLockedTransparency = 0.25f;
    const int FreeGameplayAmount = 1_000_000;

    // Editor.
    public bool enableFastMode;

    // Scene.
    public bool isCamp;
    public bool isEvent;
    public bool unlockCamp;
    public bool paintGridAlive;
    public bool paintCloudsWithUID;
    public bool discoverAllItems;
    public bool forceAllGodsUnlocked;
    public bool forceAllEggsOwnedAtCamp;
    public bool forceAllEggsUnlocked;
    public bool forceAllTreasuresUnlocked;
    public bool forceAllBuildingsUnlocked;
    public bool forceAllMiscellaneousUnlocked;

    // Map.
    public bool unlockCampaign;
    public int selectedLevel = -1;
    public bool unlockChallengeLevels;

    // Saves.
    public bool preventSaveOnQuit;
    public bool preventAutoLoad;
    public bool clearSavesOnPlay;

    // Creatures.
    public bool dummyCreatures;
    public bool increaseCreatureMovement;
    public bool decreaseCreatureStamina;
    public bool increaseCreatureStamina;
    public bool decreaseCreatureAttack;
    public bool increaseCreatureAttack;
    public bool increaseHarvestablePos;
    public bool quickRecoverCreatures;
    public int quickRecoverCreatures_Time = 20;

    // Events.
    public bool developmentEnvironment;
    public bool overrideLevelID;
    public bool overrideEventTowerUnlocked;
    public bool ignoreEventStore;
    public bool showCompletionOffer;

    // Special offers.
    public bool ignoreLevelRequirement;
    public bool quickSpecialOffers;
    public float quickSpecialOffers_Hours;
    public DebugSpecialOfferType specialOffersToDebug;
    public bool ignoreExpired;
    public bool ignoreLastShowDate;
    public bool ignorePurchased;
    public bool setTime;

    /// <summary>Day, month and year.</summary>
    public (int day, int month, int year) overrideCurrentDate_dmy;
    public bool ignoreOldUserOfferTime;

    // Daily gem packs.
    public bool quickDailyGemPacks;
    public int dailyGemPackCooldownSeconds = 10;
    public int maxNumberOfDailyDailyGemPacks = 5;

    // Other.
    public bool preventMarvelCreated;
    public bool preventArrowsAutoSpawn;
    public float landLockedTransparency = DefaultLandLockedTransparency;

    // Headers over entities.
    public bool showActorHeader;
    public bool showActorDetails;
    public bool showActorFooter;
    public bool showItemHeader;
    public bool showItemDetails;
    public bool showItemFooter;

    // Drawing the grid.
    public bool showGizmos;
    public bool gizmoGrid;
    public bool gizmoDeadLands;
    public bool gizmoEmptyDeadLands;
    public bool gizmoItemBounds;
    public bool gizmoLandbaseSubtypes;
    public bool gizmoKeys;
    public bool gizmoAllKeys;
    public int gizmoKeyId = 1;
    public bool gizmoKeyIgnoreLocked;
    public bool gizmoKeyAllow5Merge;
    public bool showKeyItemNames;
    public KeyUnlockItem[] keyUnlockItems = [];

    /// <summary>Which item opens the lands of a key.</summary>
    public sealed record KeyUnlockItem(int keyId, ItemData itemData);

    protected override void OnCreate()
    {
        if (!DeveloperTools.IsOn)
            ForceReleaseValues();
        if (enableFreeGameplay)
            SetFreeGameplay();
    }

    protected override void OnStart()
    {
        if (enableFreeGameplay)
            SetFreeGameplayConsumables();
    }

    /// <summary>Switches off everything that the game reads, whatever the developer set.</summary>
    void ForceReleaseValues()
    {
        enableFastMode = false;
        isCamp = isEvent = unlockCamp = paintGridAlive = paintCloudsWithUID = discoverAllItems = false;
        forceAllGodsUnlocked = forceAllEggsOwnedAtCamp = forceAllEggsUnlocked = forceAllTreasuresUnlocked = false;
        forceAllBuildingsUnlocked = forceAllMiscellaneousUnlocked = false;
        unlockCampaign = unlockChallengeLevels = false;
        selectedLevel = -1;
        preventSaveOnQuit = preventAutoLoad = clearSavesOnPlay = false;
        dummyCreatures = increaseCreatureMovement = decreaseCreatureStamina = increaseCreatureStamina = false;
        decreaseCreatureAttack = increaseCreatureAttack = increaseHarvestablePos = quickRecoverCreatures = false;
        developmentEnvironment = overrideLevelID = overrideEventTowerUnlocked = false;
        ignoreEventStore = showCompletionOffer = false;
        showActorHeader = showActorDetails = showActorFooter = false;
        showItemHeader = showItemDetails = showItemFooter = false;
        ignoreLevelRequirement = quickSpecialOffers = ignoreExpired = ignoreLastShowDate = ignorePurchased = false;
        overrideCurrentDate_dmy = default;
        ignoreOldUserOfferTime = quickDailyGemPacks = preventMarvelCreated = preventArrowsAutoSpawn = false;
        showGizmos = gizmoGrid = gizmoDeadLands = gizmoItemBounds = gizmoLandbaseSubtypes = false;
    }

    /// <summary>Opens every egg, treasure, building and other thing of the shop to the developer.</summary>
    public void SetFreeGameplay() =>
        forceAllEggsUnlocked =
            forceAllTreasuresUnlocked =
            forceAllBuildingsUnlocked =
            forceAllMiscellaneousUnlocked =
                true;

    /// <summary>Fills the wallet and both storages to a million, saved and in play at once.</summary>
    public static void SetFreeGameplayConsumables()
    {
        Saves_Gameplay.SaveGold(Save_Manager.gold = FreeGameplayAmount);
        Saves_Gameplay.SaveMinerals(Save_Manager.minerals = FreeGameplayAmount);
        Saves_Gameplay.SaveGems(Save_Manager.gems = FreeGameplayAmount);
        Saves_Gameplay.SaveMaxGold(Save_Manager.maxGold = FreeGameplayAmount);
        Saves_Gameplay.SaveMaxMinerals(Save_Manager.maxMinerals = FreeGameplayAmount);
    }

    // What a build turns on for the whole run. None of them is on in any build made so far.
    public static bool enableFreeGameplay => false;
    public static bool enableFastProgress => false;
    public static bool eventDevelopmentMode => false;
    public static bool debugNotifications => false;

    public static bool ReturnFreeGameplay() => enableFreeGameplay;

    public static bool ReturnFastProgress() => enableFastProgress;

    public static bool ReturnEventDevelopmentMode() => eventDevelopmentMode;

    public static bool ReturnDebugNotifications() => debugNotifications;
}
