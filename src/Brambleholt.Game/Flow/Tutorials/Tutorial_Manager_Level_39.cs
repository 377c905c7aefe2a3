namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 39, shown when its tutorial item is tapped.</summary>
public sealed partial class Tutorial_Manager_Level_39 : LevelMessageTutorial;
