namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 62.</summary>
public sealed partial class Tutorial_Manager_Level_62 : Component;
