namespace Brambleholt.Game.Flow.Quests.Conditions;

/// <summary>
/// Counts one kind of achievement and tells its owner when the count changed and when it reached the goal. It saves
/// nothing: its owner keeps <see cref="currentAmount"/> and may overwrite it between deliveries.
/// </summary>
public abstract class GameCondition
{
    public int currentAmount;
    public int goalAmount;

    /// <summary>Called once the count reaches the goal.</summary>
    public Action? OnComplete;

    /// <summary>Called when the count moved since the last delivery.</summary>
    public Action? OnUpdate;

    public abstract void StartTracking();

    public abstract void StopTracking();

    public virtual void RestoreState() { }
}
