namespace Brambleholt.Game.Presentation.Audio;

/// <summary>The three levels every sound effect is mixed at, on the board and on the screens alike.</summary>
static class EffectLoudness
{
    public const float Soft = 0.7f;
    public const float Usual = 0.85f;
    public const float Full = 1;
}
