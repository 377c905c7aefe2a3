namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// A clock's text that is made again only when what it shows changes: one that shows days and hours reads the same
/// for an hour of ticks, and so costs nothing meanwhile.
/// </summary>
public sealed class ShownTime
{
    Shown shown;
    string text = "";

    /// <summary>The duration as <see cref="Ui_Manager.SetTimeFormat"/> writes it.</summary>
    public string Format(int seconds)
    {
        var unit = Ui_Manager.SmallestUnitShown(seconds);
        var now = new Shown(
            unit,
            seconds / unit,
            LocalizationDynamic.D(),
            LocalizationDynamic.H(),
            LocalizationDynamic.M(),
            LocalizationDynamic.S()
        );
        if (now != shown)
            (shown, text) = (now, Ui_Manager.SetTimeFormat(seconds));
        return text;
    }

    /// <summary>What a duration shows: so many of its smallest unit, in the player's unit texts.</summary>
    readonly record struct Shown(int Unit, int Count, string Day, string Hour, string Minute, string Second);
}
