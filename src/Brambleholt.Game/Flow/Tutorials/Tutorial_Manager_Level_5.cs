namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 5.</summary>
public sealed partial class Tutorial_Manager_Level_5 : Component;
