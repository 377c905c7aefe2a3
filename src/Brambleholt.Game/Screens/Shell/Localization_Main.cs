/*
 * Fills the labels of a board scene's screens from the texts of the current language, at the start
 * and whenever Localize is called again. For takes the screens from the Ui_Manager and puts the
 * component on a tagged node; OnStart then builds the table that pairs labels with terms and
 * writes everything once. Labels in the table are written by LabelTable, the others one by one
 * through LocalizationDynamic. InitializeDict has to run before Localize, since until then the
 * table is empty and its labels would keep their old text. A screen that is null is passed over,
 * so a scene need not have them all.
 */
namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the fixed labels of a board scene's HUD and screens in the player's language.</summary>
public sealed class Localization_Main : Component
{
    /// <summary>The settings screen finds the scene's localiser by it, to write the labels again in a new language.</summary>
    public const string Tag = nameof(Localization_Main);

    /// <summary>
    /// The screens are references copied from the Ui_Manager when For runs. A screen put into the
    /// manager afterwards is not seen here, and a new screen needs a field, a line in For and its
    /// labels in the table or in WriteComposedLabels.
    /// </summary>
    public Quests_Gui? quests_Gui;
    public Top_Gui? top_Gui;
    public GameOver_Gui? gameOver_Gui;
    /// <summary>
    /// Its title is written twice in one pass: first the general "nothing selected" text, then
    /// whatever LocalizeSelectedItem sets for a selected item.
    /// </summary>
    public ItemSelectionInfo_Gui? itemSelectionInfo_Gui;
    /// <summary>
    /// Reached in four ways: its fixed labels come through SettingsLabels, the legal links are
    /// composed, two titles have their bars mended, and the input drop-down is set up again.
    /// </summary>
    public Settings_Gui? settings_Gui;
    public CreaturesInfo_Gui? creaturesInfo_Gui;
    public EnergyInfo_Gui? energyInfo_Gui;
    public ConfirmUnlockTimer_Gui? confirmUnlockTimer_Gui;
    public LuckySpin_Gui? luckySpin_Gui;
    public Pause_Gui? pause_Gui;
    public Challenge_Gui? challenge_Gui;
    public PremiumLand_Gui? premiumLand_Gui;
    public Rate_Gui? rate_Gui;
    public Loading_Gui? loading_Gui;
    public Creatures_Gui? creatures_Gui;
    /// <summary>
    /// Has no label in the table. Localize asks the shop to translate its own parts instead.
    /// </summary>
    public Shop_Gui? shop_Gui;
    public ItemSkinInfo_Gui? itemSkinInfo_Gui;
    /// <summary>
    /// This offer, the seasonal one and the mega one each have just their "off" label written here,
    /// by WriteComposedLabels.
    /// </summary>
    public SpecialOffer_Gui? specialOffer_Gui;
    public SeasonalOffer_Gui? seasonalOffer_Gui;
    public MegaOffer_Gui? megaOffer_Gui;
    public EventRewards_Gui? eventRewards_Gui;
    public EventReceivedPointReward_Gui? eventReceivedPointReward_Gui;
    public SpecialOfferLimited_Gui? specialOfferLimited_Gui;
    public StatueTrade_Gui? statueTrade_Gui;

    /// <summary>
    /// Maps each label to the term it shows. The label is the key, so two labels may share one
    /// term, as the score titles of the HUD and of the game over screen do. It holds terms and not
    /// texts, which is why a new language needs no new table.
    /// </summary>
    public Dictionary<Label, string> localizationTexts = [];

    /// <summary>After the shell has made its screens ready.</summary>
    protected override int Order => Ui_Manager.StartOrder + 1;

    /// <summary>Takes the screens of the scene's shell.</summary>
    public static Localization_Main For(Ui_Manager ui) =>
        new Node(Tag) { Tag = Tag }.Add(
            new Localization_Main
            {
                quests_Gui = ui.quests_Gui,
                top_Gui = ui.top_Gui,
                gameOver_Gui = ui.gameOver_Gui,
                itemSelectionInfo_Gui = ui.itemSelectionInfo_Gui,
                settings_Gui = ui.settings_Gui,
                creaturesInfo_Gui = ui.creaturesInfo_Gui,
                energyInfo_Gui = ui.energyInfo_Gui,
                confirmUnlockTimer_Gui = ui.confirmUnlockTimer_Gui,
                luckySpin_Gui = ui.luckySpin_Gui,
                pause_Gui = ui.pause_Gui,
                challenge_Gui = ui.challenge_Gui,
                premiumLand_Gui = ui.premiumLand_Gui,
                rate_Gui = ui.rate_Gui,
                loading_Gui = ui.loading_Gui,
                creatures_Gui = ui.creatures_Gui,
                shop_Gui = ui.shop_Gui,
                itemSkinInfo_Gui = ui.itemSkinInfo_Gui,
                specialOffer_Gui = ui.specialOffer_Gui,
                seasonalOffer_Gui = ui.seasonalOffer_Gui,
                megaOffer_Gui = ui.megaOffer_Gui,
                eventRewards_Gui = ui.eventRewards_Gui,
                eventReceivedPointReward_Gui = ui.eventReceivedPointReward_Gui,
                specialOfferLimited_Gui = ui.specialOfferLimited_Gui,
                statueTrade_Gui = ui.statueTrade_Gui,
            }
        );

    /// <summary>
    /// Runs after the shell's own start because of Order, so the labels the table collects are
    /// those the screens have by then.
    /// </summary>
    protected override void OnStart()
    {
        // Must come first: Localize writes the table as it finds it and does not build it.
        InitializeDict();
        Localize();
    }

    /// <summary>
    /// Collects the labels as they are at this moment. If a screen later swaps a label for another,
    /// the table still holds the old one until this is called again. A missing screen gives a null
    /// label in its pair, which could not be a dictionary key, so the pairs go through
    /// LabelTable.Of rather than straight into a dictionary.
    /// </summary>
    public void InitializeDict() =>
        localizationTexts = LabelTable.Of([
            .. SettingsLabels(settings_Gui),
            (quests_Gui?.winConditionTitle_Txt, "winConditionTitle_Txt"),
            (quests_Gui?.questRewardTitle_Txt, "questRewardTitle_Txt"),
            (top_Gui?.scoreTitle_Txt, "scoreTitle_Txt"),
            (top_Gui?.boostStartInfoTitle_Txt, "boostStartInfoTitle_Txt"),
            (top_Gui?.boostStaminaInfo_Txt, "boostStaminaInfo_Txt"),
            (top_Gui?.boostRestoreInfo_Txt, "boostRestoreInfo_Txt"),
            (gameOver_Gui?.scoreTitle_Txt, "scoreTitle_Txt"),
            (gameOver_Gui?.scoreBestTitle_Txt, "scoreBestTitle_Txt"),
            (gameOver_Gui?.achievedScoreBestTitle_Txt, "achievedScoreBestTitle_Txt"),
            (gameOver_Gui?.timeTitle_Txt, "timeTitle_Txt"),
            (gameOver_Gui?.timeBestTitle_Txt, "timeBestTitle_Txt"),
            (gameOver_Gui?.achievedTimeBestTitle_Txt, "achievedTimeBestTitle_Txt"),
            (gameOver_Gui?.rewardsTitle_Txt, "rewardsTitle_Txt"),
            (gameOver_Gui?.rewardsForRealmTitle_Txt, "rewardsForRealmTitle_Txt"),
            (gameOver_Gui?.victoryTitle_Txt, "victoryTitle_Txt"),
            (gameOver_Gui?.selectRewardsTitle_Txt, "selectRewardsTitle_Txt"),
            (gameOver_Gui?.selectRewardsInfo_Txt, "selectRewardsInfo_Txt"),
            (gameOver_Gui?.selectRewardsBackTitle_Txt, "selectRewardsBackTitle_Txt"),
            (creaturesInfo_Gui?.creaturesInfoTitle_Txt, "creaturesInfoTitle_Txt"),
            (energyInfo_Gui?.energyInfoTitle_Txt, "energyInfoTitle_Txt"),
            (energyInfo_Gui?.energyMoreTitle_Txt, "energyMoreTitle_Txt"),
            (confirmUnlockTimer_Gui?.confirmUnlockTimerTitle_Txt, "confirmUnlockTimerTitle_Txt"),
            (confirmUnlockTimer_Gui?.unlockTimerTitle_Txt, "unlockTimerTitle_Txt"),
            (luckySpin_Gui?.luckySpinTitle_Txt, "luckySpinTitle_Txt"),
            (pause_Gui?.pauseTitle_Txt, "pauseTitle_Txt"),
            (pause_Gui?.pauseDescription_Txt, "pauseDescription_Txt"),
            (pause_Gui?.goToCamp_Txt, "goToCamp_Txt"),
            (pause_Gui?.goToMap_Txt, "goToMap_Txt"),
            (pause_Gui?.restart_Txt, "restart_Txt"),
            (pause_Gui?.lockPauseTitle_Txt, "lockPauseTitle_Txt"),
            (premiumLand_Gui?.premiumLandTitle_Txt, "premiumLandTitle_Txt"),
            (rate_Gui?.ratingTitle_Txt, "ratingTitle_Txt"),
            (rate_Gui?.ratingInfo_Txt, "ratingInfo_Txt"),
            (rate_Gui?.rate_Txt, "rate_Txt"),
            (creatures_Gui?.creaturesTitle_Txt, "creaturesTitle_Txt"),
            (itemSkinInfo_Gui?.itemSkinInfoTitle_Txt, "itemSkinInfoTitle_Txt"),
            (eventRewards_Gui?.eventRewardsTitle_Txt, "eventRewardsTitle_Txt"),
            (eventRewards_Gui?.eventRewardsEarnAtEvent_Txt, "eventRewardsEarnAtEvent_Txt"),
            (eventRewards_Gui?.eventRewardsInfo_Txt, "eventRewardsInfo_Txt"),
            (eventReceivedPointReward_Gui?.congratulations_Txt, "congratulations_Txt"),
            (eventReceivedPointReward_Gui?.tapToDismiss_Txt, "tapToDismiss_Txt"),
            (specialOfferLimited_Gui?.sold_Txt, "sold_txt"),
            (statueTrade_Gui?.tradeTitle_Txt, "tradeTitle_Txt"),
            (statueTrade_Gui?.tradeDescription_Txt, "tradeDescription_Txt"),
        ]);

    /// <summary>The settings screen's labels, which read the same terms on the map and on the boards.</summary>
    internal static (Label?, string)[] SettingsLabels(Settings_Gui? settings) =>
        [
            (settings?.settingsTitle_Txt, "settingsTitle_Txt"),
            (settings?.musicTitle_Txt, "musicTitle_Txt"),
            (settings?.SFXTitle_Txt, "SFXTitle_Txt"),
            (settings?.notification_Txt, "notification_Txt"),
            (settings?.restoreIAP_Txt, "restoreIAP_Txt"),
            (settings?.restore_Txt, "restore_Txt"),
            (settings?.campPreferencesTitle_Txt, "campPreferencesTitle_Txt"),
            (settings?.requireOverlapTitle_Txt, "requireOverlapTitle_Txt"),
            (settings?.requireOverlap_Txt, "requireOverlap_Txt"),
            (settings?.preventChainReactionsTitle_Txt, "preventChainReactionsTitle_Txt"),
            (settings?.preventChainReactions_Txt, "preventChainReactions_Txt"),
            (settings?.preferFiveMergeEggsTitle_Txt, "preferFiveMergeEggsTitle_Txt"),
            (settings?.preferFiveMergeEggs_Txt, "preferFiveMergeEggs_Txt"),
            (settings?.lockTitle_Txt, "lockTitle_Txt"),
            (settings?.tapConfirm_Txt, "tapConfirm_Txt"),
            (settings?.input_Txt, "input_Txt"),
            (settings?.versionTitle_Txt, "versionTitle_Txt"),
            (settings?.deviceTitle_Txt, "deviceTitle_Txt"),
            (settings?.cloudTitle_Txt, "cloudTitle_Txt"),
            (settings?.eventPreferencesTitle_Txt, "eventPreferencesTitle_Txt"),
            (settings?.requireOverlapEvent_Txt, "requireOverlapEvent_Txt"),
            (settings?.preventChainReactionsEvent_Txt, "preventChainReactionsEvent_Txt"),
        ];

    /// <summary>Writes every label again: the composed ones, the table, and then what follows from them.</summary>
    public void Localize()
    {
        // Writes labels that are not in the table, so the table does not overwrite them in the
        // next step.
        WriteComposedLabels();
        LabelTable.Write(localizationTexts);
        // Has to follow the table, which puts the raw translations back on the labels at each
        // pass, marks included. Run earlier, its changes would be lost.
        MendTranslatorsMarks();

        // These parts write their own texts, so they are told of the language instead of being
        // listed in the table. Where the shop, the settings or the event manager is absent, its
        // call is skipped and the others still run.
        shop_Gui?.TranslateGemPacksParents();
        shop_Gui?.TranslateShopParents();
        settings_Gui?.InitInputDropDown();
        GameLogicManager.instance?.eventManager?.Localize();
    }

    /// <summary>
    /// Sets the texts that come from LocalizationDynamic methods instead of label terms. In each
    /// assignment the lookup on the right runs only if the screen and its label exist, so a missing
    /// screen costs nothing and throws nothing. New labels of this sort belong before the last
    /// call, or anywhere if they are not on the item selection screen.
    /// </summary>
    void WriteComposedLabels()
    {
        // Looked up once, as the three info labels of the quests screen all show the same word.
        var newText = LocalizationDynamic.New();
        foreach (
            var label in (ReadOnlySpan<Label?>)
                [quests_Gui?.info1st_Txt, quests_Gui?.info2st_Txt, quests_Gui?.info3st_Txt]
        )
            label?.Text = newText;
        quests_Gui?.questPopUpTitle_Txt?.Text = LocalizationDynamic.QuestMedals();

        // The quest manager writes the quests' own lines. Without a game logic manager or a quest
        // manager this does nothing.
        GameLogicManager.instance?.quests_Manager?.LocalizeQuests();

        top_Gui?.boostOK_Txt?.Text = LocalizationDynamic.OK();
        // The legal texts come through LineBroken, so a break written by the translator is already
        // a real one here and needs no mending later.
        settings_Gui?.terms_Txt?.Text = LocalizationDynamic.TermsOfUse();
        settings_Gui?.policy_Txt?.Text = LocalizationDynamic.PrivacyPolicy();
        // Both extra reward titles carry the same text with no number, so the two rewards are told
        // apart only by their place on the screen.
        gameOver_Gui?.extraReward1Title_Txt?.Text = LocalizationDynamic.ExtraReward();
        gameOver_Gui?.extraReward2Title_Txt?.Text = LocalizationDynamic.ExtraReward();
        gameOver_Gui?.defeatToolBox_Txt?.Text = LocalizationDynamic.YouHaveChosenTheWrongItem();
        // A default for when nothing is selected. It is written without checking the selection,
        // which is why the selected item has to be handled at the end of the method.
        itemSelectionInfo_Gui?.itemTitle_Txt?.Text = LocalizationDynamic.NothingSelected();
        itemSelectionInfo_Gui?.itemSellTitle_Txt?.Text = LocalizationDynamic.Sell();
        creaturesInfo_Gui?.watchTitle_Txt?.Text = LocalizationDynamic.Watch();
        confirmUnlockTimer_Gui?.timeRemainingTitle_Txt?.Text = LocalizationDynamic.AvailableFor();
        challenge_Gui?.off_Txt?.Text = LocalizationDynamic.Off();
        premiumLand_Gui?.premiumValue_Txt?.Text = LocalizationDynamic.Value();
        loading_Gui?.loading_Txt?.Text = LocalizationDynamic.Loading();
        specialOffer_Gui?.off_Txt?.Text = LocalizationDynamic.Off();
        seasonalOffer_Gui?.off_Txt?.Text = LocalizationDynamic.Off();
        megaOffer_Gui?.off_Txt?.Text = LocalizationDynamic.Off();
        eventRewards_Gui?.eventRewardsOK_Txt?.Text = LocalizationDynamic.OK();
        specialOfferLimited_Gui?.off_Txt?.Text = LocalizationDynamic.Off();
        specialOfferLimited_Gui?.specialOfferTitle_txt?.Text = LocalizationDynamic.SpecialOffer();

        // Only now, or the general title above would cover the selected item's name.
        itemSelectionInfo_Gui?.LocalizeSelectedItem();
    }

    /// <summary>Translators separate the two halves of some settings titles with a bar, which reads as a dash here.</summary>
    void MendTranslatorsMarks()
    {
        // A title translated as "Merge|Overlap" ends up as "Merge-Overlap"; spaces around the bar
        // are kept. With no bar the text is unchanged, so a second pass does no harm. The right
        // side reads label.Text only when the label is not null, because the assignment is skipped
        // as a whole otherwise.
        foreach (
            var label in (ReadOnlySpan<Label?>)
                [settings_Gui?.requireOverlapTitle_Txt, settings_Gui?.preventChainReactionsTitle_Txt]
        )
            label?.Text = label.Text.Replace("|", "-");
        // These two labels get their text from the table and not through LineBroken, so their line
        // breaks are dealt with here, once the table has been written.
        LabelTable.BreakLines(eventRewards_Gui?.eventRewardsEarnAtEvent_Txt);
        LabelTable.BreakLines(specialOfferLimited_Gui?.sold_Txt);
    }
}
