namespace Brambleholt.Game.Flow.Developer;

/// <summary>Gives the developer overlay up to three lines of live text, one per slot.</summary>
public abstract class DebugInformer
{
    public delegate string Debugger();

    public DebugInfoType slot1;
    public DebugInfoType slot2;
    public DebugInfoType slot3;
    public DebugInfo? debugInfo;

    public abstract Debugger GetDelegate(DebugInfoType slotType);

    public virtual void Init(Node parentTransform) => debugInfo = new DebugInfo(parentTransform, uiMode: true);

    public bool IsEnabled() =>
        slot1 != DebugInfoType.None || slot2 != DebugInfoType.None || slot3 != DebugInfoType.None;

    public string? UpdateSlot1() => Read(slot1);

    public string? UpdateSlot2() => Read(slot2);

    public string? UpdateSlot3() => Read(slot3);

    public void UpdateSlots() { }

    /// <summary>The slot's text now, or none for an empty slot.</summary>
    string? Read(DebugInfoType slot) => slot == DebugInfoType.None ? null : GetDelegate(slot)();
}
