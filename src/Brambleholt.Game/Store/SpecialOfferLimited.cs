namespace Brambleholt.Game.Store;

/// <summary>
/// A god's one-time offer in the store: its gems, the bonus entities shown on its tiles with how many of each it
/// grants, and the extra rewards that come with it unshown.
/// </summary>
public sealed class SpecialOfferLimited
{
    public GodType godType = GodType.None;
    public int gems;
    public GodOfferBonusValues[] bonusesValues = [];
    public EntityData[] extraRewards = [];

    public int GetGems() => gems;

    /// <summary>
    /// The grant of a bought offer: the gifts wait in a bubble for the camp, the gems and the god's mark are saved at
    /// once, and only then, if a board is there to show it, the gems fly in.
    /// </summary>
    public void Purchase()
    {
        Data_Manager.SetRewardsFromGodSpecialOffer(bonusesValues, extraRewards);
        var gemsBefore = Save_Manager.gems;
        Save_Manager.gems = gemsBefore + gems;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Saves_GodValues.SaveOneTimeOfferPurchased(GameLogicManager.GetGodSaveID(godType) ?? "");
        if (GameLogicManager.instance.OrNull() is not { } logic)
            return;
        logic.ui_Manager.OrNull()?.specialOfferLimited_Gui?.PlayGemPackPurchaseSequence(this, gemsBefore);
        if (logic.audio_Manager.OrNull() is { } audio)
        {
            audio.MenuClick();
            audio.InApp();
        }
    }
}
