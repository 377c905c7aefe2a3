namespace Brambleholt.Game.Entities.Items;

/// <summary>A dragged item waiting over a cell. Completing it lands the item there.</summary>
public sealed partial class CommandHover : Command<Land, Vector2Int, CommandItemMove.MoveFlags>
{
    public CommandHover(Item item)
    {
        concurrency = Concurrency.SINGLE_KILL_OLD;
        OnComplete = (land, hotspot, moveFlags) => item.Relocate(land, hotspot, moveFlags, false);
    }

    public Land? targetLand => Arg1;

    public Vector2Int targetHotspot => Arg2;

    public CommandItemMove.MoveFlags moveFlags => Arg3;
}
