namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 52, shown when its tutorial item is tapped.</summary>
public sealed partial class Tutorial_Manager_Level_52 : LevelMessageTutorial;
