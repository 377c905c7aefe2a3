namespace Brambleholt.Game.Entities;

/// <summary>Marks whatever is an entity on a board.</summary>
public interface IEntity;
