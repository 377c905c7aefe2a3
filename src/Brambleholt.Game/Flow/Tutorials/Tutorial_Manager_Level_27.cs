namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 27.</summary>
public sealed partial class Tutorial_Manager_Level_27 : Component;
