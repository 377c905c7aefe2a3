namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of introduction 3.</summary>
public sealed partial class Tutorial_Manager_3 : Component;
