namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// How a bot plays a level: the seasoned player of <c>play</c>, who sees every merge on the board at once, waits
/// for five and looks a move ahead, all without a pause; or the newcomer of <c>play --novice</c>, who thinks a moment
/// before each move, picks up an item and looks only for the groups that this item can make, waits for five only when
/// five stand on the board, now and then settles for a weaker merge, and pays for a second chance when the gems are
/// there. Both read the same screen and move the same pointer; only these choices differ.
/// </summary>
public sealed record PlayStyle(
    string Name,
    float ThinkMinSeconds,
    float ThinkMaxSeconds,
    bool SeesWholeBoard,
    double WeakerMergeChance,
    bool PaysForSecondChance,
    bool HeldToDesign
)
{
    public static readonly PlayStyle Seasoned = new("seasoned", 0, 0, true, 0, false, false);

    public static readonly PlayStyle Novice = new("novice", 1, 4, false, 0.2, true, true);

    // HeldToDesign: whether its plays must also win a limited level with a fifth of the limit left, and take no more
    // than twice the level's intended length, as a level made for people is won by a first-time player.

    /// <summary>Whether the player pauses to think before each move.</summary>
    public bool Thinks => ThinkMaxSeconds > 0;

    /// <summary>How long the player thinks before the next move, drawn from the run's own seeded chance.</summary>
    public float ThinkSeconds(Random chance) =>
        ThinkMinSeconds + (float)chance.NextDouble() * (ThinkMaxSeconds - ThinkMinSeconds);
}
