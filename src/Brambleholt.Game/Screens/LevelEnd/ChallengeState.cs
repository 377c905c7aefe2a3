namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>Which view of the challenge screen opens: its start, or the offer of a second chance.</summary>
public enum ChallengeState
{
    None = 0,
    ChallengeStart = 1,
    ChallengeSecondChance = 2,
}
