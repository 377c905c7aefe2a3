/*
 * Brings the saved state into memory in two passes. InitializeSaves finds the content catalogue,
 * finishes interrupted work and has each store set itself up, passing catalogue lists to those
 * that need them; LoadSaves then reads the stores into the shared properties and raises
 * savesLoaded. The first pass has to come first, because it also sets data_Manager, from which the
 * second takes the authored offers and the star total. A failure in the first pass is reported and
 * swallowed, while one in the second reaches the caller.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

// At start-up, and again after a cloud restore, every save file is opened in a fixed order, and then what they hold
// is copied where the game reads it.
public sealed partial class Save_Manager
{
    /// <summary>Opens every save file and the preferences. A failure ends the rest, and loading goes on.</summary>
    public void InitializeSaves()
    {
        // Names the section being run, for the crash report. It is set before the calls it covers,
        // so a throw inside InitShopValues is reported as step 16. Step 0 covers everything from
        // the catalogue lookup to the restored preferences. A new section needs its own label, or
        // its failures are reported under the one before.
        var step = "0";
        try
        {
            // Kept in the field as well as the local, since LoadSpecialOffers, GetTotalStars and
            // the handler below read it later. Finding nothing throws on the next line, which ends
            // the whole pass at step 0 before any store is opened.
            data_Manager = SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag);
            var catalogue = data_Manager ?? throw new InvalidOperationException("There is no content catalogue.");
            settings = LegacySettings(LegacySaveLocation.File);
            // A save or a restore cut short is finished before any file is read.
            SaveCheckpoint.Current.Recover();
            GridStateManager.StageRenamedBoards();
            CloudSaveStorage.TakeRestoredPreferences();
            step = "1";
            settingsCache = LegacySettings(LegacySaveLocation.Cache);
            step = "12.1";
            InitGameplay();
            step = "12.2";
            InitQuests();
            step = "12.3";
            InitProgress();
            step = "13";
            InitDiscoveryChains(catalogue);
            step = "14";
            InitGodsValues(catalogue);
            step = "15";
            InitEggsValues(catalogue);
            step = "16";
            InitShopValues(catalogue);
            step = "17";
            InitSkins(catalogue);
            step = "18";
            InitBonus();
            step = "19";
            InitEvents();
            step = "19.1";
            InitEventTower();
            step = "19.2";
            InitEnergyTower();
            step = "19.3";
            Prefs_Settings.Settings_Creation();
            step = "20";
            Prefs_Saves.Saves_Creation();
            step = "21";
            // Reached only when every step above has succeeded. After a throw, neither the flushes
            // nor the commit run here, so what the earlier steps left waiting is not written by
            // this pass.
            Preferences.Plain.Flush();
            Preferences.Enciphered.Flush();
            CommitSaves();
        }
        catch (Exception failure)
        {
            // The null check matters here: when the catalogue lookup is what failed, data_Manager
            // is null and reading the store through it would throw out of the handler.
            var store = data_Manager?.packages_Manager.whichStore.ToString() ?? "";
            var message =
                $"InitializeSaves: scene{SceneManager.Current.Active.Name}, step: {step}, store: {store}, exception: {failure.Message}";
            BackendManager.ReportCrash(message);
            Log.Info($"BHT {message}");
        }
    }

    public void InitGameplay() => Saves_Gameplay.InitGameplaySave();

    public void InitQuests() => Saves_Quests.InitQuestsValues();

    public void InitProgress() => Saves_Progress.InitProgressValues();

    /// <summary>
    /// Item chains and actor chains go in as one list, items first, because discovery is set up by
    /// a single call for both.
    /// </summary>
    public void InitDiscoveryChains(Data_Manager catalogue) =>
        Saves_Discovery.InitDiscoveryChains([.. catalogue.AllChainsItems, .. catalogue.AllChainsActors]);

    public void InitGodsValues(Data_Manager catalogue) => Saves_GodValues.InitGodValues([.. catalogue.GodValues]);

    public void InitEggsValues(Data_Manager catalogue) => Saves_EggValues.InitSaveEggValues(catalogue.EggsValues);

    public void InitShopValues(Data_Manager catalogue) =>
        Saves_ShopValues.InitShopValues(
            catalogue.TreasuresShopValues,
            catalogue.BuildingsShopValues,
            catalogue.MiscellaneousShopValues
        );

    /// <summary>Each run appends the skin records again, as a restore starts from the catalogue's list as it stands.</summary>
    public void InitSkins(Data_Manager catalogue)
    {
        // Gathers one id per skin group in catalogue order, for the skin save to be set up from in
        // one call after the loop.
        List<string> chainIds = [];
        foreach (var skins in catalogue.entitySkinList)
        {
            // A group without a chain gets the fallback id instead of being skipped, so the ids
            // stay level with entitySkinList: the third group's id is the third entry, even if the
            // second group has no chain.
            var chainId = skins.GetEntityChain()?.id ?? "";
            catalogue.EntitySkinDataList.Add(new() { entityChainId = chainId });
            chainIds.Add(chainId);
        }
        Saves_Skins.InitSkinData(chainIds);
    }

    public void InitBonus() => Saves_Bonus.InitBonusSave();

    public void InitEvents() => Saves_Event.InitEventValues();

    public void InitEventTower() => Saves_EventTower.InitEventTowerSave();

    public void InitEnergyTower() => Saves_EnergyTower.InitEnergyTowerSave();

    /// <summary>Copies the saved values into the class-wide fields that the game reads.</summary>
    public void LoadSaves()
    {
        LoadDiscoveryChainsValues();
        LoadGodsValues();
        LoadSkins();
        LoadSaveEggsValues();
        LoadTreasuresValues();
        LoadBuildingsValues();
        LoadMiscellaneousValues();
        LoadSpecialOffers();
        LoadEventValues();
        LoadOptions();
        LoadGameplay();
        LoadBonus();
        // Raised last, so whoever waits for it finds the wallet and records filled. A load that
        // throws on the first run leaves it false. It is not lowered at the start, so it stays
        // true while a later reload is under way.
        savesLoaded = true;
    }

    /// <summary>The number of quest stars that the campaign offers: every quest of every level that is no event.</summary>
    public int GetTotalStars() =>
        data_Manager?.LevelValues.Where(level => !level.isEvent).Sum(level => level.GetTotalNumberOfQuests()) ?? 0;

    /// <summary>
    /// The merge options come in two sets, one for the camp and one for events. Both are loaded
    /// whatever the scene, because the choice between them is made when the game asks.
    /// </summary>
    static void LoadOptions()
    {
        requireOverlap = Prefs_Settings.LoadRequireOverlap();
        preventChainReaction = Prefs_Settings.LoadPreventChainReaction();
        preferFiveMergeEggs = Prefs_Settings.LoadPreferFiveMergeEggs();
        tapConfirm = Prefs_Settings.LoadTapConfirm();
        requireOverlapEvent = Prefs_Settings.LoadRequireOverlapEvent();
        preventChainReactionEvent = Prefs_Settings.LoadPreventChainReactionEvent();
        preferFiveMergeEggsEvent = Prefs_Settings.LoadPreferFiveMergeEggsEvent();
        eggsIndicatorOnce = Prefs_Settings.LoadEggsIndicatorOnce();
        treasuresIndicatorOnce = Prefs_Settings.LoadTreasuresIndicatorOnce();
        buildingsIndicatorOnce = Prefs_Settings.LoadBuildingsIndicatorOnce();
        miscellaneousIndicatorOnce = Prefs_Settings.LoadMiscellaneousIndicatorOnce();
        consumablesIndicatorOnce = Prefs_Settings.LoadConsumablesIndicatorOnce();
        itemSelectionInfoState = Prefs_Settings.LoadItemSelectionInfoState();
        showOrbArrow = Prefs_Saves.LoadShowOrbArrow();
        showNestArrow = Prefs_Saves.LoadShowNestArrow();
        showFloaterArrow = Prefs_Saves.LoadShowFloaterArrow();
        showHealExtenderArrow = Prefs_Saves.LoadShowHealExtenderArrow();
    }

    /// <summary>
    /// The numbers are read out as plain values, so changing one later does not change the save,
    /// whereas the map and energy records are shared with it. An instance method because the star
    /// total needs data_Manager.
    /// </summary>
    void LoadGameplay()
    {
        analyticsVersion = Saves_Gameplay.LoadAnalyticsVersion();
        campaignMapValues = Saves_Gameplay.LoadCampaignMap();
        energyValues = Saves_Gameplay.LoadEnergy();
        stars = Saves_Gameplay.LoadStars();
        // Counted from the catalogue and not read from the save. Two campaign levels with three
        // quests each and an event level with four give 6; without a catalogue the total is 0.
        totalStars = GetTotalStars();
        totalPower = Saves_Gameplay.LoadPower();
        gold = Saves_Gameplay.LoadGold();
        minerals = Saves_Gameplay.LoadMinerals();
        gems = Saves_Gameplay.LoadGems();
        maxGold = Saves_Gameplay.LoadMaxGold();
        maxMinerals = Saves_Gameplay.LoadMaxMinerals();
        maxGems = MaxGems;
    }

    /// <summary>Each authored offer takes back the state saved for its type; an offer never saved keeps its own.</summary>
    void LoadSpecialOffers()
    {
        specialOfferValues = Saves_Gameplay.LoadSpecialOffers();
        // Without a catalogue the loop runs over nothing, and only the saved list is kept.
        foreach (var offer in data_Manager?.specialOffers.GetAllOffers() ?? [])
        {
            // The type is the key between saved and authored offers. If two saved records share a
            // type, the first one wins.
            if (specialOfferValues.FirstOrDefault(saved => saved.type == offer.type) is not { } saved)
                continue;
            (offer.isPurchased, offer.isExpired, offer.startDate, offer.lastShowDate) = (
                saved.isPurchased,
                saved.isExpired,
                saved.startDate,
                saved.lastShowDate
            );
        }
    }

    /// <summary>
    /// Keeps the raw percentages. They become price factors and caps only when the game asks, so it
    /// does not matter that the base caps are loaded separately.
    /// </summary>
    static void LoadBonus()
    {
        priceDiscountEggs = Saves_Bonus.LoadDiscountEggs();
        priceDiscountTreasures = Saves_Bonus.LoadDiscountTreasures();
        priceDiscountBuildings = Saves_Bonus.LoadDiscountBuildings();
        priceDiscountMiscellaneous = Saves_Bonus.LoadDiscountMiscellaneous();
        increaseGoldStoragePerc = Saves_Bonus.LoadIncreaseGoldStorage();
        increaseMineralStoragePerc = Saves_Bonus.LoadIncreaseMineralStorage();
    }
}
