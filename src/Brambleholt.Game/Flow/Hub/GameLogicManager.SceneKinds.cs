namespace Brambleholt.Game.Flow.Hub;

// A scene says what it is by its name. The tests are exact and mind the case.
public sealed partial class GameLogicManager
{
    public const string CampScene = "Camp";
    public const string MapScene = "Map";
    public const string MiniGameScene = "MergeIdle";

    public string GetSceneName() => sceneName;

    public bool IsAtCamp() => isAtCamp;

    public bool IsAtLevels() => isAtLevels;

    public bool IsAtChallenge() => isAtChallenge;

    public bool IsAtEvent() => isAtEvent;

    public bool IsAtMap() => isAtMap;

    public bool IsMiniGame() => sceneName == MiniGameScene;

    void RecogniseScene(string name)
    {
        sceneName = name;
        isAtCamp = name == CampScene;
        isAtLevels = name.Contains("Tutorial") || name.Contains("Level") || name.Contains("Challenge");
        isAtChallenge = name.Contains("Challenge");
        isAtEvent = name.Contains("Event");
        isAtMap = name == MapScene;

        // The developer switches can only add a kind, never take one away.
        if (debug_Variables?.isCamp == true)
            isAtCamp = true;
        if (debug_Variables?.isEvent == true)
            isAtEvent = true;
    }
}
