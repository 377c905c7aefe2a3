namespace Brambleholt.Game.Store;

// What a bought offer grants. The goods wait in a bubble for the camp, and the gems and the records are saved at
// once, in whatever scene the store delivers; only the screen's thanks need the camp.
public partial class SpecialOffer
{
    /// <summary>Tiers of a seasonal offer; it counts as bought once all of them are.</summary>
    const int SeasonalTiers = 3;

    public void PurchaseSpecialOffer()
    {
        var record = SpecialOfferManager.RecordFor(this);
        var tier = 0;
        SeasonalOfferData? tierReward = null;
        SpecialOfferData[] rewards;
        var gems = 0;
        if (this is SeasonalOffer seasonal && seasonal.subOffers.Length > 0)
        {
            tier = Math.Clamp(record.currentPurchasedSubOfferIndex, 0, seasonal.subOffers.Length - 1);
            var bought = record.purchasedSubOffers ??= [];
            if (!bought.Contains(tier))
                bought.Add(tier);
            isPurchased = bought.Count >= SeasonalTiers;
            tierReward = seasonal.GetSubOffer(tier).reward;
            (rewards, gems) = (tierReward.rewards, tierReward.gems);
        }
        else
        {
            isPurchased = true;
            rewards = SpecialOffersData;
            if (this is OldUserOffer old)
                gems = old.gems;
        }

        Data_Manager.SetRewardsFromSpecialOffer(rewards, false);
        foreach (var saved in Save_Manager.specialOfferValues.Where(saved => saved.type == type))
            saved.isPurchased = isPurchased;
        Saves_Gameplay.SaveSpecialOffers(Save_Manager.specialOfferValues);

        var gemsBefore = Save_Manager.gems;
        if (gems > 0)
        {
            Save_Manager.gems += gems;
            Saves_Gameplay.SaveGems(Save_Manager.gems);
        }
        ThankAtCamp(tierReward, gemsBefore);
    }

    void ThankAtCamp(SeasonalOfferData? tierReward, int gemsBefore)
    {
        if (GameLogicManager.instance.OrNull() is not { } hub)
            return;
        // Away from the camp the gems are in all the same; the top bar's counter says so.
        if (!hub.isAtCamp)
        {
            hub.ui_Manager.OrNull()?.top_Gui?.SetGemsInfo(Save_Manager.gems, false, 0);
            return;
        }
        var ui = hub.ui_Manager;
        if (this is SeasonalOffer && tierReward is not null)
            ui?.seasonalOffer_Gui?.PlayGemPackPurchaseSequence(tierReward, gemsBefore);
        else if (this is OldUserOffer old)
            ui?.megaOffer_Gui?.PlayGemPackPurchaseSequence(old, gemsBefore);
        else
            ui?.specialOffer_Gui?.CloseSpecialOffer();
        hub.specialOfferManager?.RefreshButtons();
        var audio = hub.audio_Manager.OrNull();
        audio?.MenuClick();
        audio?.InApp();
    }
}
