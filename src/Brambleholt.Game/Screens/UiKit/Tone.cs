namespace Brambleholt.Game.Screens.UiKit;

/// <summary>The colour of a button, ribbon, card, bar or badge, named for what it tells the player.</summary>
public enum Tone
{
    /// <summary>Green: go ahead, buy, collect.</summary>
    Positive,

    /// <summary>Blue: any other choice.</summary>
    Neutral,

    /// <summary>Red: close, give up, destroy.</summary>
    Danger,
    Gold,

    /// <summary>Violet: energy and videos.</summary>
    Magic,
    Rose,
    Wood,

    /// <summary>Silver: locked or plain.</summary>
    Muted,
}
