namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// A level whose scroll is all it has to say: its pages come from the level file and are told each time the scroll is
/// tapped, never before; the board teaches nothing else.
/// </summary>
public sealed partial class ScrollLesson : LevelMessageTutorial;
