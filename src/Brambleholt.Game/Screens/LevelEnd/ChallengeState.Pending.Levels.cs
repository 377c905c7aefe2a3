namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>Which view the challenge screen opens in.</summary>
[Pending]
public enum ChallengeState
{
    None = 0,
    ChallengeStart = 1,
    ChallengeSecondChance = 2,
}
