namespace Brambleholt.Game.Boards;

/// <summary>Keeps the camera inside the board and knows where creatures may walk.</summary>
public sealed partial class Camera_Manager : Component;
