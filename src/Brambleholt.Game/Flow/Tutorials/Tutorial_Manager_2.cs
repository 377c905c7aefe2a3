namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of introduction 2.</summary>
public sealed partial class Tutorial_Manager_2 : Component;
