/*
 * Keeps the goal handed to the constructor in public fields, copied once at construction and open
 * to change afterwards, next to a running count that starts at zero and two optional callbacks.
 */
namespace Brambleholt.Game.Flow.Quests.Conditions.Actions;

/// <summary>Counts the player's moves on the board.</summary>
[Pending]
public sealed class ChallengeActions(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
{
    public int goalAmount = goalAmount;
    public EntityData? goalEntityData = goalEntityData;
    public GoalType goalType = goalType;
    public int goalLevel = goalLevel;
    public int currentAmount;
    public Action? OnUpdate;
    public Action? OnComplete;

    [Pending]
    public void StartTracking() { }

    [Pending]
    public void StopTracking() { }
}
