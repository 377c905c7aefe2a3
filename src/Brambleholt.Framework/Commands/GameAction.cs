namespace Brambleholt.Framework.Commands;

/// <summary>The base for an action that is stored as data rather than run as a command.</summary>
public abstract class GameAction;
