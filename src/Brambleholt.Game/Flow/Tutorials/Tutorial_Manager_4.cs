namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of introduction 4.</summary>
public sealed partial class Tutorial_Manager_4 : Component;
