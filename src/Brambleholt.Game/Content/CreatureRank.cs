namespace Brambleholt.Game.Content;

/// <summary>The figures of one creature rank: speeds, and per level from 1 to 10 price, power, stamina, attack, health.</summary>
public sealed class CreatureRank
{
    public const int Levels = 10;

    public float speed;
    public float harvest_speed;
    public float attack_speed;
    public int spawned_stamina;
    public int[] price = new int[Levels];
    public int[] power = new int[Levels];
    public int[] stamina = new int[Levels];
    public int[] attack = new int[Levels];
    public int[] health = new int[Levels];
    public PriceCurrency priceCurrency = PriceCurrency.Gold;
    public SellTypeValues singleSellValues = new();
    public SellTypeValues nestSellValues = new();

    /// <summary>How the shop price of a creature's egg grows with each purchase.</summary>
    public sealed class SellTypeValues
    {
        public int startingPrice;
        public int incrementPrice;
        public int maxPrice;
    }
}
