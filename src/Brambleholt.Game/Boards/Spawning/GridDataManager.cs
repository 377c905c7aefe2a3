namespace Brambleholt.Game.Boards.Spawning;

/// <summary>The board's geometry and its one way to create things: items, creatures, bubbles, floaters.</summary>
public sealed partial class GridDataManager : Component;
