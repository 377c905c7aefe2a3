namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    /// <summary>
    /// Hands out every prize that a camp wheel has been paid for but not yet given, as when the shop took the wheel's
    /// place. Answers whether any came out; outside the camp nothing does.
    /// </summary>
    public bool SpawnPendingLuckySpinRewards()
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { } board)
            return false;
        if (!board.ItemAbilityRegistrar.GetCluster(Item.AbilityType.LUCKYSPIN, out var spins))
            return false;
        var any = false;
        // Handing out adds a bubble to the board, so walk a copy of the live list.
        foreach (var manager in spins.ToList())
            if (
                manager.entity is { IsActive: true }
                && manager.GetAbility(Item.AbilityType.LUCKYSPIN) is AbilitySpin spin
                && spin.HasSelectedRewards()
            )
            {
                spin.SpawnPendingRewards();
                any = true;
            }
        return any;
    }
}
