/*
 * Translates SDL events into calls on the application's pointer and keyboard. DetectDevices tells
 * the pointer what hardware there is; it runs once before the game starts and again when a mouse
 * or the display scale changes. Translate sorts the events, and its overload for touches gives
 * each finger an index that lasts until it is lifted or cancelled. Mouse and touch positions
 * arrive in different units, are both brought to window pixels, and then go through
 * Screen.Current.FromWindow.
 */
namespace Brambleholt.Desktop;

/// <summary>Turns the system's mouse, touch and key events into the engine's fingers and strokes.</summary>
sealed class InputTranslator(GameWindow window, Application app)
{
    const float UsualDpi = 96;

    readonly PointerInput pointer = app.Pointer;
    /// <summary>
    /// Holds the fingers now being followed, from SDL's identifier to the index the engine sees.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> touches = [];
    /// <summary>
    /// Only ever counts up, so a lifted finger's index is not handed out again: the first touch
    /// gets 0 and the next 1, even if the first has ended.
    /// </summary>
    int nextTouch;

    static SDL_Keymod ShortcutModifier =>
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public void DetectDevices()
    {
        using var touchDevices = SDL_GetTouchDevices();
        // With no list the count is null, the comparison is false and the loop is skipped.
        // HasTouch is only ever switched on here, while HasMouse below follows the present state.
        for (var i = 0; i < touchDevices?.Count; i++)
            pointer.HasTouch |= IsTouchScreen(touchDevices[i]);
        pointer.HasMouse = SDL_HasMouse();
        // A display scale of 1.5 gives 144.
        pointer.Dpi = UsualDpi * window.DisplayScale;
    }

    public void Translate(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                pointer.Move(Finger.MouseIndex, FromMouse(happening.motion.x, happening.motion.y));
                break;
            // The other mouse buttons match no case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button is { Button: SDLButton.SDL_BUTTON_LEFT } button:
                pointer.Press(Finger.MouseIndex, FromMouse(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button is { Button: SDLButton.SDL_BUTTON_LEFT } button:
                pointer.Release(Finger.MouseIndex, FromMouse(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when !app.IsPaused:
                pointer.Scroll(happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.MouseLeft();
                break;
            // The condition holds for all four event types, so touches on a trackpad never reach
            // the index table.
            case SDL_EVENT_FINGER_DOWN
            or SDL_EVENT_FINGER_MOTION
            or SDL_EVENT_FINGER_UP
            or SDL_EVENT_FINGER_CANCELED when IsTouchScreen(happening.tfinger.touchID):
                Translate(happening.tfinger);
                break;
            // Keys that KeyOf does not know are ignored here; typed characters come as text input
            // events instead.
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                var isShifted = (happening.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
                app.Keyboard.Send(new(key, Shift: isShifted, IsRepeat: happening.key.repeat));
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                app.Keyboard.Send(new(Key.Text, text));
                break;
            case SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EVENT_MOUSE_ADDED or SDL_EVENT_MOUSE_REMOVED:
                DetectDevices();
                break;
        }
    }

    void Translate(in SDL_TouchFingerEvent touch)
    {
        // Any event from an unknown finger enters it in the table, not only a press.
        if (!touches.TryGetValue(touch.fingerID, out var index))
            touches[touch.fingerID] = index = nextTouch++;

        // SDL gives touches as fractions of the window: (0.5, 0.25) in 1280x720 pixels becomes
        // (640, 180).
        var position = Screen.Current.FromWindow(new Vector2(touch.x, touch.y) * (Vector2)window.PixelSize);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                pointer.Press(index, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                pointer.Move(index, position);
                break;
            case SDL_EVENT_FINGER_UP:
                pointer.Release(index, position);
                touches.Remove(touch.fingerID);
                break;
            // A cancelled touch has no place of release, so only its index is passed on, and the
            // entry goes as it does on a lift.
            case SDL_EVENT_FINGER_CANCELED:
                pointer.Cancel(index);
                touches.Remove(touch.fingerID);
                break;
        }
    }

    /// <summary>
    /// Mouse events come in window coordinates: at a density of 2, (100, 50) becomes pixel (200,
    /// 100).
    /// </summary>
    Vector2 FromMouse(float x, float y) => Screen.Current.FromWindow(new Vector2(x, y) * window.PixelDensity);

    // A trackpad reports touches too, but they are not places in the window.
    static bool IsTouchScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    static Key? KeyOf(in SDL_KeyboardEvent press)
    {
        // Alt rules a shortcut out, because on many keyboard layouts Ctrl and Alt together type a
        // character. Without a shortcut the four letters below give null.
        var isShortcut = (press.mod & ShortcutModifier) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
