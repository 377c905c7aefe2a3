namespace Brambleholt.Game.Entities;

/// <summary>How a definition's own template differs from the standard one.</summary>
public sealed class CustomTemplate
{
    /// <summary>The scale that the entity starts at when its definition gives none.</summary>
    public Vector3 scale { get; set; } = Vector3.One;

    /// <summary>Draws the whole entity as one, so that its pictures never interleave with its neighbours'.</summary>
    public bool sortingGroup { get; set; }

    /// <summary>A picture drawn over the main one: the front of a nest, which its eggs sit behind.</summary>
    public string? foreground { get; set; }
}
