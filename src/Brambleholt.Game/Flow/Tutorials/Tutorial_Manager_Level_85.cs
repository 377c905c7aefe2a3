namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 85, shown when its tutorial item is tapped.</summary>
public sealed partial class Tutorial_Manager_Level_85 : LevelMessageTutorial;
