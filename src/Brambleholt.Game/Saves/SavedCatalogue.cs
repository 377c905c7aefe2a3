namespace Brambleholt.Game.Saves;

static class SavedCatalogue
{
    /// <summary>The catalogue, through the scene's hub, or found by its tag in a scene without one.</summary>
    public static Data_Manager? Current =>
        GameLogicManager.instance?.data_Manager ?? SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag);
}
