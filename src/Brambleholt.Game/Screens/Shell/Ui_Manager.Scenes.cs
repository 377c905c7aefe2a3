namespace Brambleholt.Game.Screens.Shell;

// The way out of a scene: the loading panel goes up, and a second later the next scene loads.
public sealed partial class Ui_Manager
{
    const float LoadDelaySeconds = 1;

    Routine? loading;

    /// <summary>
    /// Leaves for <paramref name="tempScene"/>. The next start resumes in <paramref name="saveScene"/> when one is
    /// given, else in the scene left for. Of two calls before the load begins, the later one wins.
    /// </summary>
    public void LoadScene(string tempScene, string? saveScene)
    {
        loading_Gui?.SetPanel(true);
        CloseGUIsBasedOnWhichIsOpen(true, true, true, true, SetAnimation.None);
        Saves_Gameplay.SaveQuitScene(saveScene ?? tempScene);
        loading?.Stop();
        loading = StartRoutine(LoadScene_CR(tempScene));
    }

    /// <summary>Nothing of this scene may finish after the player has left it: no tween, no timed command.</summary>
    public IEnumerator<Wait> LoadScene_CR(string tempScene)
    {
        Tween.StopAll();
        Hub?.gridStateManager.OrNull()?.scheduler?.ResetScheduler();
        Hub?.audio_Manager.OrNull()?.CheckStopMusic();
        yield return Wait.Seconds(LoadDelaySeconds);
        yield return SceneManager.Current.Load(tempScene);
    }
}
