namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// What the interface's screens have in common: the canvas they show on, the looping animations that play while they
/// show, the hub they report to, and the binding of their controls, done once. The shell sets every screen up when its
/// scene starts; a screen that must be ready sooner may ask as well, and a second call changes nothing.
/// </summary>
public abstract class GuiScreen : Component
{
    public Canvas thisCanvas = null!;
    public LoopingTween[] TweenAnimations = [];

    bool isSetUp;

    protected static GameLogicManager? Logic => GameLogicManager.instance;

    /// <summary>Shows or hides the screen, playing its looping animations only while it shows.</summary>
    public virtual void SetCanvas(bool state) => Ui_Manager.ShowWithAnimations(thisCanvas, TweenAnimations, state);

    /// <summary>Binds the controls and hides the screen, once.</summary>
    public void Initialize()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        Bind();
    }

    /// <summary>Binds the screen's controls and puts it in its first state; runs once, on the first <see cref="Initialize"/>.</summary>
    protected abstract void Bind();
}
