namespace Brambleholt.Game.Flow.StartUp;

/// <summary>One language to pick on the first-run panel, written as its speakers write it, with a tick when picked.</summary>
public sealed record LanguageButton(Language Language, KitButton Button, Image Selection, Image Tick)
{
    public static LanguageButton Create(Language language, string ownName)
    {
        var button = Kit.Button(Tone.Neutral, ownName, width: 300);
        button.Caption.FontSize = 40;
        var selection = new Image("ui_selection") { BlocksInput = false }.Stretched(-14);
        var tick = Kit.Icon("icon_tick", 64).Anchored(Anchor.TopRight, 22, 22);
        button.With(selection, tick);
        return new(language, button, selection, tick);
    }
}
