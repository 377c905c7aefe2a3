namespace Brambleholt.Game.Screens.UiKit;

/// <summary>The art and the text outline that belong to each <see cref="Tone"/>.</summary>
public static class ToneLooks
{
    extension(Tone tone)
    {
        /// <summary>For white text on something of this tone.</summary>
        public TextOutline Outline => new(Color.Rgb(LookOf(tone).Rim));

        /// <param name="shape">One of "button", "round", "ribbon", "card", "fill" and "badge".</param>
        public Sprite Art(string shape) => Sprite.Named($"ui_{shape}_{LookOf(tone).Paint}");
    }

    static (string Paint, uint Rim) LookOf(Tone tone) =>
        tone switch
        {
            Tone.Positive => ("green", 0x1C6242),
            Tone.Neutral => ("blue", 0x1C4488),
            Tone.Danger => ("red", 0x721A3C),
            Tone.Gold => ("gold", 0x8F4712),
            Tone.Magic => ("violet", 0x402A80),
            Tone.Rose => ("rose", 0x7F2466),
            Tone.Wood => ("wood", 0x54291F),
            _ => ("silver", 0x524A78),
        };
}
