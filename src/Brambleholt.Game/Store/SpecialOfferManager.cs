namespace Brambleholt.Game.Store;

/// <summary>Runs the limited and seasonal offers.</summary>
public sealed partial class SpecialOfferManager : Component
{
    public const string Tag = "SpecialOfferManager";
}
