namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 34, shown when its tutorial item is tapped.</summary>
public sealed partial class Tutorial_Manager_Level_34 : LevelMessageTutorial;
