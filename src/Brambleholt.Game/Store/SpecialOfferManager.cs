using System.Collections.Frozen;

namespace Brambleholt.Game.Store;

/// <summary>
/// Runs the camp's special offers: starts each when its time comes, counts it down on the HUD, pops one up by itself
/// at most once a day per offer, and grants what the store sells of them. Offers exist only at the camp, once the
/// player has come past the eighth place of the campaign map; all their times are UTC wall-clock times.
/// </summary>
public sealed partial class SpecialOfferManager : Component
{
    public const string Tag = "SpecialOfferManager";

    /// <summary>Offers begin once the campaign map stands past this index.</summary>
    const int LastMapIndexWithoutOffers = 7;

    /// <summary>The old-user offer shows only to players installed more than this many whole days ago.</summary>
    const int OldUserShownAfterDays = 30;

    /// <summary>Purchases that do not make a player a paying one, in the old-user offer's eyes.</summary>
    static readonly FrozenSet<string> NotCountedAsPaying = FrozenSet.Create([
        "premiumland_1",
        "premiumland_2",
        "premiumland_3",
        "premiumland_1_ab",
        "7",
        "8",
        "9",
        "17",
        "959565f782674ea383b098d6183e53e9",
        "c0053e00395d4fc9b7c2b2c6c9060f4e",
        "1c881f21203e4e7fa955df74169d91e1",
        "fec5a7aab0f94c5a8479d4051b86f829",
    ]);

    public Data_Manager? dataManager;

    readonly Wait oneSecond = Wait.Seconds(1);

    static GameLogicManager? Logic => GameLogicManager.instance;

    static Main_Gui? Hud => Logic?.ui_Manager?.main_Gui;

    /// <summary>The catalogue's offers, or none before the catalogue exists.</summary>
    SpecialOffers? Offers =>
        (dataManager ??= SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag))?.specialOffers;

    List<SpecialOffer> AllOffers => Offers?.GetAllOffers() ?? [];

    public static bool IsSeasonal(SpecialOfferType type) =>
        type is >= SpecialOfferType.Easter_1 and <= SpecialOfferType.BlackFriday_1;

    public static bool IsOldUser(SpecialOfferType type) => type == SpecialOfferType.OldUser;

    public static DateTime GetNowDate() => ScheduleClock.Now;

    protected override void OnCreate()
    {
        dataManager = SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag);
        SceneManager.Current.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneManager.Current.SceneLoaded -= OnSceneLoaded;

    /// <summary>The countdown belongs to the camp's HUD, and stops when another board opens.</summary>
    void OnSceneLoaded(Scene scene)
    {
        if (!IsEnabled || scene.Name == ManagersScene.Name || Logic is not { } hub)
            return;
        var isCamp = scene.Name == GameLogicManager.CampScene || (hub.Node.Scene == scene && hub.isAtCamp);
        if (isCamp)
            return;
        Stop(ref countdown);
        Stop(ref popUpAfterLesson);
    }

    Routine? countdown;
    Routine? popUpAfterLesson;

    static bool OffersArePlayed() =>
        Logic is { isAtCamp: true } && Save_Manager.campaignMapValues.campaignMapIndex > LastMapIndexWithoutOffers;

    /// <summary>
    /// The set-up pass, run as the camp's offer screen is set up and whenever the game comes back into focus: brings
    /// the records up to date, counts the time away, shows the HUD's buttons, may pop one offer up, and counts down.
    /// </summary>
    public void InitializeSetupOffers()
    {
        if (!OffersArePlayed() || Offers is null)
            return;
        AddNewOffers();
        CalculatePassedTime();
        CheckOldUserOffer();
        RefreshButtons();
        CheckPopUps();
        Restart(ref countdown, Countdown_CR());
    }

    public SpecialOffer? GetActiveSeasonalOffer() => Offers?.seasonalOffers.FirstOrDefault(offer => offer.isActive);

    public OldUserOffer? GetOldUserOffer() => Offers?.oldUserOffer;

    SpecialOffer? FirstOf(SpecialOfferType type) => AllOffers.Find(offer => offer.type == type);

    public string GetRemainingTime(SpecialOfferType type) =>
        FirstOf(type) is { } offer ? Ui_Manager.SetTimeFormat(offer.remainingSeconds) : "";

    public bool GetIsActive(SpecialOfferType type) => FirstOf(type)?.isActive ?? false;

    /// <summary>Opens the screen of the first offer of a type, as its HUD button and the daily pop-up do.</summary>
    public void ShowPopUp(SpecialOfferType type)
    {
        if (FirstOf(type) is not { } offer || Logic?.ui_Manager is not { } ui)
            return;
        if (offer is SeasonalOffer)
            ui.seasonalOffer_Gui?.OpenSeasonalOffer(offer);
        else if (IsOldUser(type))
            ui.megaOffer_Gui?.OpenMegaOffer(GetOldUserOffer());
        else
        {
            ui.specialOffer_Gui?.OpenSpecialOffer(
                type,
                offer.LocalizedTitle(),
                offer.LocalizedDescription(),
                offer.discount,
                offer.SpecialOffersData
            );
        }
    }

    /// <summary>
    /// Shows each of the HUD's offer buttons while its offer is on show. The HUD's column of offers closes up around
    /// the hidden ones, so the seasonal button takes the starter pack's place when that one is away.
    /// </summary>
    public void RefreshButtons()
    {
        if (Hud is not { } hud)
            return;
        var offers = AllOffers;
        // One button stands for every seasonal offer, and goes once none of them is on show.
        hud.seasonalOffer_Btn?.Node.IsActive = offers.Any(offer => offer.IsSeasonal && offer.IsShown);
        foreach (var offer in offers.Where(offer => !offer.IsSeasonal))
        {
            if (offer.IsOldUser)
                hud.oldUserOffer_Btn?.Node.IsActive = offer.IsShown;
            else
                hud.specialOffer_Btn.Node.IsActive = offer.IsShown;
        }
    }

    static void SaveRecords() => Saves_Gameplay.SaveSpecialOffers(Save_Manager.specialOfferValues);
}
