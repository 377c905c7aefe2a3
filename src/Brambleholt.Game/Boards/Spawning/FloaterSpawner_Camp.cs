namespace Brambleholt.Game.Boards.Spawning;

/// <summary>
/// Sends floaters over the camp, the more often the stronger its creatures; none come before the camp's quests are
/// open, unless the camp's guide sends them.
/// </summary>
public sealed class FloaterSpawner_Camp : FloaterSender
{
    /// <summary>Rows in ascending creature power; the camp needs at least one.</summary>
    public FloaterValues[] floaterValues = [];
    public FloaterValues currentFloaterValues = new();

    protected override (float Min, float Max) FirstDelay =>
        (currentFloaterValues.minDelay_Immediately, currentFloaterValues.maxDelay_Immediately);

    protected override (float Min, float Max) LaterDelay =>
        (currentFloaterValues.minDelay, currentFloaterValues.maxDelay);

    protected override (float Min, float Max) Amount =>
        (currentFloaterValues.minAmount, currentFloaterValues.maxAmount);

    protected override void OnStart()
    {
        isFirstSpawn = true;
        if (GameLogicManager.instance is not { } hub)
            return;
        FindCurrentFloaterValues(hub.GetAllCreaturePower(null));
        if (Saves_Extra.LoadExtra(hub.sceneName).levelExtraStep == Tutorial_Manager_Camp.QuestUnlocked)
            StartSpawning(NoWait);
    }

    /// <summary>Takes the last row whose power the camp has reached, or the first row when it has reached none.</summary>
    public void FindCurrentFloaterValues(int currentCreaturePower)
    {
        if (floaterValues.Length == 0)
        {
            Log.Error("The camp's floater spawner has no rows of floater values.");
            return;
        }
        var chosen = floaterValues[0];
        foreach (var row in floaterValues)
        {
            if (row.creaturePower > currentCreaturePower)
                break;
            chosen = row;
        }
        currentFloaterValues = chosen.Copy();
    }

    /// <summary>Starts the batches over, the next one after the given wait.</summary>
    public void SpawnFloatersInstant(float delay)
    {
        if (!Node.IsActiveInHierarchy)
            return;
        StartSpawning(delay);
    }
}
