namespace Brambleholt.Engine.Scenes;

/// <summary>Knows the game's scenes by name, and builds them.</summary>
public interface ISceneSource
{
    bool Contains(string name);

    /// <summary>Fills an empty scene. No callback runs until this returns.</summary>
    void Build(Scene scene);
}
