namespace Brambleholt.Game.Flow.StartUp;

/// <summary>The loading scene and the managers' scene, in front of the scenes that the game plays in.</summary>
public sealed class StartUpScenes(ISceneSource playScenes) : ISceneSource
{
    public bool Contains(string name) => name is LoadingScene.Name or ManagersScene.Name || playScenes.Contains(name);

    public void Build(Scene scene)
    {
        switch (scene.Name)
        {
            case LoadingScene.Name:
                scene.Add(LoadingScene.Create().Node);
                break;
            case ManagersScene.Name:
                ManagersScene.AddMissing();
                break;
            default:
                playScenes.Build(scene);
                break;
        }
    }
}
