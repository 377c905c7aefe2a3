/*
 * Prices the shop's goods, opens them with medals and carries out purchases. A buy method checks
 * its good, packs it into a Purchase and hands that to Pay, which takes the currency and saves the
 * good to the chest. Only when Pay returns true does the caller raise the purchase count, rewrite
 * the price and call Deliver. Gems take two calls, because the first only raises the confirm
 * bubble. Unlocking runs apart from this: it compares the medal count, saves the flag and
 * refreshes the tile. Flights come from the ShopItems pool, and the chest closes once none is in
 * the air.
 */
namespace Brambleholt.Game.Screens.Shop;

// What each good costs, how medals open it, and what one purchase does: pay, put the good in the chest, count it.
public sealed partial class Shop_Gui
{
    /// <summary>Storages cost more the more the camp can already hold: this share of the maximum is added.</summary>
    const float StoragePriceShare = 0.09f;

    static readonly Vector2 ConfirmScale = new(0.75f, 0.75f);
    const float UnlockEffectScale = 0.7f;
    const float EggLights = 600;
    const float GoodLights = 500;
    const float FlightPulse = 1.2f;
    const float FlightSettleSeconds = 0.6f;
    const float FlightSeconds = 1.25f;
    const float FlightEndScale = 0.3f;
    const float BoughtWordSeconds = 1.8f;
    const float FlightVanishSeconds = 0.3f;
    const float FlightStartScale = 1.1f;
    const float ChestCloseDelay = 0.2f;

    /// <summary>The flying pictures of bought goods; the pool grows when every one is in the air.</summary>
    public List<ShopFlight> ShopItems = [];

    /// <summary>The price of a treasure, building or other good now: grown with each purchase, then discounted.</summary>
    public static int GetShopPrice(ShopValues tempValue, ShopValueType tempShopValueType)
    {
        // The growth is added before the discount, so the discount applies to it too. The storage
        // share is cut to a whole number: a maximum of 1050 gives 94.5 and adds 94.
        var price = tempValue.GetShopPrice();
        price += tempValue.priceType switch
        {
            PriceType.HomesCount => Logic?.GetHouseAmount() ?? 0,
            PriceType.MineralsStoragePercentage => (int)(Save_Manager.GetMaxMinerals() * StoragePriceShare),
            PriceType.GoldStoragePercentage => (int)(Save_Manager.GetMaxGold() * StoragePriceShare),
            _ => 0,
        };
        // The factor multiplies the price, so 0.75 leaves three quarters of it. Halves go to the
        // even neighbour: 290 at 0.75 is 217.5 and becomes 218, while 5 at 0.5 is 2.5 and becomes
        // 2. A kind without a factor keeps its price unrounded.
        var factor = tempShopValueType switch
        {
            ShopValueType.ShopTreasures => Save_Manager.GetPriceDiscountTreasures(),
            ShopValueType.ShopBuildings => Save_Manager.GetPriceDiscountBuildings(),
            ShopValueType.ShopMiscellaneous => Save_Manager.GetPriceDiscountMiscellaneous(),
            _ => (float?)null,
        };
        return factor is { } f ? (int)MathF.Round(f * price, MidpointRounding.ToEven) : price;
    }

    /// <summary>
    /// Rewrites the price on the tile of each unlocked egg; an egg that is locked or has no tile
    /// yet is passed over.
    /// </summary>
    public void UpdateEggsPrice()
    {
        if (AtMap)
            return;
        foreach (var egg in ShopEggs.Where(egg => egg.GetUnlockedAtShop()))
            if (egg.eggShopValues.eggParent?.Get<EggShopTile>() is { } tile)
                ShowEggPrice(tile, egg);
    }

    public void UpdateTreasuresPrice() => UpdatePrices(TreasureList, ShopValueType.ShopTreasures);

    public void UpdateBuildingsPrice() => UpdatePrices(Data?.BuildingsShopValues, ShopValueType.ShopBuildings);

    public void UpdateMiscellaneousPrice() =>
        UpdatePrices(Data?.MiscellaneousShopValues, ShopValueType.ShopMiscellaneous);

    /// <summary>
    /// A missing list counts as empty. Locked entries are left alone because their price label
    /// shows medals, which a price would overwrite.
    /// </summary>
    static void UpdatePrices(List<ShopValues>? entries, ShopValueType kind)
    {
        if (AtMap)
            return;
        foreach (var entry in entries ?? [])
            if (entry.unlockedAtShop)
                WritePrice(entry, kind);
    }

    static void WritePrice(ShopValues entry, ShopValueType kind) =>
        entry.shopParent?.Get<ShopTile>()?.Price.Text = Written.Text($"{GetShopPrice(entry, kind)}<sprite=0>");

    /// <summary>Each tab tells of its discount while the camp's bonuses give one.</summary>
    public void CheckSetDiscounts()
    {
        // Away from the camp the tabs keep whatever badge they had; nothing is cleared here.
        if (Logic?.isAtCamp != true)
            return;
        Show(eggs_Btn, Save_Manager.priceDiscountEggs);
        Show(treasures_Btn, Save_Manager.priceDiscountTreasures);
        Show(buildings_Btn, Save_Manager.priceDiscountBuildings);
        Show(miscellaneous_Btn, Save_Manager.priceDiscountMiscellaneous);

        static void Show(ShopTab tab, float discount)
        {
            // Zero hides the badge. The sign is turned for the text, so a discount of 0.2 is
            // written from -0.2 and reads as a reduction.
            tab.Discount.Node.IsActive = discount > 0;
            tab.DiscountText.Text = Written.Percent(-discount);
        }
    }

    /// <summary>Buys one egg, or a nest of them; true when it was bought.</summary>
    public bool BuyEgg(EggValues egg, Image tempBuyImg)
    {
        if (egg.eggData is not { } eggData || egg.eggShopValues.eggParent?.Get<EggShopTile>() is not { } tile)
            return false;
        // Every sell type but Single hands over the nest. Price, currency, saved count and
        // reported id still come from the egg itself, so only the delivered good differs.
        var nest = egg.eggShopValues.sellType != SellType.Single;
        var good = nest ? egg.nestData : eggData;
        if (good is null)
            return false;
        var purchase = new Purchase(
            good,
            egg.GetEggShopPrice(),
            eggData.GetAgentValues().priceCurrency,
            tile.Confirm,
            tempBuyImg,
            AcceptsMinerals: false,
            LogsShortage: false
        );
        // False here also covers the first tap on a gem price, which only asks. Nothing below may
        // run then, or an unpaid egg would be counted and delivered.
        if (!Pay(purchase, GemPurchaseType.Shop, eggData.id))
            return false;
        // The count goes up before the price is redrawn, so the tile can show what the next egg
        // costs. The purchase keeps the price worked out before the count rose.
        var count = egg.eggShopValues.purchasedTimes + 1;
        Saves_EggValues.SaveEggPurchasedTimes(eggData.id, egg, count);
        egg.eggShopValues.purchasedTimes = count;
        ShowEggPrice(tile, egg);
        Deliver(purchase, tile.Picture, EggLights, eggParentScale, egg.eggShopValues.sellType);
        return true;
    }

    public void BuyTreasure(ShopValues entry, Image tempBuyImg) =>
        BuyGood(entry, tempBuyImg, ShopValueType.ShopTreasures, treasureParentScale);

    public void BuyBuilding(ShopValues entry, Image tempBuyImg) =>
        BuyGood(entry, tempBuyImg, ShopValueType.ShopBuildings, buildingParentScale);

    public void BuyMiscellaneous(ShopValues entry, Image tempBuyImg) =>
        BuyGood(entry, tempBuyImg, ShopValueType.ShopMiscellaneous, miscellaneousParentScale);

    void BuyByKind(ShopValues entry, Image image, ShopValueType kind)
    {
        switch (kind)
        {
            case ShopValueType.ShopTreasures:
                BuyTreasure(entry, image);
                break;
            case ShopValueType.ShopBuildings:
                BuyBuilding(entry, image);
                break;
            // Every other kind is treated as miscellaneous, so a new kind needs its own case here,
            // in UnlockByKind and in SaveCount.
            default:
                BuyMiscellaneous(entry, image);
                break;
        }
    }

    void BuyGood(ShopValues entry, Image image, ShopValueType kind, float tileScale)
    {
        // A locked good, or one without a built tile, is ignored without a sound or a refusal,
        // unlike a shortage of currency.
        if (!entry.unlockedAtShop || entry.shopParent?.Get<ShopTile>() is not { } tile)
            return;
        // The good is the entity shown on the tile, and it is what gets paid for and delivered.
        // The entry's own entity may be another one and serves as the key for saved counts.
        if (ShownEntity(entry, kind) is not { } good || entry.entityData is not { } own)
            return;
        // The price is worked out once per tap, so the balance check and the deduction in Pay use
        // the same number. The second tap on a gem price works it out afresh.
        var purchase = new Purchase(
            good,
            GetShopPrice(entry, kind),
            entry.priceCurrency,
            tile.Confirm,
            image,
            AcceptsMinerals: true,
            LogsShortage: true
        );
        if (!Pay(purchase, GemReason(kind), good.id))
            return;
        // Saving comes first, then the entry in memory, then the label, because WritePrice
        // computes the next price from the entry. A level's own treasure skips the save but still
        // counts up here, so its price can grow during the run.
        var count = entry.purchasedTimes + 1;
        SaveCount(entry, kind, purchase, own, count);
        entry.purchasedTimes = count;
        WritePrice(entry, kind);
        Deliver(purchase, tile.Picture, GoodLights, tileScale, entry.sellType);
    }

    /// <summary>
    /// A level's own treasures keep their counts for the run alone: saved under the bare entity id they would overwrite
    /// the camp's count, and so its price, for a good that both sell.
    /// </summary>
    static void SaveCount(ShopValues entry, ShopValueType kind, Purchase purchase, EntityData own, int count)
    {
        switch (kind)
        {
            case ShopValueType.ShopTreasures when IsLevelTreasure(entry):
                break;
            case ShopValueType.ShopTreasures:
                // A treasure sold for minerals is counted under the entry's own id, one sold for
                // another currency under the id of the good handed over. Code that reads the
                // counts back must choose the id the same way.
                var id = purchase.Currency == PriceCurrency.Minerals ? own.id : purchase.Good.id;
                Saves_ShopValues.SaveTreasurePurchasedTimes(id, count);
                break;
            case ShopValueType.ShopBuildings:
                Saves_ShopValues.SaveBuildingPurchasedTimes(own.id, count);
                break;
            default:
                Saves_ShopValues.SaveMiscellaneousPurchasedTimes(own.id, count);
                break;
        }
    }

    /// <summary>
    /// Both must hold: the level sells its own treasures, and this entry is in that level's list.
    /// </summary>
    static bool IsLevelTreasure(ShopValues entry) =>
        AtLevelWithOwnTreasures && Level?.level_Values?.TreasuresShopValues.Contains(entry) == true;

    /// <summary>
    /// Only treasures are told apart by level. A level that is both a challenge and an event
    /// reports as a challenge, and with no level loaded the plain shop reason is used.
    /// </summary>
    static GemPurchaseType GemReason(ShopValueType kind)
    {
        if (kind != ShopValueType.ShopTreasures)
            return GemPurchaseType.Shop;
        var level = Level?.level_Values;
        return level?.IsChallenge() == true ? GemPurchaseType.Shop_Challenge
            : level?.isEvent == true ? GemPurchaseType.Shop_Event
            : GemPurchaseType.Shop;
    }

    /// <summary>
    /// Takes the price in the good's currency and puts the good in the shop chest. Gems ask first for a second tap on
    /// the confirm bubble. False when nothing was paid.
    /// </summary>
    bool Pay(Purchase purchase, GemPurchaseType reason, string itemID)
    {
        // Each paying branch keeps one order: check the balance, take the price, save the balance,
        // save the good, then update the counter and play the sound. A price equal to the balance
        // is accepted, leaving zero.
        var top = ui_Manager?.top_Gui;
        var price = purchase.Price;
        switch (purchase.Currency)
        {
            case PriceCurrency.Gems:
                if (Save_Manager.gems < price)
                    return Refuse(purchase, "You need more gems", top?.gems_Btn.Node);
                // The balance is checked before the bubble asks, so nobody confirms a price they
                // can't pay. With 100 gems and a price of 30, the first tap leaves 100 and returns
                // false; the second, while the bubble still asks, saves 70 and passes -30 to the
                // counter.
                if (!purchase.Confirm.IsAsking)
                {
                    ConfirmBuyAnimation(purchase.Confirm, ConfirmScale);
                    return false;
                }
                // Dismissed before paying, so that the next purchase from this tile has to be
                // confirmed again.
                purchase.Confirm.Dismiss();
                Save_Manager.gems -= price;
                Saves_Gameplay.SaveGems(Save_Manager.gems);
                Saves_Gameplay.SaveBubbleShopPurchases(purchase.Good, false);
                top?.SetGemsInfo(Save_Manager.gems, true, -price);
                Audio?.InApp();
                // Gem spending is the only kind reported from here; the level id is empty when no
                // level is loaded.
                BackendManager.SendGemPurchases(price, reason, itemID, Level?.level_Values?.levelID ?? "");
                return true;
            // The guard sends a mineral price on an egg to the default branch, where it is
            // refused, since BuyEgg doesn't accept minerals.
            case PriceCurrency.Minerals when purchase.AcceptsMinerals:
                if (Save_Manager.minerals < price)
                    return Refuse(purchase, "You need more Minerals", top?.minerals_Btn.Node);
                // The balance is saved as it stands: a storage lost since may have left less room than was held.
                Save_Manager.SetMinerals(Save_Manager.minerals - price, CurrencyAction.Set);
                // Reads the balance back after the setter, so the saved value and the counter
                // match what the setter left.
                Saves_Gameplay.SaveMinerals(Save_Manager.minerals);
                Saves_Gameplay.SaveBubbleShopPurchases(purchase.Good, false);
                top?.SetMineralsInfo(Save_Manager.minerals, true, -price);
                Audio?.InApp();
                return true;
            case PriceCurrency.Gold:
                if (Save_Manager.gold < price)
                    return Refuse(purchase, "You need more gold", top?.gold_Btn.Node);
                // Set takes the finished balance, not the change: 500 gold less a price of 120
                // passes 380 here, and -120 to the counter below.
                Save_Manager.SetGold(Save_Manager.gold - price, CurrencyAction.Set);
                Saves_Gameplay.SaveGold(Save_Manager.gold);
                Saves_Gameplay.SaveBubbleShopPurchases(purchase.Good, false);
                top?.SetGoldInfo(Save_Manager.gold, true, -price);
                Audio?.InApp();
                return true;
            // A currency with no branch above ends here: the picture shows the failed purchase and
            // nothing is taken or saved.
            default:
                Ui_Manager.FailBuy(purchase.Image);
                return false;
        }
    }

    /// <summary>
    /// Returns false in every case, so that Pay can end a branch with it. The shortage is only
    /// logged for goods, not for eggs, and the currency button is punched only when the top bar
    /// exists.
    /// </summary>
    bool Refuse(Purchase purchase, string shortage, Node? currencyButton)
    {
        if (purchase.LogsShortage)
            Log.Info(shortage);
        if (currencyButton is not null)
            ui_Manager?.top_Gui?.SetAnimationPunch(currencyButton);
        Ui_Manager.FailBuy(purchase.Image);
        return false;
    }

    /// <summary>While the shop shows, the good flies into the chest; the board hears of the purchase either way.</summary>
    void Deliver(Purchase purchase, UiRect source, float lights, float tileScale, SellType sellType)
    {
        if (thisCanvas is { IsEnabled: true, IsRunning: true })
        {
            SetShopItemAnimation(source, purchase.Good, lights, tileScale, sellType);
            SetShopChest();
            ShowBoughtWord(source);
        }
        Logic?.gridStateManager.OrNull()?.Notify(GridStateManager.Event.PLAYER_BOUGHT_ENTITY, purchase.Good, false);
    }

    /// <summary>
    /// Over the picture just bought, a word rises and fades: the purchase went through, and where the good is. It
    /// rises from the picture's foot to its middle, so that it stays on the tile, clear of the good's name above.
    /// </summary>
    void ShowBoughtWord(UiRect picture)
    {
        var word = boughtWord_Txt;
        // One label serves every purchase. The fade runs on the label and the rise on its node, so
        // both are stopped, or an earlier purchase's tweens would pull against the new ones.
        word.StopTweens();
        word.Node.StopTweens();
        word.Text = LocalizationDynamic.BoughtWaitsInChest();
        word.Node.IsActive = true;
        var bounds = picture.WorldBounds;
        word.Node.Position = new(bounds.Center.X, bounds.Min.Y);
        word.Node.TweenMoveY(bounds.Center.Y, BoughtWordSeconds).With(Ease.OutQuad);
        word.TweenFade(1, 0, BoughtWordSeconds).With(Ease.InQuart).OnComplete(() => word.Node.IsActive = false);
    }

    /// <summary>Opens an entry with medals; they are only counted, never spent.</summary>
    public void UnlockEgg(EggValues egg)
    {
        if (Save_Manager.stars < egg.eggShopValues.unlockCount || Data is not { } data)
            return;
        // The flag is set on the catalogue's entry, found by entity id, not on the argument. An
        // egg without data ends here, since the match must carry data of its own.
        if (data.EggsValues.Find(other => other.eggData?.id == egg.eggData?.id) is not { eggData: { } eggData } found)
            return;
        found.eggShopValues.unlockedAtShop = true;
        Saves_EggValues.SaveEggUnlockedAtShop(eggData.id, found, true);
        UpdateEggShopParent(egg);
        CheckSetIndicators(false);
        if (egg.eggShopValues.eggParent is UiRect tile)
            CelebrateUnlock(tile, tile.Parent);
    }

    /// <summary>
    /// Searches the shared data list, not the list the tiles are priced from, so a treasure whose
    /// id is absent from the shared list stays locked.
    /// </summary>
    public void UnlockTreasure(ShopValues entry) =>
        UnlockEntry(
            entry,
            Data?.TreasuresShopValues,
            Saves_ShopValues.SaveTreasureUnlockAtShop,
            ShopValueType.ShopTreasures
        );

    public void UnlockBuilding(ShopValues entry) =>
        UnlockEntry(
            entry,
            Data?.BuildingsShopValues,
            Saves_ShopValues.SaveBuildingUnlockAtShop,
            ShopValueType.ShopBuildings
        );

    public void UnlockMiscellaneous(ShopValues entry) =>
        UnlockEntry(
            entry,
            Data?.MiscellaneousShopValues,
            Saves_ShopValues.SaveMiscellaneousUnlockAtShop,
            ShopValueType.ShopMiscellaneous
        );

    void UnlockByKind(ShopValues entry, ShopValueType kind)
    {
        switch (kind)
        {
            case ShopValueType.ShopTreasures:
                UnlockTreasure(entry);
                break;
            case ShopValueType.ShopBuildings:
                UnlockBuilding(entry);
                break;
            default:
                UnlockMiscellaneous(entry);
                break;
        }
    }

    /// <summary>
    /// The three kinds differ only in the list searched, the save call and the kind used to refresh
    /// the tile. Too few medals, a missing list or an id not found leave everything unchanged; a
    /// medal count equal to the required one is enough.
    /// </summary>
    void UnlockEntry(ShopValues entry, List<ShopValues>? catalogue, Action<string, bool> save, ShopValueType kind)
    {
        if (Save_Manager.stars < entry.unlockCount)
            return;
        if (
            catalogue?.Find(other => other.entityData?.id == entry.entityData?.id) is not { entityData: { } data } found
        )
            return;
        // The flag must be set before the tile is refreshed and the indicators are checked, as
        // both follow the unlock.
        found.unlockedAtShop = true;
        save(data.id, true);
        UpdateShopParent(entry, kind);
        CheckSetIndicators(false);
        if (entry.shopParent?.Get<ShopTile>() is { } tile)
            CelebrateUnlock(tile.Unlock.Rect, tile.Node.Parent);
    }

    /// <summary>
    /// The burst needs a parent and the particle manager and is skipped without them; the sound
    /// doesn't depend on either.
    /// </summary>
    static void CelebrateUnlock(UiRect at, Node? parent)
    {
        if (parent is not null)
            Logic
                ?.particlesManager.OrNull()
                ?.particleManager_UI.OrNull()
                ?.TriggerNewItemFound(new(at.Position, 0), parent, -1, UnlockEffectScale);
        Audio?.UnlockNewItemInShop();
    }

    /// <summary>Asks for a second tap before gems are spent.</summary>
    public static void ConfirmBuyAnimation(ConfirmBubble tempConfirmBuy, Vector2 targetScale) =>
        tempConfirmBuy.Ask(LocalizationDynamic.TapConfirm(), targetScale.X);

    /// <summary>A picture of the good flies from its tile into the chest, and the chest's count goes up as it lands.</summary>
    public void SetShopItemAnimation(
        UiRect tempItemParent,
        EntityData tempData,
        float lightsSize,
        float scaleParent,
        SellType tempSellType
    )
    {
        var flight = GetShopItem();
        var nest = tempSellType == SellType.Nest;
        // The picture area holds a single image and a nest holder, so the active child is the one
        // on show. With none active, the area itself gives position, size and scale.
        var source = tempItemParent.Children.OfType<UiRect>().FirstOrDefault(rect => rect.IsActive) ?? tempItemParent;
        var piece = nest ? flight.NestHolder : flight.Single.Rect;
        // Read at take-off and carried to the landing. If two quick purchases read 5 and 6, the
        // badge shows 5 when the first lands and 6 when the second does, instead of jumping ahead.
        var inChest = GoodsInChest();

        flight.Single.Node.IsActive = !nest;
        flight.NestHolder.IsActive = nest;
        if (nest)
            Ui_Manager.SetNestTransform(flight.NestHolder, tempData);
        else
        {
            flight.Single.Sprite = tempData.GetSpriteSkin();
            flight.Single.Rect.SizeDelta = source.SizeDelta;
        }

        var node = flight.Node;
        node.IsActive = true;
        node.Position = source.Position;
        // This is the start scale only: a chest scale of 1 and a tile scale of 0.8 give 0.88. The
        // flight then shrinks to 0.3 of the source's own scale, whatever it started from.
        node.LocalScale = Vector2.One * (shopChestScale * scaleParent * FlightStartScale);
        flight.Lights.Rect.SizeDelta = new(lightsSize, lightsSize);
        var rest = source.LocalScale;
        piece.LocalScale = rest;

        // Flights are reused, so tweens left from an earlier trip must end before new ones start.
        // The pulse runs on the inner picture and the travel on the node, so the two scales
        // multiply instead of overwriting each other.
        node.StopTweens();
        piece.StopTweens();
        piece.PopTo(rest, FlightSettleSeconds, FlightPulse);
        // The landing point is read once, at take-off. Travel takes 1.25 seconds and vanishing
        // 0.3, so Land runs about 1.55 seconds after the purchase.
        node.TweenMove(shopChestLanding.Position, FlightSeconds).With(Ease.InOutExpo);
        node.TweenScale(rest * FlightEndScale, FlightSeconds)
            .With(Ease.InOutExpo)
            .OnComplete(() =>
                node.TweenScale(0, FlightVanishSeconds).With(Ease.InBack).OnComplete(() => Land(flight, inChest))
            );
    }

    void Land(ShopFlight flight, int inChest)
    {
        // Hidden first, because the check below counts this flight too; left active, it would keep
        // the chest open.
        flight.Node.IsActive = false;
        shopChestBadge.ShowCount(inChest);
        if (AllShopItemsClosed())
            StartRoutine(CloseShopChest_CR());
    }

    IEnumerator<Wait> CloseShopChest_CR()
    {
        yield return Wait.Seconds(ChestCloseDelay);
        // Checked again after the wait, since another purchase may have taken off in the meantime
        // and needs the chest open.
        if (AllShopItemsClosed())
            CloseShopChest();
    }

    /// <summary>A flight that is free, or a new one when all are in the air.</summary>
    public ShopFlight GetShopItem()
    {
        // Free means not visible in the hierarchy, so a flight under a hidden panel can be taken
        // as well, even with its own flag still set.
        if (ShopItems.Find(flight => !flight.Node.IsActiveInHierarchy) is { } free)
            return free;
        var made = ShopFlight.Create();
        // Joins the pool hidden; the caller switches it on once its picture is set.
        made.Node.IsActive = false;
        thisPanel?.AddChild(made.Node);
        ShopItems.Add(made);
        return made;
    }

    /// <summary>
    /// Looks at each flight's own flag, not at its parents. An empty pool counts as closed.
    /// </summary>
    public bool AllShopItemsClosed() => ShopItems.All(flight => !flight.Node.IsActive);

    /// <summary>One purchase on its way: the good, its price and currency, and the tile's bubble and picture.</summary>
    readonly record struct Purchase(
        EntityData Good,
        int Price,
        PriceCurrency Currency,
        ConfirmBubble Confirm,
        Image Image,
        bool AcceptsMinerals,
        bool LogsShortage
    );
}
