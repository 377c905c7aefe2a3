namespace Brambleholt.Game.Entities.Merging;

/// <summary>What a group of equal members turns into: products, how many of them are bonus, and a left-over.</summary>
public readonly record struct MergeProducts(int Products, int Bonus, bool LeftOver)
{
    /// <summary>Fewer members than this never merge.</summary>
    public const int SmallestGroup = 3;

    // Every full five gives two products, one a bonus; the rest of the group tops that up.
    public static MergeProducts For(int members)
    {
        if (members < SmallestGroup)
            return default;
        if (members < 5)
            return new(1, 0, members == 4);

        var (fives, rest) = (members / 5, members % 5);
        return rest switch
        {
            0 => new(2 * fives, fives, false),
            1 => new(2 * fives, fives - 1, false),
            2 => new(2 * fives, 2 * fives / 4, true),
            3 => new(2 * fives + 1, fives, false),
            _ => new(2 * fives + 1, fives - 1, false),
        };
    }
}
