using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Boards;

/// <summary>
/// The panel of a premium land: it counts the player's medals up to what a peek needs, and once the peek is earned an
/// eye button shows or hides the land. The land itself is bought in the shop; this panel only reads that.
/// </summary>
public sealed partial class UnlockPremiumLand_Manager : Component
{
    const float LightsScale = 2.5f;
    const float CheckMarkScale = 0.75f;
    const int SecondLand = -2;
    const int ThirdLand = -3;

    public Node thisPanel = null!;
    public Node visiblePanel = null!;
    public KitButton eye_Btn = null!;
    public Node backgroundLights = null!;
    public Node checkMark = null!;
    public Image foregroundBarUnlock_Img = null!;
    public Label unlockLandTitle_Txt = null!;
    public Label unlockLandTitleDescription_Txt = null!;
    public Collider? polygonCollider2DLand;
    public Collider polygonCollider2DCanvas = null!;

    /// <summary>Medals needed for a peek.</summary>
    public int unlockPower;

    /// <summary>The premium land's lock id.</summary>
    public int unlockPowerPremium;

    public Sprite? onSprite;
    public Sprite? offSprite;
    public bool isUnlocked;
    public bool isVisible;

    bool IsReady => checkMark.IsActive;

    bool IsBought =>
        unlockPowerPremium switch
        {
            SecondLand => Prefs_Saves.LoadPremiumLand_2(),
            ThirdLand => Prefs_Saves.LoadPremiumLand_3(),
            _ => false,
        };

    public void Initialize(int currentStars)
    {
        var state =
            unlockPowerPremium == ThirdLand
                ? Prefs_Saves.LoadPremiumLand_3_State()
                : Prefs_Saves.LoadPremiumLand_2_State();
        (isUnlocked, isVisible) = (state[0], state[1]);
        polygonCollider2DLand?.IsEnabled = isUnlocked;
        polygonCollider2DCanvas.IsEnabled = false;
        foregroundBarUnlock_Img.FillAmount = 0;
        backgroundLights.IsActive = false;
        checkMark.IsActive = false;
        CheckUnlockLand(currentStars);
        Localize(currentStars);
    }

    public void CheckUnlockLand(int currentStars)
    {
        if (IsBought)
            return;
        UnlockLandPanelLooks.CountUp(
            unlockLandTitleDescription_Txt,
            foregroundBarUnlock_Img,
            currentStars,
            unlockPower
        );

        if (currentStars >= unlockPower && !IsReady)
        {
            unlockLandTitle_Txt.Text = Title(currentStars);
            polygonCollider2DCanvas.IsEnabled = true;
            UnlockLandPanelLooks.ShowPopped(backgroundLights, LightsScale);
            UnlockLandPanelLooks.ShowPopped(checkMark, CheckMarkScale);
        }
        else if (currentStars < unlockPower && IsReady)
        {
            unlockLandTitle_Txt.Text = Title(currentStars);
            polygonCollider2DCanvas.IsEnabled = false;
            backgroundLights.IsActive = false;
            checkMark.IsActive = false;
        }
    }

    public void Localize(int currentStars)
    {
        if (!unlockLandTitle_Txt.Node.IsActive)
            return;
        unlockLandTitle_Txt.Text = Title(currentStars);
    }

    /// <summary>Written the same way in a new language as at first, so that the title keeps its place.</summary>
    string Title(int currentStars) =>
        currentStars < unlockPower
            ? LocalizationDynamic.UnlocksIn()
            : LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock());

    public void InitializeCanvas()
    {
        thisPanel.IsActive = !isUnlocked;
        visiblePanel.IsActive = isUnlocked;
        eye_Btn.Icon.Sprite = isVisible ? onSprite : offSprite;
    }

    /// <summary>The tap on the ready panel: the first peek, after which the eye button stays.</summary>
    public void UnlockEffectPremiumLand()
    {
        StoreState(true, true);
        EyeEffectPremiumLand();
        thisPanel.IsActive = false;
        visiblePanel.IsActive = true;
        polygonCollider2DLand?.IsEnabled = true;
        GameLogicManager.instance?.audio_Manager?.UnlockLand();
    }

    /// <summary>The eye button: shows the premium land, or covers it again.</summary>
    public void EyeEffectPremiumLand()
    {
        var hub = GameLogicManager.instance;
        isVisible = !isVisible;
        hub?.gridStateManager?.EyeEffectPremiumLand(unlockPowerPremium, isVisible);
        eye_Btn.Icon.Sprite = isVisible ? onSprite : offSprite;
        StoreState(true, isVisible);
        hub?.audio_Manager?.TraderCollectItems();
    }

    public void DisableCanvases()
    {
        thisPanel.IsActive = false;
        visiblePanel.IsActive = false;
    }

    public void PopUpAnimation(Node target, float startScale) => UnlockLandPanelLooks.PopUp(target, startScale);

    void StoreState(bool unlocked, bool visible)
    {
        if (unlockPowerPremium == SecondLand)
            Prefs_Saves.SavePremiumLand_2_State(unlocked, visible);
        else if (unlockPowerPremium == ThirdLand)
            Prefs_Saves.SavePremiumLand_3_State(unlocked, visible);
    }
}
