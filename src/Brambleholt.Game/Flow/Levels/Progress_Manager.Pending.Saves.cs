namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Progress_Manager
{
    /// <summary>Seconds played in this run.</summary>
    [Pending]
    public int playTime;

    [Pending]
    public int restartTimes;

    /// <summary>The moves used in this run, as the level's progress keeps them.</summary>
    [Pending]
    public int GetActionsForSave() => 0;

    /// <summary>The progress record of the level being played.</summary>
    [Pending]
    public Saves.ProgressValues? currentProgressValues;

    [Pending]
    public int scoreBest;

    [Pending]
    public int playTimeBest;

    [Pending]
    public int winCount;
}
