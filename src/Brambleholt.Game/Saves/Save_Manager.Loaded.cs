namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager
{
    sealed class LoadState
    {
        public bool savesLoaded;
    }

    /// <summary>
    /// The saved values have been read into the wallet and the records at least once this run. What arrives from
    /// outside before then, such as a purchase that the store hands over at start, has to wait for it.
    /// </summary>
    public static bool savesLoaded
    {
        get => Application.Current.State<LoadState>().savesLoaded;
        private set => Application.Current.State<LoadState>().savesLoaded = value;
    }
}
