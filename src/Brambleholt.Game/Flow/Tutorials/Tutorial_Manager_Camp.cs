namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The tutorial of the camp.</summary>
public sealed partial class Tutorial_Manager_Camp : Component;
