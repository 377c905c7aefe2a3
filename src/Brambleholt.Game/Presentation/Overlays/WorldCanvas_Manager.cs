namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>Lends out the bars, labels and messages that float over the board.</summary>
public sealed partial class WorldCanvas_Manager : Component;
