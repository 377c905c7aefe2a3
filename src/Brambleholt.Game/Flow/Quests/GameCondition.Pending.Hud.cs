namespace Brambleholt.Game.Flow.Quests;

/// <summary>A goal that counts one kind of achievement on the board.</summary>
[Pending]
public abstract partial class GameCondition
{
    [Pending]
    public int currentAmount;
}
