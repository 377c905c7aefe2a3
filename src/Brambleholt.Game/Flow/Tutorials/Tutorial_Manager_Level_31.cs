namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 31, shown when its tutorial item is tapped.</summary>
public sealed partial class Tutorial_Manager_Level_31 : LevelMessageTutorial;
