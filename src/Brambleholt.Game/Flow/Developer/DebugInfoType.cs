namespace Brambleholt.Game.Flow.Developer;

/// <summary>What one line of the developer overlay shows.</summary>
public enum DebugInfoType
{
    None = 0,
    Agents = 1,
    Lands = 2,
    TimeExample = 3,
    ChallengeActions = 4,
}
