namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 26.</summary>
public sealed partial class Tutorial_Manager_Level_26 : Component;
