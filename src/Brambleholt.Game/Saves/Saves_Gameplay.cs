namespace Brambleholt.Game.Saves;

/// <summary>The gameplay save: wallet, caps, the campaign map record and the quit scene.</summary>
public static partial class Saves_Gameplay
{
    [Pending]
    public static void SaveGold(int value) { }

    [Pending]
    public static void SaveMinerals(int value) { }

    [Pending]
    public static void SaveGems(int value) { }

    [Pending]
    public static void SaveStars(int value) { }

    [Pending]
    public static void SavePower(int value) { }

    /// <summary>Marks the camp as reached on the campaign map and saves.</summary>
    [Pending]
    public static void SaveCampaignCampUnlocked() { }
}
