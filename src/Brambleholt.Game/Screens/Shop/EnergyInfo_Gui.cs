namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The energy panel: the player's energy, the time until the next point or word that the store is full, and two ways
/// to more: filling up for gems, or a video for a few points. It holds nothing of its own; every opening and every
/// change of energy writes it afresh.
/// </summary>
public sealed partial class EnergyInfo_Gui : GuiScreen
{
    static readonly Vector2 OneDigitPlace = Vector2.Zero;
    static readonly Vector2 MoreDigitsPlace = new(0, 1.25f);
    const float MoreDigitsScale = 0.8f;

    static readonly Vector2 PricePlace = new(-10, 0);
    static readonly Vector2 MaxPricePlace = new(-10, 2.5f);

    const float CountdownX = 225;
    static readonly Vector2 CountdownSize = new(350, 85);
    static readonly Vector2 FullSize = new(600, 85);

    public Button energyVideo_Btn = null!;
    public Button energyBuy_Btn = null!;
    public Button energyInfoClose_Btn = null!;
    public Button energyInfoCloseBackground_Btn = null!;
    public CanvasGroup energyVideoGroup = null!;
    public CanvasGroup energyBuyGroup = null!;
    public Label energy_Txt = null!;
    public Label energyInfo_Txt = null!;
    public Label energyPrice_Txt = null!;
    public Label? energyInfoTitle_Txt;
    public Label? energyMoreTitle_Txt;

    /// <summary>How faint a button that cannot be used is drawn.</summary>
    public float maxAlpha = 0.5f;

    static Energy_Manager? Energy => Logic?.energy_Manager;

    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    protected override void Bind()
    {
        SetCanvas(false);
        energyVideo_Btn
            .OnClick(() => RewardedAdsMediator.ShowRewarded(RewardType.Energy, AdType.EnergyTop))
            .OnClick(() => Audio?.MenuClick());
        energyBuy_Btn.OnClick(EnergyBuy).OnClick(() => Audio?.MenuClick());
        energyInfoClose_Btn.OnClick(() => CloseEnergyInfoGui(true));
        energyInfoCloseBackground_Btn.OnClick(() => CloseEnergyInfoGui(true));
    }

    /// <summary>Shows the panel filled in. Whoever opens it plays the click.</summary>
    public void OpenEnergyInfoGui()
    {
        var full = Energy?.IsAtMaxEnergy() ?? true;
        SetCanvas(true);
        SetEnergyTxt();
        SetEnergyPriceTxt(full);
        SetEnergyInfoTxt(full);
        CheckCanShowAds(full);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.EnergyInfo_Gui);
    }

    public void CloseEnergyInfoGui(bool forceClickBackSound)
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        if (forceClickBackSound)
            Audio?.MenuClickBack();
        StopAllRoutines();
    }

    /// <summary>The balance; a number of two digits or more is drawn smaller and a little higher, to fit the icon.</summary>
    public void SetEnergyTxt()
    {
        var energy = Save_Manager.energyValues.energy;
        energy_Txt.Text = energy.ToString(Written.Format);
        var oneDigit = energy is >= 0 and < 10;
        energy_Txt.Node.LocalPosition = oneDigit ? OneDigitPlace : MoreDigitsPlace;
        energy_Txt.Node.LocalScale = Vector2.One * (oneDigit ? 1 : MoreDigitsScale);
    }

    /// <summary>On the buy button: the gems for the points missing to the cap, or the word for full.</summary>
    public void SetEnergyPriceTxt(bool isAtMax)
    {
        if (isAtMax)
        {
            energyPrice_Txt.Text = LocalizationDynamic.Max();
            energyPrice_Txt.Node.LocalPosition = MaxPricePlace;
            return;
        }
        var price = (Energy?.GetEnergyUntilMax() ?? 0) * Energy_Manager.priceEnergy;
        energyPrice_Txt.Text = Written.Text($"{price}<sprite=0>");
        energyPrice_Txt.Node.LocalPosition = PricePlace;
    }

    /// <summary>The countdown to the next point beside its caption, or, when full, the word for full across the line.</summary>
    public void SetEnergyInfoTxt(bool isAtMax)
    {
        SetUsable(energyBuy_Btn, energyBuyGroup, !isAtMax);
        var place = energyInfo_Txt.Node.LocalPosition;
        if (isAtMax)
        {
            energyInfo_Txt.Text = $"{LocalizationDynamic.Max()} <sprite=0>";
            energyInfo_Txt.Alignment = TextAlignment.Center;
            energyInfo_Txt.Node.LocalPosition = place with { X = 0 };
            energyInfo_Txt.Rect.Size = FullSize;
            energyMoreTitle_Txt?.Node.IsActive = false;
            return;
        }
        energyInfo_Txt.Text = Ui_Manager.SetTimeFormat(Energy?.remainingSeconds ?? 0);
        energyInfo_Txt.Alignment = TextAlignment.Left;
        energyInfo_Txt.Node.LocalPosition = place with { X = CountdownX };
        energyInfo_Txt.Rect.Size = CountdownSize;
        energyMoreTitle_Txt?.Node.IsActive = true;
    }

    /// <summary>The video button works only while there is room for more energy and a video is ready.</summary>
    public void CheckCanShowAds(bool isAtMax) =>
        SetUsable(energyVideo_Btn, energyVideoGroup, !isAtMax && RewardedAdsMediator.HasRewarded(RewardType.Energy));

    public void UpdateEnergyInfoTxt(int tempSeconds) => energyInfo_Txt.Text = Ui_Manager.SetTimeFormat(tempSeconds);

    void SetUsable(Button button, CanvasGroup group, bool usable)
    {
        button.IsInteractable = usable;
        group.Alpha = usable ? 1 : maxAlpha;
    }

    /// <summary>Fills the energy up to the cap for gems; a purse too light for it opens the shop's gem packs instead.</summary>
    public void EnergyBuy()
    {
        if (Energy is not { } energy)
            return;
        var missing = energy.GetEnergyUntilMax();
        var price = missing * Energy_Manager.priceEnergy;
        CloseEnergyInfoGui(false);
        if (Save_Manager.gems < price)
        {
            Logic?.ui_Manager?.shop_Gui?.OpenShop(true);
            return;
        }
        Save_Manager.gems -= price;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        energy.GiveEnergyByBuyOrAd(energy.GetEnergyUntilMax());
        Logic?.ui_Manager?.top_Gui?.SetGemsInfo(Save_Manager.gems, true, -price);
        BackendManager.SendGemPurchases(price, GemPurchaseType.Energy, "", "");
    }
}
