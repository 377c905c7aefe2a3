namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>What a tilted banner announces. A combo waits a moment; an ad reward does not.</summary>
public enum ChainReactionType
{
    ChainReaction = 0,
    CreatureAds = 1,
}
