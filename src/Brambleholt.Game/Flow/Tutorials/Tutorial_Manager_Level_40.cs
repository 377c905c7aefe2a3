namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of level 40.</summary>
public sealed partial class Tutorial_Manager_Level_40 : Component;
