using System.Runtime.CompilerServices;

namespace Brambleholt.Engine.Tests.Scenes;

/// <summary>A scene that goes leaves nothing in memory beside the one that comes.</summary>
public sealed class SceneMemoryTests : IDisposable, ISceneSource
{
    readonly TestApp app = new(host => host with { CollectsBetweenScenes = true });
    Action<Scene> build = _ => { };

    public SceneMemoryTests() => app.App.Scenes.Source = this;

    public void Dispose() => app.Dispose();

    bool ISceneSource.Contains(string name) => true;

    void ISceneSource.Build(Scene scene) => build(scene);

    [Fact]
    public void What_a_scene_leaves_behind_is_collected_before_the_next_is_built()
    {
        var left = LoadSceneWithANode();
        bool? wasAlive = null;

        Load(_ => wasAlive = left.IsAlive);

        Assert.False(wasAlive);
    }

    // Not inlined, so that nothing on the test's own stack holds the node.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference LoadSceneWithANode()
    {
        var node = new Node();
        Load(scene => scene.Add(node));
        build = _ => { };
        return new(node);
    }

    void Load(Action<Scene> builder)
    {
        build = builder;
        app.App.Scenes.Load("Any");
        app.Step();
    }
}
