namespace Brambleholt.Game.Content;

/// <summary>What merges and heals score, and the fixed prices of the catalogue.</summary>
public sealed partial class Data_Manager
{
    const int LandHealScore = 10;
    const int JarGemPrice = 50;

    public readonly int[] scoresPerLevel = [10, 20, 40, 60, 100, 150, 250, 400, 600, 1000];
    public readonly int[] scoresPerRarity = [0, 10, 50, 300, 800, 2000];

    /// <summary>The score of making one of a definition by merging: its level's score plus its rarity's.</summary>
    public int GetScoreByMerge(EntityData entityData)
    {
        var level = entityData.GetIntLevel();
        var byLevel = scoresPerLevel[Math.Clamp(level - 1, 0, scoresPerLevel.Length - 1)];
        var byRarity = scoresPerRarity[Math.Clamp((int)entityData.rarity - 1, 0, scoresPerRarity.Length - 1)];
        return byLevel + byRarity;
    }

    public int GetScoreByLandHeal() => LandHealScore;

    public int JarPrice() => JarGemPrice;

    public string LocalizedJarTitle() => LocalizationDynamic.SuperMagicBubble();

    public string LocalizedJarDescription() => LocalizationDynamic.TapToGetThisItem();
}
