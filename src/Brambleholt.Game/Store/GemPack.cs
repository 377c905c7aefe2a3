namespace Brambleholt.Game.Store;

/// <summary>
/// A gem pack of the store: its gems, the bonus entities shown on its shop tile, and further entities that come
/// with them. The daily pack buys a month of daily gems instead of gems at once.
/// </summary>
public sealed class GemPack
{
    /// <summary>Shown when the texts have no title for the pack.</summary>
    public string title = "";

    public int gems;
    public GemPackType gemPackType;
    public BonusValues[] BonusesValues = [];
    public EntityData[] ExtraRewards = [];

    public const int MaxBonuses = 3;

    static GameLogicManager? Logic => GameLogicManager.instance;

    public string LocalizedTitle() =>
        LocalizationDynamic.TryGetTranslation(gemPackType.ToString().ToLowerInvariant(), title) ?? title;

    public int GetGems() => gems;

    /// <summary>
    /// What a bought pack gives. The bonuses wait as one reward bubble for the camp; the gems, or the daily run, are
    /// saved before anything is shown, so that a scene change in between loses nothing.
    /// </summary>
    public void PurchaseGemPack()
    {
        Data_Manager.SetRewardsFromGemsBonus(BonusesValues, ExtraRewards);
        if (gemPackType == GemPackType.gempack_daily)
            GrantDailyGemPack();
        else
            GrantGems();
        if (Logic?.audio_Manager.OrNull() is { } audio)
        {
            audio.MenuClick();
            audio.InApp();
        }
    }

    static void GrantDailyGemPack()
    {
        DailyGemPackManager?.OnGemPackPurchased();
        if (Logic is not { } logic)
            return;
        var shop = logic.ui_Manager.OrNull()?.shop_Gui;
        if (shop is not null && ShopIsOpen(logic))
            shop.CloseShopFromWhichGui();
        if (logic.ui_Manager.OrNull()?.top_Gui is { } top)
        {
            top.SetGemPackDailyInfoBtnState();
            top.SetGemPackDailyInfoPanelState(logic.isAtMap || logic.isAtLevels);
        }
        shop?.SetGemPackDailyState(false);
    }

    void GrantGems()
    {
        var before = Save_Manager.gems;
        Save_Manager.gems = before + gems;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        if (Logic is not { } logic)
            return;
        // A purchase that the store confirms after the shop has closed only brings the counter up to date.
        if (ShopIsOpen(logic) && logic.ui_Manager.OrNull()?.shop_Gui is { } shop)
            shop.PlayGemPackPurchaseSequence(this, before);
        else
            logic.ui_Manager.OrNull()?.top_Gui?.SetGemsInfo(Save_Manager.gems, false, 0);
    }

    static bool ShopIsOpen(GameLogicManager logic) =>
        logic.ui_Manager.OrNull()?.whichGuiIsOpen is WhichGuiIsOpen.Shop_Gui or WhichGuiIsOpen.ShopFromChallenge_Gui;

    static DailyGemPackManager? DailyGemPackManager =>
        Logic?.dailyGemPackManager
        ?? SceneManager.Current.FindTagged<DailyGemPackManager>(Store.DailyGemPackManager.Tag);
}
