namespace Brambleholt.Game.Store;

/// <summary>The new player's start boost.</summary>
public sealed partial class BoostStartManager : Component
{
    public const string Tag = "BoostStartManager";

    [Pending]
    public bool hasBoost => false;
}
