namespace Brambleholt.Game.Saves;

/// <summary>The enciphered player preferences.</summary>
public static partial class Prefs_Saves
{
    /// <summary>The e-mail of the cloud account bound to this install, or empty.</summary>
    [Pending]
    public static string LoadUserEmail() => "";
}
