/*
 * Keeps the saved values in one SavedValues object held by the running application and exposes
 * them through static properties, so that all scenes and managers share them. InitializeSaves and
 * LoadSaves fill it, play and the wallet methods change it, and the save methods write parts of it
 * back. Assigning a property changes memory only. The focus and save flags and the catalogue
 * reference belong to the component instead, so each manager has its own.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// Opens the save files at start-up, holds the wallet, caps and options that the whole game reads, saves on leaving
/// and replays the time away on return.
/// </summary>
public sealed partial class Save_Manager : Component
{
    public const string Tag = "Save_Manager";

    /// <summary>The starting gem cap. Gems are never capped by the save.</summary>
    const int MaxGems = Saves_Gameplay.maxGemsInit;

    /// <summary>
    /// Null until InitializeSaves has found the catalogue. LoadSpecialOffers and GetTotalStars
    /// accept null, restoring no offers and counting 0 stars.
    /// </summary>
    public Data_Manager? data_Manager;

    /// <summary>True while in the foreground and the time away has been replayed.</summary>
    public bool isFocused = true;

    /// <summary>True while the save on leaving is still due.</summary>
    public bool canSave = true;

    /// <summary>
    /// Fetched from the current application on each access and not cached in a static field, so the
    /// values belong to the application and not to the class.
    /// </summary>
    static SavedValues Values => Application.Current.State<SavedValues>();

    /// <summary>How the old key-value saves are read from disk; made when the saves are opened.</summary>
    public static LegacySaveSettings settings
    {
        // Makes the settings on first read, so code that gets here before InitializeSaves still
        // receives a usable object. InitializeSaves assigns a new one on each run.
        get => Values.settings ??= LegacySettings(LegacySaveLocation.File);
        set => Values.settings = value;
    }

    /// <summary>How they are read from their copies in memory.</summary>
    public static LegacySaveSettings settingsCache
    {
        get => Values.settingsCache ??= LegacySettings(LegacySaveLocation.Cache);
        set => Values.settingsCache = value;
    }

    /// <summary>
    /// Both locations use the same password, looked up again on each call; the location is the sole
    /// difference between the two settings objects.
    /// </summary>
    static LegacySaveSettings LegacySettings(LegacySaveLocation location) =>
        new(location, BuildSettings.Current.Key(LegacyPasswordKey));

    /// <summary>The build setting that holds the password of the old saves.</summary>
    const string LegacyPasswordKey = "legacySaves";

    /// <summary>
    /// The camp's choice, as are the next two options. ReturnRequireOverlap and its siblings decide
    /// which set applies, so game code that asks for the rule in force should go through them.
    /// </summary>
    public static bool requireOverlap
    {
        get => Values.requireOverlap;
        set => Values.requireOverlap = value;
    }

    public static bool preventChainReaction
    {
        get => Values.preventChainReaction;
        set => Values.preventChainReaction = value;
    }

    public static bool preferFiveMergeEggs
    {
        get => Values.preferFiveMergeEggs;
        set => Values.preferFiveMergeEggs = value;
    }

    public static bool tapConfirm
    {
        get => Values.tapConfirm;
        set => Values.tapConfirm = value;
    }

    /// <summary>
    /// The event's choice, paired with requireOverlap. ForSceneKind tests the camp first, then the
    /// event, and answers false in any other scene, whatever is stored in either.
    /// </summary>
    public static bool requireOverlapEvent
    {
        get => Values.requireOverlapEvent;
        set => Values.requireOverlapEvent = value;
    }

    public static bool preventChainReactionEvent
    {
        get => Values.preventChainReactionEvent;
        set => Values.preventChainReactionEvent = value;
    }

    public static bool preferFiveMergeEggsEvent
    {
        get => Values.preferFiveMergeEggsEvent;
        set => Values.preferFiveMergeEggsEvent = value;
    }

    /// <summary>
    /// Like the other indicator flags, filled from the settings preferences by LoadOptions. A value
    /// assigned here lasts until the next load unless the preferences are changed too.
    /// </summary>
    public static bool eggsIndicatorOnce
    {
        get => Values.eggsIndicatorOnce;
        set => Values.eggsIndicatorOnce = value;
    }

    public static bool treasuresIndicatorOnce
    {
        get => Values.treasuresIndicatorOnce;
        set => Values.treasuresIndicatorOnce = value;
    }

    public static bool buildingsIndicatorOnce
    {
        get => Values.buildingsIndicatorOnce;
        set => Values.buildingsIndicatorOnce = value;
    }

    public static bool miscellaneousIndicatorOnce
    {
        get => Values.miscellaneousIndicatorOnce;
        set => Values.miscellaneousIndicatorOnce = value;
    }

    public static bool consumablesIndicatorOnce
    {
        get => Values.consumablesIndicatorOnce;
        set => Values.consumablesIndicatorOnce = value;
    }

    public static bool itemSelectionInfoState
    {
        get => Values.itemSelectionInfoState;
        set => Values.itemSelectionInfoState = value;
    }

    /// <summary>
    /// The arrow flags come from Prefs_Saves, unlike the options above, which come from
    /// Prefs_Settings. A change that should last has to reach that store.
    /// </summary>
    public static bool showOrbArrow
    {
        get => Values.showOrbArrow;
        set => Values.showOrbArrow = value;
    }

    public static bool showNestArrow
    {
        get => Values.showNestArrow;
        set => Values.showNestArrow = value;
    }

    public static bool showFloaterArrow
    {
        get => Values.showFloaterArrow;
        set => Values.showFloaterArrow = value;
    }

    public static bool showHealExtenderArrow
    {
        get => Values.showHealExtenderArrow;
        set => Values.showHealExtenderArrow = value;
    }

    public static string analyticsVersion
    {
        get => Values.analyticsVersion;
        set => Values.analyticsVersion = value;
    }

    /// <summary>The very record inside the gameplay save.</summary>
    public static CampaignMapValues campaignMapValues
    {
        get => Values.campaignMapValues;
        set => Values.campaignMapValues = value;
    }

    /// <summary>The very record inside the gameplay save.</summary>
    public static EnergyValues energyValues
    {
        get => Values.energyValues;
        set => Values.energyValues = value;
    }

    public static int stars
    {
        get => Values.stars;
        set => Values.stars = value;
    }

    /// <summary>
    /// Derived from the catalogue at each load, so an assigned value does not survive the next one.
    /// </summary>
    public static int totalStars
    {
        get => Values.totalStars;
        set => Values.totalStars = value;
    }

    public static int totalPower
    {
        get => Values.totalPower;
        set => Values.totalPower = value;
    }

    /// <summary>
    /// Assigning here bypasses the cap. SetGold goes through Credit: with 950 held and a cap of
    /// 1000, adding 100 takes in 50, leaves 1000 and sends 50 to the board if there is one.
    /// </summary>
    public static int gold
    {
        get => Values.gold;
        set => Values.gold = value;
    }

    public static int minerals
    {
        get => Values.minerals;
        set => Values.minerals = value;
    }

    public static int gems
    {
        get => Values.gems;
        set => Values.gems = value;
    }

    /// <summary>
    /// The base cap, before the storage bonus. GetMaxGold adds the percentage and drops the
    /// fraction: 1010 with 25 percent is 1262.5, so the cap is 1262.
    /// </summary>
    public static int maxGold
    {
        get => Values.maxGold;
        set => Values.maxGold = value;
    }

    public static int maxMinerals
    {
        get => Values.maxMinerals;
        set => Values.maxMinerals = value;
    }

    /// <summary>
    /// LoadGameplay sets this back to the constant on each load; it is not read from the save.
    /// </summary>
    public static int maxGems
    {
        get => Values.maxGems;
        set => Values.maxGems = value;
    }

    /// <summary>Percent off the shop's eggs at the camp.</summary>
    public static float priceDiscountEggs
    {
        get => Values.priceDiscountEggs;
        set => Values.priceDiscountEggs = value;
    }

    /// <summary>
    /// A percentage and not a factor: GetPriceDiscountTreasures turns 15 into 0.85 at the camp and
    /// answers 1 elsewhere. Buildings and miscellaneous goods work the same way.
    /// </summary>
    public static float priceDiscountTreasures
    {
        get => Values.priceDiscountTreasures;
        set => Values.priceDiscountTreasures = value;
    }

    public static float priceDiscountBuildings
    {
        get => Values.priceDiscountBuildings;
        set => Values.priceDiscountBuildings = value;
    }

    public static float priceDiscountMiscellaneous
    {
        get => Values.priceDiscountMiscellaneous;
        set => Values.priceDiscountMiscellaneous = value;
    }

    /// <summary>Percent more gold storage.</summary>
    public static float increaseGoldStoragePerc
    {
        get => Values.increaseGoldStoragePerc;
        set => Values.increaseGoldStoragePerc = value;
    }

    /// <summary>
    /// GetMaxMinerals computes the cap from this on each call, so a change takes effect at once
    /// without touching maxMinerals.
    /// </summary>
    public static float increaseMineralStoragePerc
    {
        get => Values.increaseMineralStoragePerc;
        set => Values.increaseMineralStoragePerc = value;
    }

    /// <summary>
    /// The saved purchase and timing state, matched to the authored offers by type. Replacing the
    /// list does not update the catalogue's offers; LoadSpecialOffers does that.
    /// </summary>
    public static List<SpecialOfferValues> specialOfferValues
    {
        get => Values.specialOfferValues;
        set => Values.specialOfferValues = value;
    }

    /// <summary>The saved values of this run of the game, refilled at each start-up and after a cloud restore.</summary>
    sealed class SavedValues
    {
        /// <summary>
        /// Null means not made yet, which is what the properties' first read tests for.
        /// </summary>
        public LegacySaveSettings? settings;
        public LegacySaveSettings? settingsCache;
        /// <summary>
        /// The options and flags below are false until LoadOptions has run, so an early reader sees
        /// each of them as off.
        /// </summary>
        public bool requireOverlap;
        public bool preventChainReaction;
        public bool preferFiveMergeEggs;
        public bool tapConfirm;
        public bool requireOverlapEvent;
        public bool preventChainReactionEvent;
        public bool preferFiveMergeEggsEvent;
        public bool eggsIndicatorOnce;
        public bool treasuresIndicatorOnce;
        public bool buildingsIndicatorOnce;
        public bool miscellaneousIndicatorOnce;
        public bool consumablesIndicatorOnce;
        public bool itemSelectionInfoState;
        public bool showOrbArrow;
        public bool showNestArrow;
        public bool showFloaterArrow;
        public bool showHealExtenderArrow;
        public string analyticsVersion = "";
        /// <summary>
        /// Placeholders that keep early readers from meeting null. LoadGameplay replaces both
        /// records, so a reference taken before loading is not the one that the save writes.
        /// </summary>
        public CampaignMapValues campaignMapValues = new();
        public EnergyValues energyValues = new();
        public int stars;
        public int totalStars;
        public int totalPower;
        public int gold;
        public int minerals;
        public int gems;
        /// <summary>
        /// The caps start at the gameplay save's initial values and not at zero. With a cap of
        /// zero, a credit made before loading would overflow in full.
        /// </summary>
        public int maxGold = Saves_Gameplay.maxGoldInit;
        public int maxMinerals = Saves_Gameplay.maxMineralsInit;
        public int maxGems = MaxGems;
        /// <summary>
        /// Zero percent is the neutral start: the price factors come out as 1 and the storage caps
        /// equal their base.
        /// </summary>
        public float priceDiscountEggs;
        public float priceDiscountTreasures;
        public float priceDiscountBuildings;
        public float priceDiscountMiscellaneous;
        public float increaseGoldStoragePerc;
        public float increaseMineralStoragePerc;
        public List<SpecialOfferValues> specialOfferValues = [];
    }
}
