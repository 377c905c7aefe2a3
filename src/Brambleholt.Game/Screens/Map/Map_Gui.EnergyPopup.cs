/*
 * Shows, closes and carries out the offer to refill energy for gems. InitializeEnergyNotEnough
 * hides the popup and binds its buttons, so it has to run after the controls are built. Opening
 * writes the current price; buying works it out again, closes the popup, and either moves gems
 * into energy or opens the shop.
 */
namespace Brambleholt.Game.Screens.Map;

// The popup for a player short of energy, where the missing energy can be bought for gems.
public sealed partial class Map_Gui
{
    static readonly Vector2 PriceOffset = new(-10, 0);

    public Canvas? energyNotEnoughCanvas;
    public Button? energyNotEnoughBuy_Btn;
    public Button? energyNotEnoughClose_Btn;
    public Button? energyNotEnoughCloseBackground_Btn;
    public Label? energyNotEnough_Txt;
    public Label? energyNotEnoughPrice_Txt;
    public Label? energyNotEnoughTitle_Txt;

    public bool IsEnergyNotEnoughShown => energyNotEnoughCanvas?.IsEnabled == true;

    static Energy_Manager? Energy => Hub?.energy_Manager;

    /// <summary>What filling energy to the cap costs.</summary>
    static int RefillPrice => (Energy?.GetEnergyUntilMax() ?? 0) * Energy_Manager.priceEnergy;

    public void OpenEnergyNotEnoughGui()
    {
        energyNotEnoughCanvas?.SetShown(true);
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.EnergyNotEnough);
        var text = LocalizationDynamic.YouNeedMoreEnergy();
        energyNotEnough_Txt?.Text =
            Hub?.textColorManager?.ConvertSymbolText(text, ColorType.ColorItemChain, false) ?? text;
        if (energyNotEnoughPrice_Txt is null)
            return;
        energyNotEnoughPrice_Txt.Text = Written.Text($"{RefillPrice}<sprite=0>");
        energyNotEnoughPrice_Txt.Node.LocalPosition = PriceOffset;
    }

    public void CloseEnergyNotEnoughGui(bool forceClickBackSound)
    {
        energyNotEnoughCanvas?.SetShown(false);
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        if (forceClickBackSound)
            Audio?.MenuClickBack();
    }

    /// <summary>
    /// Call once: handlers are added, not replaced, so a second call would run the purchase twice
    /// for one press.
    /// </summary>
    void InitializeEnergyNotEnough()
    {
        energyNotEnoughCanvas?.SetShown(false);
        energyNotEnoughBuy_Btn?.Clicked += () =>
        {
            EnergyBuy();
            Audio?.MenuClick();
        };
        energyNotEnoughClose_Btn?.Clicked += () => CloseEnergyNotEnoughGui(true);
        energyNotEnoughCloseBackground_Btn?.Clicked += () => CloseEnergyNotEnoughGui(true);
    }

    /// <summary>Fills energy to the cap for gems, or sends a player who has too few to the gem packs.</summary>
    void EnergyBuy()
    {
        // Price and shortfall are both taken before energy is given, because the refill itself
        // shrinks them.
        var price = RefillPrice;
        var missing = Energy?.GetEnergyUntilMax() ?? 0;
        // Closing resets the shell to Main_Gui, so it comes before the shop may open. The back
        // sound is left out, as the buy button plays its own click.
        CloseEnergyNotEnoughGui(false);
        if (Save_Manager.gems < price)
        {
            Shell?.shop_Gui?.OpenShop(true);
            return;
        }
        // Exactly enough gems is accepted, leaving zero.
        Save_Manager.gems -= price;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Energy?.GiveEnergyByBuyOrAd(missing);
        Shell?.top_Gui?.SetGemsInfo(Save_Manager.gems, true, -price);
        Audio?.InApp();
        BackendManager.SendGemPurchases(price, GemPurchaseType.Energy, "", "");
    }
}
