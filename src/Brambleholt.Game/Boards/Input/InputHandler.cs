namespace Brambleholt.Game.Boards.Input;

/// <summary>Turns fingers into presses on the board.</summary>
public sealed partial class InputHandler : Component;
