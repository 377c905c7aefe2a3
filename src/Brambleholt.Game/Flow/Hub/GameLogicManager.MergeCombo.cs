/*
 * Rewards a merge combo with a bubble of points items and a banner at the merge.
 * SpawnMergeComboEffects picks the steps of the points chain, spawns them as the bubble's
 * children, then has the bubble animated to a random place.
 */
namespace Brambleholt.Game.Flow.Hub;

// A merge combo earns a bubble of two points items; the rarer the merge, the richer the points.
public sealed partial class GameLogicManager
{
    const string BonusPointsTitle = "Bonus Points";

    /// <summary>The points chain's steps in a combo of rarity above Epic.</summary>
    const int TopComboPoints = 3;

    static string[] ComboCheers() =>
        [
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Brilliant()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Mergilicious()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.WomboCombo()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Wow()),
        ];

    public void SpawnMergeComboEffects(Rarity rarity, Vector3 worldPos)
    {
        if (progress_Manager?.IsAtGameOver() == true)
            return;
        if (gridInteraction.pointsChain?.Entities is not { } points || gridDataManager.OrNull() is not { } spawner)
            return;
        // Common, Rare and Epic start one below their enum number; any other rarity starts at
        // index 3 and so asks for steps 3 and 4.
        var first = rarity is Rarity.Common or Rarity.Rare or Rarity.Epic ? (int)rarity - 1 : TopComboPoints;
        List<Entity> children = [];
        // Steps past the chain's end are dropped: with four points entities, a start of 3 yields
        // one child.
        foreach (var step in (int[])[first, first + 1])
            if (step < points.Count && spawner.SpawnEntityForChildren(points[step], worldPos) is { } child)
                children.Add(child);

        var bubble = spawner.SpawnBubbleAt(children, worldPos, BonusPointsTitle, null, BubbleType.BonusPoints);
        animationManager
            .OrNull()
            ?.creatureAnimations.BonusBubbleSpawnMoveAnimation(bubble, spawner.GetRandomBonusBubbleSpawnPos(worldPos));
        Banner(worldPos, Rng.Pick(ComboCheers()), ChainReactionType.ChainReaction);
    }
}
