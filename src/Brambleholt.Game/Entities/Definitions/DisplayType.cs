namespace Brambleholt.Game.Entities.Definitions;

/// <summary>How a definition is shown. Every authored definition picks one.</summary>
public enum DisplayType
{
    None = 0,
    Sprite = 1,
    Skeleton = 2,
}
