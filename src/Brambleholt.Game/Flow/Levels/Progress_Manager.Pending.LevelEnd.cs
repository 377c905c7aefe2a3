/*
 * Keeps the results of a run in plain fields, with progress starting at IsNotPlaying. The methods
 * neither read nor change these fields, and both remaining counts come back as zero.
 */
namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Progress_Manager
{
    [Pending]
    public bool achievedBestScore;

    [Pending]
    public bool achievedBestTime;

    [Pending]
    public bool winLevel;

    [Pending]
    public int starsWin;

    [Pending]
    public ProgressLevel progressLevel = ProgressLevel.IsNotPlaying;

    [Pending]
    public string sceneName = "";

    [Pending]
    public void Send_LevelCompleted() { }

    [Pending]
    public void Send_LevelLost() { }

    /// <summary>
    /// Null means there is no reward to give, so the result needs a test before use.
    /// </summary>
    [Pending]
    public WinRewardBar? GetRewardBar() => null;

    [Pending]
    public int GetActionsRemaining() => 0;

    [Pending]
    public int GetTimeRemaining() => 0;

    [Pending]
    public void ChallengeStart() { }

    [Pending]
    public void ChallengeSecondChanceStart() { }
}
