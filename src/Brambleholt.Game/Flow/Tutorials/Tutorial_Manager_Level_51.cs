namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 51.</summary>
public sealed partial class Tutorial_Manager_Level_51 : Component;
