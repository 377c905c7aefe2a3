namespace Brambleholt.Game.Flow.Levels;

/// <summary>Runs a level from its start to its win or defeat, and keeps its score.</summary>
public sealed partial class Progress_Manager : Component
{
    public const string Tag = "Progress_Manager";

    public LevelState levelState;

    /// <summary>The points earned in this run.</summary>
    public int score;

    public void SetScore(int tempAddScore) => score += tempAddScore;

    /// <summary>Wins the level when the board holds enough of its goal item.</summary>
    [Pending]
    public void CheckWin(Entity tempEntity) { }

    /// <summary>Loses the level when no creature is left and none can hatch.</summary>
    [Pending]
    public void CheckDefeat(EntityData entityData) { }
}
