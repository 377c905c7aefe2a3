using Brambleholt.Services.Store;
using PremiumLandType = Brambleholt.Game.Screens.Offers.PremiumLand_Gui.PremiumLandType;

namespace Brambleholt.Game.Store;

// What a delivered purchase grants. The grant depends only on the product, never on the screen that asked, and it
// writes the wallet and the saves before any screen shows it.
public sealed partial class InAppManager
{
    public const int AttributionBytes = 16 * 1024;

    /// <summary>The attribution service of this build: every purchase, written to a small log of the data folder.</summary>
    public static BoundedLog Attribution =>
        new(BuildSettings.Current.Service("attribution", "attribution.log"), AttributionBytes);

    static GameLogicManager? Logic => GameLogicManager.instance;

    /// <summary>Counts, grants and reports one purchase that the store delivered.</summary>
    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        var productId = purchase.ProductId;
        Saves_Gameplay.SaveMadePurchase(productId);
        if (
            Products.FirstOrDefault(product => string.Equals(product.Id, productId, StringComparison.Ordinal)) is
            { } known
        )
        {
            Write($"ProcessPurchase: PASS. Product: '{productId}'");
            known.Grant(this);
            DeliverOnTheBoard();
        }
        Attribution.Append(
            $"{Time.UtcNow:O} purchase product={productId} transaction={purchase.TransactionId} restored=false"
        );
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>
    /// A store may answer after the screen that asked has closed, and a closed screen hands out nothing: with no
    /// screen open, what the purchase left waiting comes onto the board at once instead of at the next load.
    /// </summary>
    static void DeliverOnTheBoard()
    {
        if (
            Logic is { } logic
            && logic.gridStateManager.OrNull() is { creationState: GridStateManager.LevelCreationState.Running }
            && logic.ui_Manager.OrNull()?.whichGuiIsOpen == WhichGuiIsOpen.Main_Gui
        )
            logic.SpawnWhatWaits();
    }

    public void CompletePurchaseGemPack(GemPackType gemPackType) =>
        Array.Find(GemPacks, pack => pack.gemPackType == gemPackType)?.PurchaseGemPack();

    public static void CompletePurchasePremiumLand(PremiumLandType premiumLandType)
    {
        switch (premiumLandType)
        {
            case PremiumLandType.premiumLand_1:
                Prefs_Saves.SavePremiumLand_1(true);
                break;
            case PremiumLandType.premiumLand_2:
                Prefs_Saves.SavePremiumLand_2(true);
                break;
            case PremiumLandType.premiumLand_3:
                Prefs_Saves.SavePremiumLand_3(true);
                break;
            default:
                return;
        }
        Preferences.Enciphered.Flush();
        var logic = Logic.OrNull();
        logic?.SetPremiumLands();
        if (logic is { isAtCamp: true } && Prefs_Saves.LoadPremiumLand_1() && Prefs_Saves.LoadPremiumLand_2())
            BackendManager.Conversion_FirstPremiumLands();
    }

    public void CompletePurchaseSpecialOffer(SpecialOfferType specialOfferType)
    {
        if (dataManager.OrNull() is not { } data)
            return;
        if (specialOfferType == SpecialOfferType.OldUser)
        {
            data.specialOffers.oldUserOffer.PurchaseSpecialOffer();
            return;
        }
        foreach (var offer in data.specialOffers.generalOffers.Where(offer => offer.type == specialOfferType))
            offer.PurchaseSpecialOffer();
    }

    /// <summary>
    /// Grants the seasonal tier that the product sells. The tier the player had picked is only remembered while the
    /// game runs, so a purchase delivered at the next start would otherwise grant the wrong one.
    /// </summary>
    public void CompletePurchaseSeasonalOffer(string productId)
    {
        Log.Info("CompletePurchaseSeasonalOffer");
        specialOfferManager?.CompleteSeasonalOfferPurchase(productId);
    }

    public void CompletePurchaseGodOffer(GodType godType) => GetGodOffer(godType)?.Purchase();
}
