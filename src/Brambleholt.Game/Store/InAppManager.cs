namespace Brambleholt.Game.Store;

/// <summary>Sells the store's products and hands out what they grant.</summary>
public sealed partial class InAppManager : Component
{
    public const string Tag = "InAppManager";
}
