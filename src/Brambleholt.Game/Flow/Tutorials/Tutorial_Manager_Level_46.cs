namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 46.</summary>
public sealed partial class Tutorial_Manager_Level_46 : Component;
