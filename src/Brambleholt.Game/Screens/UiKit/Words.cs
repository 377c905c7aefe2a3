namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// The first words of a fixed label, named by the label itself. The scene's label localiser writes them again in the
/// player's language; until then the screen reads right.
/// </summary>
static class Words
{
    public static string? Of(string label) => Texts.Find(label);
}
