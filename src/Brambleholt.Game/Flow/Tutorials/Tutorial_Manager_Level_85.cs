namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 85.</summary>
public sealed partial class Tutorial_Manager_Level_85 : Component;
