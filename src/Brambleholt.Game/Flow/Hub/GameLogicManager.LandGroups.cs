namespace Brambleholt.Game.Flow.Hub;

// Lands are tinted and healed by the authored group that their health, or their distance, falls in.
public sealed partial class GameLogicManager
{
    public LandHealthGroup? GetHealthGroup(Land land) => GetHealthGroup(land.HealthUntilHealed, land.healthState);

    /// <summary>The first group of the state whose bound lies above the health still missing.</summary>
    public LandHealthGroup? GetHealthGroup(int healthUntilHealed, HealthState healthState)
    {
        var groups = gridInteraction?.landHealthGroups ?? [];
        var match = groups.FirstOrDefault(group =>
            group.healthState == healthState
            && (group.healthRemainingLessThan == 0 || group.healthRemainingLessThan > healthUntilHealed)
        );
        if (match is not null)
            return match;
        Log.Warning("No HealthGroup Found. Returning Last Healthgroup in list (if any).");
        return groups.LastOrDefault();
    }

    public LandDistanceGroup? GetDistanceGroupFrom(Land land, Vector2Int targetCellPos) =>
        GetDistanceGroupFrom(land.GetCellDistanceFrom(targetCellPos));

    public LandDistanceGroup? GetDistanceGroupFrom(int distance)
    {
        var groups = gridInteraction?.landDistanceGroups ?? [];
        var match = groups.FirstOrDefault(group => group.distanceLessThan == 0 || group.distanceLessThan > distance);
        if (match is not null)
            return match;
        Log.Warning("No DistanceGroup Found. Returning Last DistanceGroup in list (if any).");
        return groups.LastOrDefault();
    }
}
