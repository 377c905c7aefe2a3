namespace Brambleholt.Game.Flow.Hub;

// Rewards won elsewhere and goods bought in the shop wait as saved records until the camp turns them into bubbles.
public sealed partial class GameLogicManager
{
    public const string GemsBonusBubbleID = "Gems Bonus";
    public const string ShopChestTitle = "Shop Chest";

    /// <summary>
    /// How far from the view's centre the bubbles after the first stand: on a diagonal a whole cell across and a whole
    /// cell up or down, so that neither the bubbles nor their titles cover each other.
    /// </summary>
    static Vector2 RewardBubbleReach => BoardGrid.CellSize * MathF.Sqrt(2);

    static List<float> DiagonalAngles() => [45, 135, 225, 315];

    /// <summary>Closer than this to another bubble, in world units, a bubble would cover it and its title.</summary>
    const float BubbleClearance = 1.2f;

    /// <summary>How many rings round the view's centre a new bubble looks through for a place of its own.</summary>
    const int FurthestRing = 3;

    List<Vector3> BubblePositions() =>
        [
            .. gridStateManager?.GetActors().Where(actor => actor.data.IsBubbleActor).Select(actor => actor.WorldPos)
                ?? [],
        ];

    /// <summary>
    /// The wanted place, unless a bubble already there would hide it, as when rewards come while earlier ones still
    /// wait unopened: then the first free place on ever wider rings round the view's centre. With every ring crowded
    /// it takes the wanted place after all.
    /// </summary>
    static Vector3 ClearSpot(Vector3 wanted, Vector3 centre, List<Vector3> taken)
    {
        foreach (var spot in SpotsFrom(wanted, centre))
            if (!taken.Any(other => Vector2.Distance(new(other.X, other.Y), new(spot.X, spot.Y)) < BubbleClearance))
                return spot;
        return wanted;
    }

    /// <summary>
    /// The free open land nearest the wanted place where the bubble and its title hide nothing, or as little as a
    /// crowded view allows, in sight and off the HUD; where the open land has no room left, the wanted place away from
    /// the other bubbles.
    /// </summary>
    static Vector3 PlaceBubble(OpenGround ground, Vector3 wanted, Vector3 centre, List<Vector3> taken, BubbleType type)
    {
        var footprint = AbilityBubble<Actor>.Footprint(type);
        var position = ground.Nearest(wanted, footprint) ?? ClearSpot(wanted, centre, taken);
        ground.Take(position, footprint);
        taken.Add(position);
        return position;
    }

    static IEnumerable<Vector3> SpotsFrom(Vector3 wanted, Vector3 centre)
    {
        yield return wanted;
        for (var ring = 1; ring <= FurthestRing; ring++)
        for (var angle = 45f; angle < 405f; angle += ring == 1 ? 90 : 45)
            yield return centre + Spread(angle) * ring;
    }

    /// <summary>A bubble for every saved reward record; true when there were any.</summary>
    public bool SpawnBubbleRewards()
    {
        var records = Saves_Gameplay.LoadBubbleRewards();
        if (records.Count == 0)
            return false;

        var centre = ViewCentre();
        var angles = DiagonalAngles();
        var taken = BubblePositions();
        var ground = OpenGround.InView(this);
        for (var index = 0; index < records.Count; index++)
        {
            var record = records[index];
            if (!record.RewardsValues.Any(reward => reward.rewardAmount > 0))
                continue;
            var bubbleType = record.bubbleID == GemsBonusBubbleID ? BubbleType.GemBonus : BubbleType.LevelRewards;
            var wanted = index == 0 ? centre : centre + Spread(TakeAngle(angles));
            var position = PlaceBubble(ground, wanted, centre, taken, bubbleType);
            SpawnRecordBubble(record, position, record.bubbleID, bubbleType);
        }

        Saves_Gameplay.SaveBubbleRewards(null, true);
        return true;
    }

    /// <summary>One chest bubble with everything bought in the shop; true when anything was bought.</summary>
    public bool SpawnBubbleShopPurchases()
    {
        var purchases = Saves_Gameplay.LoadBubbleShopPurchases();
        if (purchases.RewardsValues.Count == 0)
            return false;

        var centre = ViewCentre();
        var position = PlaceBubble(OpenGround.InView(this), centre, centre, BubblePositions(), BubbleType.Chest);
        SpawnRecordBubble(purchases, position, ShopChestTitle, BubbleType.Chest);
        Saves_Gameplay.SaveBubbleShopPurchases(null, true);
        return true;
    }

    /// <summary>
    /// Puts on the board what waited while a screen was open, and saves the board when anything came, so that a crash
    /// cannot lose goods whose records are already cleared. Only a board scene has where to put the shop chest: on the
    /// map it stays saved for the next board.
    /// </summary>
    public void SpawnWhatWaits()
    {
        var rewards = isAtCamp && SpawnBubbleRewards();
        var purchases = !isAtMap && SpawnBubbleShopPurchases();
        var spins = SpawnPendingLuckySpinRewards();
        if (rewards || purchases || spins)
            Save_Manager.SaveGameplay();
    }

    void SpawnRecordBubble(BubbleRewards record, Vector3 position, string title, BubbleType bubbleType)
    {
        if (gridDataManager is not { } spawner || gridStateManager is not { } board)
            return;
        List<Entity> children = [];
        foreach (var reward in record.RewardsValues)
        {
            if (board.GetEntityDataFromRegistry(reward.rewardDataID) is not { } definition)
                continue;
            for (var i = 0; i < reward.rewardAmount; i++)
                if (spawner.SpawnEntityForChildren(definition, position) is { } child)
                    children.Add(child);
        }
        spawner.SpawnBubbleAt(children, position, title, null, bubbleType);
    }

    Vector3 ViewCentre() =>
        mainCameraTransform.OrNull() is { } camera ? new(camera.Position.X, camera.Position.Y, 0) : Vector3.Zero;

    /// <summary>Each of the four diagonals once, in random order; after them any direction.</summary>
    static float TakeAngle(List<float> angles)
    {
        if (angles.Count == 0)
            return Rng.Range(0f, 360f);
        var index = Rng.Range(0, angles.Count);
        var angle = angles[index];
        angles.RemoveAt(index);
        return angle;
    }

    static Vector3 Spread(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        // The upward step turned about the z axis, then stretched to the board's cells.
        var reach = RewardBubbleReach;
        return new(-MathF.Sin(radians) * reach.X, MathF.Cos(radians) * reach.Y, 0);
    }
}
