/*
 * Holds the player's main progress in one GameplayValues record, the root of GameplayFile, and the
 * setters write that record out whole. Counters, texts and times sit in three dictionaries under
 * constant names: the Save methods go through SaveIntValue, SaveStringValue or SaveDateTimeValue,
 * and the Load methods read memory and fall back to a default. GameplayFile supplies the save-file
 * base class with the validity check, repair, bounds, defaults and migration, largely by calling
 * the static methods of the outer class.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// The gameplay save: wallet and counters, the scene to resume in, quit and install times, purchase counts, the
/// campaign map, energy, the reward bubbles waiting for the camp, the daily gem pack and the special offers.
/// </summary>
public static partial class Saves_Gameplay
{
    public const string SaveName = "/SG.bin";
    public const string BackupName = "/SG_backup.bin";

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    /// <summary>
    /// Despite its name this is no limit: it is the number of gems a new player is given. The two
    /// below it are stored as the first gold and mineral maximums.
    /// </summary>
    public const int maxGemsInit = 500;
    public const int maxGoldInit = 100;
    public const int maxMineralsInit = 100;
#pragma warning restore IDE1006

    // What a new player holds.
    public const int StartingGold = 80;
    public const int StartingMinerals = 40;
    public const string FirstScene = "Tutorial_1";
    const int StartingEnergy = 20;
    const int StartingEnergyMax = 10;

    /// <summary>
    /// These texts are the keys in the stored dictionaries, and nearly all of them are looked up in
    /// the earlier release's file as well. Changing one would leave the saved value behind under
    /// the old key.
    /// </summary>
    const string Stars = "Stars";
    const string Power = "Power";
    const string Gold = "Gold";
    const string Minerals = "Minerals";
    const string Gems = "Gems";
    const string MaxGold = "MaxGold";
    /// <summary>
    /// The small first letter is part of the saved key, and the lookup is case-sensitive, so it
    /// must stay as it is.
    /// </summary>
    const string MaxMinerals = "maxMinerals";
    const string QuitScene = "QuitScene";
    const string AnalyticsVersion = "AnalyticsVersion";
    const string QuitTime = "QuitTime";
    const string InstallTime = "InstallTime";

    /// <summary>The root record, the one copy that the game reads.</summary>
    public static GameplayValues gameplayValues
    {
        get => File.Root;
        set => File.Root = value;
    }

    static GameplayFile File => Application.Current.State<GameplayFile>();

    public static void InitGameplaySave() => File.Init();

    public static bool GameplayValuesValid() => IsValid(gameplayValues);

    /// <summary>
    /// Repair returns a new record when given null, so its result has to be assigned back. Nothing
    /// is written until the next save.
    /// </summary>
    public static void FixInvalidValues() => gameplayValues = Repair(gameplayValues);

    /// <summary>Writes the whole record over "/SG.bin", and then drops the earlier release's file.</summary>
    public static void SaveGameplayValues() => File.WriteAndDeleteLegacy();

    /// <summary>
    /// Adds or overwrites one counter, making the table first if it is missing, and then writes the
    /// whole record. Setting several values this way costs one write for each.
    /// </summary>
    public static void SaveIntValue(string key, int value)
    {
        (gameplayValues.intValues ??= [])[key] = value;
        SaveGameplayValues();
    }

    public static void SaveStringValue(string key, string value)
    {
        (gameplayValues.stringValues ??= [])[key] = value;
        SaveGameplayValues();
    }

    public static void SaveDateTimeValue(string key, DateTime value)
    {
        (gameplayValues.dateTimeValues ??= [])[key] = value;
        SaveGameplayValues();
    }

    public static void SaveStars(int currentStars) => SaveIntValue(Stars, currentStars);

    public static int LoadStars() => LoadInt(Stars);

    public static void SavePower(int currentPower) => SaveIntValue(Power, currentPower);

    public static int LoadPower() => LoadInt(Power);

    public static void SaveGold(int currentGold) => SaveIntValue(Gold, currentGold);

    public static int LoadGold() => LoadInt(Gold);

    public static void SaveMinerals(int currentMinerals) => SaveIntValue(Minerals, currentMinerals);

    public static int LoadMinerals() => LoadInt(Minerals);

    public static void SaveGems(int currentGems) => SaveIntValue(Gems, currentGems);

    public static int LoadGems() => LoadInt(Gems);

    public static void SaveMaxGold(int currentMaxGold) => SaveIntValue(MaxGold, currentMaxGold);

    public static int LoadMaxGold() => LoadInt(MaxGold);

    public static void SaveMaxMinerals(int currentMaxMinerals) => SaveIntValue(MaxMinerals, currentMaxMinerals);

    public static int LoadMaxMinerals() => LoadInt(MaxMinerals);

    public static void SaveQuitScene(string tempQuitLevel) => SaveStringValue(QuitScene, tempQuitLevel);

    /// <summary>The scene to resume in, by its present name.</summary>
    public static string LoadQuitScene() => RenamedScenes.Present(LoadString(QuitScene));

    public static void SaveAnalyticsVersion(string analyticsVersion) =>
        SaveStringValue(AnalyticsVersion, analyticsVersion);

    public static string LoadAnalyticsVersion() => LoadString(AnalyticsVersion);

    public static void SaveQuitTime(DateTime date) => SaveDateTimeValue(QuitTime, date);

    /// <summary>The last pause or quit; the earliest time when none was saved.</summary>
    public static DateTime LoadQuitTime() => LoadTime(QuitTime);

    public static void SaveInstallTime(DateTime date) => SaveDateTimeValue(InstallTime, date);

    public static DateTime LoadInstallTime() => LoadTime(InstallTime);

    /// <summary>
    /// A missing table and a missing key both give 0, so a caller cannot tell an unsaved counter
    /// from one that was saved as 0.
    /// </summary>
    static int LoadInt(string key) => gameplayValues.intValues?.GetValueOrDefault(key) ?? 0;

    static string LoadString(string key) => gameplayValues.stringValues?.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// With the table present, an unsaved key gives DateTime.MinValue; with no table at all, the
    /// result is the present time.
    /// </summary>
    static DateTime LoadTime(string key) =>
        gameplayValues.dateTimeValues is { } times ? times.GetValueOrDefault(key, DateTime.MinValue) : Time.UtcNow;

    /// <summary>
    /// A null record fails as well. Only the presence of each part is tested, so empty tables and
    /// lists pass.
    /// </summary>
    static bool IsValid(GameplayValues? values) =>
        values
            is {
                intValues: not null,
                stringValues: not null,
                dateTimeValues: not null,
                purchaseCount: not null,
                campaignMapValues: not null,
                energyValues: not null,
                bubbleRewards: not null,
                bubbleShopPurchases: not null,
                dailyGemPackValues: not null,
                specialOffers: not null,
            };

    /// <summary>Fills in what is missing and keeps everything that was read.</summary>
    static GameplayValues Repair(GameplayValues? values)
    {
        // The ten parts filled in below are the ten that IsValid asks for, so a repaired record
        // passes it. A part added to one list belongs in the other too.
        values ??= new();
        // The table starts empty, without a new player's amounts: a record that lost its counters
        // reads 0 gold afterwards, not 80.
        values.intValues ??= [];
        values.stringValues ??= [];
        values.dateTimeValues ??= [];
        values.purchaseCount ??= [];
        values.campaignMapValues ??= CreateDefaultCampaignMapValues();
        // A record that lost only its energy gets 20 with a maximum of 10 here and keeps its gold
        // and everything else.
        values.energyValues ??= CreateDefaultEnergyValues();
        values.bubbleRewards ??= [];
        values.bubbleShopPurchases ??= NewShopBubble();
        values.dailyGemPackValues ??= new();
        values.specialOffers ??= [];
        return values;
    }

    /// <summary>
    /// Far beyond what any player gathers, and far enough below the integer's end that gains added to it never wrap
    /// round into a debt.
    /// </summary>
    public const int MaxCounter = 1_000_000_000;

    /// <summary>Far beyond any maximum the energy tower gives.</summary>
    public const int MaxEnergy = 1_000_000;

    /// <summary>Counters, energy and the daily pack's counts held within what play can reach.</summary>
    static GameplayValues Bounded(GameplayValues values)
    {
        // The keys are copied to a list first, so the table can be written while the loop runs. A
        // stored -5 becomes 0, and 2,000,000,000 becomes 1,000,000,000. A missing table is
        // skipped.
        foreach (var table in (Dictionary<string, int>?[])[values.intValues, values.purchaseCount])
        foreach (var key in table?.Keys.ToList() ?? [])
            table![key] = Math.Clamp(table[key], 0, MaxCounter);
        if (values.energyValues is { } energy)
        {
            // Energy is not held to energyMax, so a new player's 20 with a maximum of 10 passes
            // unchanged.
            energy.energy = Math.Clamp(energy.energy, 0, MaxEnergy);
            energy.energyMax = Math.Clamp(energy.energyMax, 0, MaxEnergy);
            // Only the lower end is bounded: -30 becomes 0, while a long wait is kept.
            energy.passedSeconds = Math.Max(0, energy.passedSeconds);
        }
        if (values.dailyGemPackValues is { } pack)
        {
            // Each count is held to the pack limit on its own; their sum is not checked.
            pack.collectedGemPacks = Math.Clamp(pack.collectedGemPacks, 0, DailyGemPackManager.MaxNumberOfGemPacks);
            pack.missedGemPacks = Math.Clamp(pack.missedGemPacks, 0, DailyGemPackManager.MaxNumberOfGemPacks);
        }
        return values;
    }

    /// <summary>A new player's values, written one by one. Only a player who truly is new is counted as an install.</summary>
    public static void CreateDefaultGameplayValues(bool newUser)
    {
        if (newUser)
        {
            // The version goes into the record and into Save_Manager, so both hold the same one.
            // For a player who is not new, neither is touched.
            SaveAnalyticsVersion(BackendManager.analyticsVersion);
            Save_Manager.analyticsVersion = BackendManager.analyticsVersion;
            BackendManager.SendInstallEvent();
        }

        // These parts are set in memory before the calls below, so each write those calls make
        // already carries them.
        var values = gameplayValues;
        values.campaignMapValues = CreateDefaultCampaignMapValues();
        values.energyValues = CreateDefaultEnergyValues();
        values.bubbleRewards = [];
        values.bubbleShopPurchases = NewShopBubble();
        values.dailyGemPackValues = new();
        values.specialOffers = [];

        // Each of these ten calls writes the whole record, and only the last write holds the
        // complete set.
        SaveStars(0);
        SavePower(0);
        SaveGold(StartingGold);
        SaveMinerals(StartingMinerals);
        SaveGems(maxGemsInit);
        SaveMaxGold(maxGoldInit);
        SaveMaxMinerals(maxMineralsInit);
        SaveQuitScene(FirstScene);
        SaveQuitTime(Time.UtcNow);
        SaveInstallTime(Time.UtcNow);
    }

    public static CampaignMapValues CreateDefaultCampaignMapValues() => new();

    public static EnergyValues CreateDefaultEnergyValues() =>
        new() { energy = StartingEnergy, energyMax = StartingEnergyMax };

    static BubbleRewards NewShopBubble() => new() { bubbleID = BubbleRewards.ShopID };

    sealed class GameplayFile : SaveFile<GameplayValues>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init gameplay save! Step: {0}. Exception: {1}";

        /// <summary>
        /// The outer class must be named here and in the two overrides below: a bare IsValid would
        /// find this override and call itself without end.
        /// </summary>
        protected override bool IsValid(GameplayValues root) => Saves_Gameplay.IsValid(root);

        protected override GameplayValues Repair(GameplayValues root) => Saves_Gameplay.Repair(root);

        protected override GameplayValues Bounded(GameplayValues root) => Saves_Gameplay.Bounded(root);

        protected override void CreateDefaults(bool newUser) => CreateDefaultGameplayValues(newUser);

        protected override string LegacyCode => LegacyFile;

        /// <summary>The old file's values, each with what a player who lacked it starts with. Nothing is written yet.</summary>
        protected override void Migrate(string code)
        {
            var values = Root;
            // The quoted names are keys of the old file and do not always match the field names,
            // as with "Energy" or "dailyGemPack". They have to keep their exact spelling.
            values.campaignMapValues = LegacySaves.Load("CampaignMap", code, CreateDefaultCampaignMapValues());
            values.energyValues = LegacySaves.Load("Energy", code, CreateDefaultEnergyValues());
            values.dailyGemPackValues = LegacySaves.Load("dailyGemPack", code, new DailyGemPackValues());
            // Entries are set through the indexer, so a key already in the table is overwritten
            // and no duplicate can fail.
            var counters = values.intValues ??= [];
            foreach (var (key, missing) in LegacyCounters)
                counters[key] = LegacySaves.Load(key, code, missing);
            (values.stringValues ??= [])[QuitScene] = LegacySaves.Load(QuitScene, code, FirstScene);
            var times = values.dateTimeValues ??= [];
            // A time missing from the old file counts as now. Left out, it would later read as
            // DateTime.MinValue, an absence of some two thousand years.
            times[QuitTime] = LegacySaves.Load(QuitTime, code, Time.UtcNow);
            values.specialOffers = LegacySaves.Load("SpecialOffers", code, new List<SpecialOfferValues>());
            times[InstallTime] = LegacySaves.Load(InstallTime, code, Time.UtcNow);
            values.bubbleRewards = LegacySaves.Load("BubbleRewards", code, new List<BubbleRewards>());
            values.bubbleShopPurchases = LegacySaves.Load("BubbleShopPurchases", code, NewShopBubble());
        }

        /// <summary>The game cannot go on without its player's wallet: it stops, and tries the old file again next time.</summary>
        protected override bool GoesOnWithoutLegacy(string code)
        {
            // Going on with defaults would give this player 80 gold and 500 gems in place of the
            // old wallet, so the answer is false and the game is asked to quit.
            Log.Error(
                $"The save {LegacySaveFormat.FileName(code)} from an earlier version could not be read, so the game "
                    + "stops without changing it. It will try again at the next start."
            );
            Application.Current.RequestQuit();
            return false;
        }
    }

    const string LegacyFile = "SG";

    /// <summary>
    /// Pairs each old key with the amount used when the old file lacks it: no Gems entry gives 500,
    /// no Stars entry gives 0. The amounts match those in CreateDefaultGameplayValues, so change
    /// both together.
    /// </summary>
    static (string Key, int Missing)[] LegacyCounters =>
        [
            (Stars, 0),
            (Power, 0),
            (Gold, StartingGold),
            (Minerals, StartingMinerals),
            (Gems, maxGemsInit),
            (MaxGold, maxGoldInit),
            (MaxMinerals, maxMineralsInit),
        ];
}
