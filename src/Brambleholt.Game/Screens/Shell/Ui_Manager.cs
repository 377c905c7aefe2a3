namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// The scene's screens and the one that is open. While any screen but the main HUD is open, the board, its play
/// timer and its input rest.
/// </summary>
public sealed partial class Ui_Manager : Component
{
    public const string Tag = "Canvas_Parent";

    public Main_Gui? main_Gui;
    public Quests_Gui? quests_Gui;
    public ItemSelectionInfo_Gui? itemSelectionInfo_Gui;
    public Top_Gui? top_Gui;
    public Settings_Gui? settings_Gui;
    public SettingsCloud_Gui? settingsCloud_Gui;
    public GameOver_Gui? gameOver_Gui;
    public InfoTitle_Gui? infoTitle_Gui;
    public CreaturesInfo_Gui? creaturesInfo_Gui;
    public EnergyInfo_Gui? energyInfo_Gui;
    public ConfirmAction_Gui? confirmAction_Gui;
    public ConfirmUnlock_Gui? confirmUnlock_Gui;
    public ConfirmUnlockTimer_Gui? confirmUnlockTimer_Gui;
    public LuckySpin_Gui? luckySpin_Gui;
    public Message_Gui? message_Gui;
    public Pause_Gui? pause_Gui;
    public Challenge_Gui? challenge_Gui;
    public PremiumLand_Gui? premiumLand_Gui;
    public Rate_Gui? rate_Gui;
    public Info_Gui? info_Gui;
    public Loading_Gui? loading_Gui;
    public ItemChain_Gui? itemChain_Gui;
    public Creatures_Gui? creatures_Gui;
    public Shop_Gui? shop_Gui;
    public ItemSkinInfo_Gui? itemSkinInfo_Gui;
    public ItemSkin_Gui? itemSkin_Gui;
    public SpecialOffer_Gui? specialOffer_Gui;
    public SeasonalOffer_Gui? seasonalOffer_Gui;
    public CardGame_Gui? cardGame_Gui;
    public Exit_Gui? exit_Gui;
    public VideoTutorial_Gui? videoTutorial_Gui;
    public SpecialOfferLimited_Gui? specialOfferLimited_Gui;
    public EnergyTower_Gui? energyTower_Gui;
    public MegaOffer_Gui? megaOffer_Gui;
    public StatueTrade_Gui? statueTrade_Gui;
    public EventCapsuleShop_Gui? eventCapsuleShop_Gui;
    public EventRewards_Gui? eventRewards_Gui;
    public EventPointRewards_Gui? eventPointRewards_Gui;
    public EventInfo_Gui? eventInfo_Gui;
    public EventReceivedPointReward_Gui? eventReceivedPointReward_Gui;
    public EventEnd_Gui? eventEnd_Gui;
    public EventTowerUnlock_Gui? eventUnlockTower_Gui;
    public EventCompletionOffer_Gui? eventCompletionOffer_Gui;

    /// <summary>The canvas of the screens that scale with the screen.</summary>
    public ScreenCanvas? canvasAutoSize;

    /// <summary>The canvas of the screens that scale themselves.</summary>
    public ScreenCanvas? canvasCustomSize;

    /// <summary>Fades <see cref="canvasAutoSize"/> and lets it take input or not, while a reward plays out.</summary>
    public CanvasGroup? autoSizeCanvasGroup;

    /// <summary>Only the campaign map has one.</summary>
    public Map_Gui? map_Gui;

    public WhichGuiIsOpen whichGuiIsOpen = WhichGuiIsOpen.Main_Gui;

    /// <summary>How long the HUD takes to fade, in seconds.</summary>
    public float timeAnimationGUIs = 1;

    public Ease easeAnimationGUIs = Ease.OutQuad;

    /// <summary>The shell starts before the label localisers and the level run, which rely on its screens.</summary>
    protected override int Order => StartOrder;

    internal const int StartOrder = -5;

    static GameLogicManager? Hub => GameLogicManager.instance;

    static bool IsAtMap => Hub?.isAtMap == true;

    // Our screen canvases are always seen through the interface view, so unlike the world they need no camera.
    protected override void OnCreate()
    {
        whichGuiIsOpen = WhichGuiIsOpen.Main_Gui;
        map_Gui = SceneManager.Current.FindTagged<Map_Gui>(Map_Gui.Tag);
        Screen.Current.ShapeChanged += RefitScreens;
    }

    protected override void OnStart()
    {
        CanvasInit();
        CheckIfItIsCamp();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.BackPressed)
            Android_BackButton();
    }

    /// <summary>A screen that covers the board takes every bar of the HUD away, at once, and is the open one.</summary>
    public void CoverHud(WhichGuiIsOpen screen)
    {
        CloseGUIsBasedOnWhichIsOpen(true, true, true, true, SetAnimation.None);
        SetWhichGuiIsOpen(screen);
    }

    /// <summary>Such a screen gone, every bar comes back at once and the main HUD is open again.</summary>
    public void UncoverHud()
    {
        OpenGUIsBasedOnWhichIsOpen(true, true, true, true, SetAnimation.None);
        SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
    }

    /// <summary>Opens a screen, in name: the board, its play timer and its input rest unless it is the main HUD.</summary>
    public void SetWhichGuiIsOpen(WhichGuiIsOpen guiIsOpen)
    {
        whichGuiIsOpen = guiIsOpen;
        if (Hub is not { isAtMap: false } hub)
            return;

        // Every call pauses or resumes, even with the value unchanged: a resume restarts the level's clocks.
        var input = hub.inputHandler.OrNull();
        if (guiIsOpen == WhichGuiIsOpen.Main_Gui)
        {
            hub.gridStateManager.OrNull()?.ResumeGame();
            hub.progress_Manager.OrNull()?.ResumeTime();
            input?.Node.IsActive = true;
        }
        else
        {
            hub.gridStateManager.OrNull()?.PauseGame();
            hub.progress_Manager.OrNull()?.PauseTime();
            input?.Node.IsActive = false;
            Pointer.ForgetFingers();
            input?.ResetInput();
        }
    }

    /// <summary>Every screen that is there is made ready once, in this order; the event screens only at an event.</summary>
    void CanvasInit()
    {
        main_Gui?.Initialize();
        quests_Gui?.Initialize();
        itemSelectionInfo_Gui?.Initialize();
        top_Gui?.Initialize();
        settings_Gui?.Initialize();
        settingsCloud_Gui?.Initialize();
        gameOver_Gui?.Initialize();
        infoTitle_Gui?.Initialize();
        creaturesInfo_Gui?.Initialize();
        energyInfo_Gui?.Initialize();
        confirmAction_Gui?.Initialize();
        confirmUnlock_Gui?.Initialize();
        confirmUnlockTimer_Gui?.Initialize();
        luckySpin_Gui?.Initialize();
        message_Gui?.Initialize();
        pause_Gui?.Initialize();
        challenge_Gui?.Initialize();
        premiumLand_Gui?.Initialize();
        rate_Gui?.Initialize();
        info_Gui?.Initialize();
        itemChain_Gui?.Initialize();
        creatures_Gui?.Initialize();
        shop_Gui?.Initialize();
        itemSkinInfo_Gui?.Initialize();
        itemSkin_Gui?.Initialize();
        seasonalOffer_Gui?.Initialize();
        specialOffer_Gui?.Initialize();
        cardGame_Gui?.Initialize();
        exit_Gui?.Initialize();
        videoTutorial_Gui?.Initialize();
        specialOfferLimited_Gui?.Initialize();
        energyTower_Gui?.Initialize();
        megaOffer_Gui?.Initialize();
        statueTrade_Gui?.Initialize();
        eventInfo_Gui?.Initialize();
        eventCompletionOffer_Gui?.Initialize();
        eventUnlockTower_Gui?.Initialize();

        if (Hub is not { isAtEvent: true } hub)
            return;
        var eventValues = hub.save_Manager?.eventValues ?? new();
        eventCapsuleShop_Gui?.Initialize();
        eventRewards_Gui?.Initialize();
        eventPointRewards_Gui?.Initialize(eventValues);
        eventReceivedPointReward_Gui?.Initialize(eventValues);
        eventEnd_Gui?.Initialize();
    }

    /// <summary>
    /// The shop button shows at the camp, in a challenge, and at an event once enough land is healthy; the creatures
    /// button only at the camp.
    /// </summary>
    public void CheckIfItIsCamp()
    {
        if (Hub is not { isAtMap: false } hub || main_Gui is not { } main)
            return;

        var healthyLands = hub.gridStateManager.OrNull()?.HealthyLands ?? 0;
        var shopThreshold = hub.progress_Manager.OrNull()?.level_Values?.healthyLandsToEnableShop ?? int.MaxValue;
        var showsShop = hub.isAtCamp || hub.isAtChallenge || (hub.isAtEvent && healthyLands >= shopThreshold);
        main.shop_Btn?.Node.IsActive = showsShop;
        main.creatures_Btn?.Node.IsActive = hub.isAtCamp;
    }
}
