namespace Brambleholt.Engine.Input;

/// <summary>The keys the game knows. The host turns the platform's editing shortcuts into keys of their own.</summary>
public enum Key
{
    Text,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
