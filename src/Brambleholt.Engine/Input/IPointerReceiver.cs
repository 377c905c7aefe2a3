namespace Brambleholt.Engine.Input;

/// <summary>The interface's side of the pointer: it hears of everything before the game does.</summary>
public interface IPointerReceiver
{
    /// <summary>Answers true to claim the press, which sets <see cref="Finger.StartedOverInterface"/>.</summary>
    bool Press(Finger finger);

    /// <summary>Called in every frame for each finger that is down, claimed or not, moving or not.</summary>
    void Hold(Finger finger);

    void Release(Finger finger);

    /// <summary>The finger is gone without having lifted, so it must not click.</summary>
    void Cancel(Finger finger);

    /// <summary>Called in every frame with the mouse's position, or none while it is outside the window.</summary>
    void Hover(Vector2? position);

    /// <summary>Answers true to keep the turn of the wheel from the game.</summary>
    bool Scroll(Vector2 position, float notches);
}
