namespace Brambleholt.Game.Content;

/// <summary>What the catalogue does with the saves, once they exist.</summary>
public sealed partial class Data_Manager
{
    /// <summary>Throws away the boards of released levels whose content has changed since they were saved.</summary>
    [Pending]
    public void UpdateLevel() { }
}
