namespace Brambleholt.Game.Flow.Levels;

/// <summary>The saved state of a level run.</summary>
public enum ProgressLevel
{
    /// <summary>No run started, or the last one is over and forgotten.</summary>
    IsNotPlaying = 1,
    IsPlaying = 2,
    IsAtGameOverDefeat = 3,

    /// <summary>Won, and the win screen not yet taken.</summary>
    IsAtGameOverWin = 4,

    /// <summary>Won, and the win screen has come to its rewards.</summary>
    IsAtRewards = 5,

    /// <summary>A challenge's limit ran out, and a second chance is on offer.</summary>
    IsAtSecondChance = 100,
    IsPlayingSecondChance = 101,
}
