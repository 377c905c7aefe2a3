using System.Globalization;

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

    /// <summary>Health over its maximum, as a bar shows it.</summary>
    public static string SetNumbersHealthBar(int currentHealth, int maxHealth) =>
        string.Create(CultureInfo.InvariantCulture, $"{currentHealth}/{maxHealth}");
}
