/*
 * Ties a toolbox's rewards to two separate layout lists, one of them for the defeat view, whose
 * rows unpack into position and scale pairs.
 */
namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A toolbox that offers a choice of rewards, one of them right.</summary>
public sealed class DataToolbox : DataRecord
{
    public bool mayLose;
    public int correctRewardIndex;
    public List<ToolboxReward> rewards = [];
    public List<ToolboxRewardUIData> uiPositionsAndScales = [];
    public List<ToolboxRewardUIData> toolboxDefeatPositionsAndScales = [];
}

public sealed class ToolboxReward
{
    public EntityData? entityData;
    public int numberOfRewards = 1;
}

public sealed class ToolboxRewardUIData
{
    public Vector2 uiPosition;
    /// <summary>
    /// Starts at (0, 0), unlike the wheel's slot scale of one, so each row has to set it.
    /// </summary>
    public Vector2 uiScale;

    public (Vector2 Position, Vector2 Scale) ToTuple() => (uiPosition, uiScale);
}
