namespace Brambleholt.Game.Flow.Levels;

/// <summary>Whether a level run is still being played. Only the visit knows it: it is never saved.</summary>
public enum LevelState
{
    Playing = 0,
    Gameover = 1,
}
