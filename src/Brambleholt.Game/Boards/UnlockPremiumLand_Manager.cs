namespace Brambleholt.Game.Boards;

/// <summary>
/// The panel of a premium land: it counts the player's medals up to what a peek needs, and once the peek is earned an
/// eye button shows or hides the land. The land itself is bought in the shop; this panel only reads that.
/// </summary>
public sealed partial class UnlockPremiumLand_Manager : UnlockPlaque
{
    const int SecondLand = -2;
    const int ThirdLand = -3;

    public Node visiblePanel = null!;
    public KitButton eye_Btn = null!;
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

    protected override Collider TapArea => polygonCollider2DCanvas;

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
        Clear();
        CheckUnlockLand(currentStars);
        Localize(currentStars);
    }

    public void CheckUnlockLand(int currentStars)
    {
        if (IsBought)
            return;
        Count(currentStars, unlockPower, Title(currentStars));
    }

    public void Localize(int currentStars) => Retitle(Title(currentStars));

    string Title(int currentStars) => MedalTitle(currentStars, unlockPower);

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

    void StoreState(bool unlocked, bool visible)
    {
        if (unlockPowerPremium == SecondLand)
            Prefs_Saves.SavePremiumLand_2_State(unlocked, visible);
        else if (unlockPowerPremium == ThirdLand)
            Prefs_Saves.SavePremiumLand_3_State(unlocked, visible);
    }
}
