namespace Brambleholt.Game.Flow.Levels;

/// <summary>Whether a level run is still being played.</summary>
public enum LevelState
{
    Playing = 0,
    Gameover = 1,
}
