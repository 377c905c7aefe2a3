namespace Brambleholt.Game.Flow.Levels;

/// <summary>The saved state of a level run.</summary>
[Pending]
public enum ProgressLevel
{
    IsNotPlaying = 1,
    IsPlaying = 2,
    IsAtGameOverDefeat = 3,
    IsAtGameOverWin = 4,
    IsAtRewards = 5,
    IsAtSecondChance = 100,
    IsPlayingSecondChance = 101,
}
