namespace Brambleholt.Desktop;

/// <summary>The clipboard that the game shares with other programs.</summary>
sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
