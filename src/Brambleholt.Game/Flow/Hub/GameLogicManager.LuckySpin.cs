using Brambleholt.Game.Entities.Abilities;

namespace Brambleholt.Game.Flow.Hub;

// A lucky spin stopped while the shop was open hands out its rewards when the shop closes.
public sealed partial class GameLogicManager
{
    /// <summary>True when any spin at the camp had rewards waiting.</summary>
    public bool SpawnPendingLuckySpinRewards()
    {
        if (
            !isAtCamp
            || gridStateManager.OrNull()?.ItemAbilityRegistrar is not { } registrar
            || !registrar.GetCluster(Item.AbilityType.LUCKYSPIN, out var spins)
        )
            return false;
        var spawned = false;
        foreach (var manager in spins.ToList())
            if (
                manager.entity is { IsActive: true } item
                && item.AbilityIn<AbilitySpin>(Item.AbilityType.LUCKYSPIN) is { } spin
                && spin.HasSelectedRewards()
            )
            {
                spin.SpawnPendingRewards();
                spawned = true;
            }
        return spawned;
    }
}
