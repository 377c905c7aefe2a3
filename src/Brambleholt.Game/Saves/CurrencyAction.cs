namespace Brambleholt.Game.Saves;

/// <summary>Whether a wallet change sets the balance or adds to it.</summary>
public enum CurrencyAction
{
    Set = 1,
    Add = 2,
}
