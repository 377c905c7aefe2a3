namespace Brambleholt.Game.Entities.Definitions;

/// <summary>
/// One set of prizes for the wheel: the price of each spin (so also how many spins there are), the prizes in the order
/// of the wheel's slots with their weights, and where each slot's picture sits.
/// </summary>
public sealed partial class LuckySpinRewards
{
    public string id = "";
    public int[] spinCosts = [];
    public List<SpawnChance> spawnChances = [];
    public LuckySpinRewardUIData[] uiPositionsAndScales = [];

    /// <summary>The place and scale of a slot's picture.</summary>
    public sealed class LuckySpinRewardUIData
    {
        public Vector2 uiPosition;
        public Vector2 uiScale = Vector2.One;

        public (Vector2 Position, Vector2 Scale) ToTuple() => (uiPosition, uiScale);
    }

    /// <summary>
    /// Draws one slot by weight among those not excluded. A prize that stands in several slots is won at the first of
    /// them still open, so each slot is won once.
    /// </summary>
    public int SelectRandomEntityIndex(IReadOnlyCollection<int> excluded, GridDataManager grid)
    {
        List<SpawnChance> open = [];
        for (var slot = 0; slot < spawnChances.Count; slot++)
            if (!excluded.Contains(slot))
                open.Add(spawnChances[slot]);
        if (!grid.getSpawnEntities(open, false, false, 0, out var drawn, false) || drawn.Count == 0)
            return 0;

        var prize = drawn[0];
        var slots = Enumerable
            .Range(0, spawnChances.Count)
            .Where(slot => spawnChances[slot].spawnItem == prize)
            .ToList();
        if (slots.Count == 1)
            return slots[0];
        foreach (var slot in slots)
            if (!excluded.Contains(slot))
                return slot;
        Log.Error("Failed to get random lucky spin reward index!");
        return 0;
    }

    public (Vector2 Position, Vector2 Scale) GetRewardUiPositionAndScale(int rewardIndex)
    {
        if (uiPositionsAndScales.Length == 0)
        {
            Log.Error(id + " doesn't contain any reward UI positions and scales!");
            return (Vector2.Zero, Vector2.One);
        }
        if (rewardIndex < 0 || rewardIndex >= uiPositionsAndScales.Length)
        {
            Log.Error($"{id} doesn't have reward UI position and scale with index {rewardIndex}!");
            rewardIndex = 0;
        }
        return uiPositionsAndScales[rewardIndex].ToTuple();
    }
}
