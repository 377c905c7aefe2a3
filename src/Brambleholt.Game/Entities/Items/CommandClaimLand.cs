namespace Brambleholt.Game.Entities.Items;

/// <summary>One running instance per cell an item has reserved. Completing it frees them all at once.</summary>
public sealed partial class CommandClaimLand : Command<Land>
{
    readonly Item _item;
    readonly List<Land> reserved = [];

    public CommandClaimLand(Item item)
    {
        _item = item;
        concurrency = Concurrency.ALLOW_ALL;
        OnStart = Reserve;
        // Ending with a kill leaves the reservations alone: only completion frees them.
        OnComplete = Release;
    }

    public Land? targetLand => Arg1;

    /// <summary>The cells this item holds now.</summary>
    public List<Land> HeldLands() => reserved.FindAll(land => land.claimedByChild == _item);

    /// <summary>The first cell reserved and not yet released, whoever holds it now.</summary>
    public Land? FirstReserved => reserved.Count > 0 ? reserved[0] : null;

    void Reserve(Land land)
    {
        reserved.RemoveAll(held => held.claimedByChild != _item);
        reserved.Add(land);
        land.Claim = _item;
    }

    void Release(Land land)
    {
        reserved.Remove(land);
        // The cell may have been freed already and taken by another item since.
        if (land.claimedByChild == _item)
            land.Claim = null;
    }
}
