namespace Brambleholt.Game.Boards.Input;

/// <summary>Turns presses on the board into selection, dragging and dropping, and holds the board scene's tuning.</summary>
public sealed partial class GridInteraction : Component;
