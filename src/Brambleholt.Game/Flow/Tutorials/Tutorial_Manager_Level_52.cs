namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 52.</summary>
public sealed partial class Tutorial_Manager_Level_52 : Component;
