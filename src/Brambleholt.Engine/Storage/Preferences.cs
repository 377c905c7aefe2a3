namespace Brambleholt.Engine.Storage;

/// <summary>The small settings and flags that live outside the save files.</summary>
public sealed class Preferences
{
    public const string PlainFile = "preferences.dat";
    public const string EncipheredFile = "preferences-private.dat";

    readonly PreferenceStore plain;
    readonly PreferenceStore enciphered;

    internal Preferences(DataFolder folder)
    {
        plain = new(folder, PlainFile);
        enciphered = new(folder, EncipheredFile, new InstallationCipher(folder));
    }

    public static PreferenceStore Plain => Application.Current.Preferences.plain;

    /// <summary>For purchases and personal details: neither keys nor values can be read or edited in the file.</summary>
    public static PreferenceStore Enciphered => Application.Current.Preferences.enciphered;

    internal void Flush()
    {
        plain.Flush();
        enciphered.Flush();
    }

    internal void FlushIfDue()
    {
        plain.FlushIfDue();
        enciphered.FlushIfDue();
    }
}
