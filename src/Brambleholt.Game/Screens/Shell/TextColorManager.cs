namespace Brambleholt.Game.Screens.Shell;

/// <summary>Colours the marked-up parts of texts.</summary>
public sealed partial class TextColorManager : Component
{
    public const string Tag = "TextColorManager";
}
