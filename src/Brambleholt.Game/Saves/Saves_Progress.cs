namespace Brambleholt.Game.Saves;

/// <summary>The progress save: each scene's run state, score, time and camera.</summary>
public static class Saves_Progress
{
    [Pending]
    public static void InitProgressValues() { }

    [Pending]
    public static void SaveProgressValues(
        string sceneName,
        int score,
        int playTime,
        int actions,
        int restartTimes,
        Vector2 cameraPosition,
        float cameraSize
    ) { }
}
