namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The upgrade panel of the camp's energy tower: the tower now and after the upgrade, what the next level adds to
/// the energy cap, and its price in gems, paid on a second tap.
/// </summary>
public sealed partial class EnergyTower_Gui : GuiScreen
{
    const float BubbleScale = 0.65f;

    public Button upgrade_Btn = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;
    public ConfirmBubble confirmUpgrade_Rect = null!;
    public Image currentLevel_Img = null!;
    public Label currentLevel_Txt = null!;
    public Image nextLevel_Img = null!;
    public Label nextLevel_Txt = null!;
    public Label cost_Txt = null!;
    public Label energyBonus_Txt = null!;
    public Label title_Txt = null!;

    /// <summary>The tower whose panel is open, or was last.</summary>
    public Item? energyTower;

    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    protected override void Bind()
    {
        SetCanvas(false);
        confirmUpgrade_Rect.Dismiss();
        upgrade_Btn.OnClick(Upgrade).OnClick(() => Audio?.MenuClick());
        close_Btn.OnClick(CloseEnergyTower);
        closeBackground_Btn.OnClick(CloseEnergyTower);
    }

    public void OpenEnergyTower(Item energyTower)
    {
        this.energyTower = energyTower;
        upgrade_Btn.Node.IsActive = true;
        SetUpgrade();
        SetCanvas(true);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.EnergyTower_Gui);
    }

    /// <summary>Closing takes the confirmation away with it, so that a reopened panel asks again.</summary>
    public void CloseEnergyTower()
    {
        confirmUpgrade_Rect.Dismiss();
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Audio?.MenuClickBack();
    }

    /// <summary>The tower and its next level side by side. The bonus shown is the next level's whole bonus.</summary>
    void SetUpgrade()
    {
        if (energyTower?.data is not { } tower || NextLevel(tower) is not { } next)
            return;
        var level = tower.GetIntLevel();
        title_Txt.Text = tower.GetChain()?.LocalizedTitle() ?? tower.LocalizedTitle();
        currentLevel_Img.Sprite = tower.GetSpriteSkin();
        currentLevel_Txt.Text = LevelLine(tower, level);
        nextLevel_Img.Sprite = next.GetSpriteSkin();
        nextLevel_Txt.Text = LevelLine(next, level + 1);
        cost_Txt.Text = Written.Text($"{tower.energyTower.cost} <sprite=0>");
        energyBonus_Txt.Text = LocalizationDynamic.PlusMaxEnergy(next.energyTower.energyBonus);
    }

    static string LevelLine(EntityData tower, int level) =>
        Written.Text($"{tower.LocalizedTitle()}\n({LocalizationDynamic.Level()} {level})");

    /// <summary>The member after the tower in its chain: levels count from 1, so it sits at the tower's level.</summary>
    static ItemData? NextLevel(ItemData tower) =>
        tower.GetChain()?.Entities is { } members && tower.GetIntLevel() is var level && level < members.Count
            ? members[level] as ItemData
            : null;

    /// <summary>
    /// The first tap with the gems at hand only asks; a second tap while the bubble shows pays, closes the panel and
    /// sets the board to raise the next tower in this one's place.
    /// </summary>
    public void Upgrade()
    {
        if (energyTower?.data is not { } tower)
            return;
        var price = tower.energyTower.cost;
        var top = Logic?.ui_Manager?.top_Gui;
        if (Save_Manager.gems < price)
        {
            top?.SetAnimationPunch(top.gems_Btn);
            return;
        }
        if (!confirmUpgrade_Rect.IsAsking)
        {
            confirmUpgrade_Rect.Ask(BubbleScale);
            return;
        }
        confirmUpgrade_Rect.Dismiss();
        GemSpend.TryDeduct(price);
        Audio?.InApp();
        BackendManager.SendGemPurchases(price, GemPurchaseType.EnergyTower, tower.id, "");
        var upgraded = energyTower;
        CloseEnergyTower();
        Logic?.UpgradeEnergyTower(upgraded);
    }
}
