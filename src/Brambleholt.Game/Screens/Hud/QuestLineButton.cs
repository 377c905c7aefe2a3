namespace Brambleholt.Game.Screens.Hud;

/// <summary>The button of one quest line, with the ribbon that marks a new quest and the tick of a finished one.</summary>
public sealed class QuestLineButton : Button
{
    internal QuestLineButton(float size)
    {
        Image.Sprite = Tone.Gold.Art("round");
        var face = Kit.Icon("icon_quest").Spanning(0.12f, 0.18f, 0.88f, 0.94f);
        New = Kit.Badge(tone: Tone.Danger, width: size * 0.7f).Anchored(Anchor.Bottom, 0, -10).Hidden();
        Completed = Kit.Icon("icon_tick", size * 0.42f).Anchored(Anchor.TopRight, 6, 6).Hidden();
        Hint = Kit.Icon("icon_exclamation", size * 0.46f).Anchored(Anchor.TopLeft, -8, 8).Hidden();
        Hint.Node.Add(new QuestHint());
        this.Sized(size).With(face, New, Completed, Hint);
    }

    /// <summary>Shows the word for a new quest.</summary>
    public Badge New { get; }

    public Image Completed { get; }

    /// <summary>Points out a finished quest whose medal waits to be taken.</summary>
    public Image Hint { get; }
}
