namespace Brambleholt.Desktop;

/// <summary>
/// Tells the player why the game will not start. The reason goes to the error output for whoever started it from a
/// terminal, and into a message box for whoever started it from a desktop, who would otherwise see nothing happen.
/// </summary>
static unsafe class RefusalBox
{
    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        try
        {
            // With no display there is nowhere to show it; the printed line is all there can be.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, reason, null);
        }
        catch (DllNotFoundException)
        {
            // A machine without the window library has only the printed line too.
        }
    }
}
