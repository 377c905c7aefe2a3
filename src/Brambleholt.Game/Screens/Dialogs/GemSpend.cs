namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// Paying gems from a dialog, in the game's one order: check the purse, deduct, save, count the top bar down; then,
/// once the goods are handed over, the sound and the analytics event.
/// </summary>
static class GemSpend
{
    static GameLogicManager? Logic => GameLogicManager.instance;

    /// <summary>Deducts the price, or punches the top bar's gem button and answers false when the purse is short.</summary>
    public static bool TryDeduct(int price)
    {
        var top = Logic?.ui_Manager?.top_Gui;
        if (Save_Manager.gems < price)
        {
            top?.SetAnimationPunch(top.gems_Btn);
            return false;
        }
        Save_Manager.gems -= price;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        top?.SetGemsInfo(Save_Manager.gems, true, -price);
        return true;
    }

    public static void Report(int price, GemPurchaseType reason, string itemID) =>
        BackendManager.SendGemPurchases(price, reason, itemID, Logic?.GetSceneName() ?? "");
}
