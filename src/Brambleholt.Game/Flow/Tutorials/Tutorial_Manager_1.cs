namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of introduction 1.</summary>
public sealed partial class Tutorial_Manager_1 : Component;
