namespace Brambleholt.Game.Flow.StartUp;

/// <summary>
/// One language to pick on the first-run panel, written as its speakers write it, with a tick when picked. A language
/// that this machine has no font for is greyed, named in English letters and says why.
/// </summary>
public sealed record LanguageButton(Language Language, KitButton Button, Image Selection, Image Tick, Label Note)
{
    public static LanguageButton Create(Language language, string ownName)
    {
        var button = Kit.Button(Tone.Neutral, ownName, width: 300);
        button.Caption.FontSize = 40;
        var selection = new Image("ui_selection") { BlocksInput = false }.Stretched(-14);
        var tick = Kit.Icon("icon_tick", 64).Anchored(Anchor.TopRight, 22, 22);
        var note = Kit.Outlined(width: 260, size: 24).Anchored(Anchor.Bottom, 0, 14);
        note.Node.IsActive = false;
        button.With(selection, tick, note);
        return new(language, button, selection, tick, note);
    }

    /// <summary>Greys the button of a language that cannot be shown, and writes the note in the current language.</summary>
    public void ShowWhetherShown()
    {
        if (Language.CanShow())
            return;
        Button.IsInteractable = false;
        Button.Caption.Text = Language.ToString();
        Button.Caption.Spanning(0.08f, 0.42f, 0.92f, 0.86f);
        Note.Node.IsActive = true;
        Note.Text = LocalizationDynamic.NoFont();
    }
}
