namespace Brambleholt.Game.Boards.Files;

/// <summary>One cell as saved: its health, lock and key.</summary>
[MemoryPackable]
[method: MemoryPackConstructor]
public partial struct SLandState(
    SVector2Int position,
    HealthState state,
    int landHealth,
    int landHealthNeeded,
    bool isLocked,
    int lockUID,
    bool isKey,
    int keyUID,
    string? keyItemDataName
)
{
    public SVector2Int position = position;
    public HealthState state = state;
    public int landHealth = landHealth;
    public int landHealthNeeded = landHealthNeeded;
    public bool isLocked = isLocked;
    public int lockUID = lockUID;
    public bool isKey = isKey;
    public int keyUID = keyUID;
    public string? keyItemDataName = keyItemDataName;
}

/// <summary>One land indicator as saved; stored as it lies in memory.</summary>
public partial struct SLandIndicatorState(SVector2Int position, bool isLocked, int lockUID)
{
    public SVector2Int position = position;
    public bool isLocked = isLocked;
    public int lockUID = lockUID;
}
