namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 11.</summary>
public sealed partial class Tutorial_Manager_Level_11 : Component;
