namespace Brambleholt.Game.Content.Levels;

/// <summary>The saved state of one win reward in a level's progress.</summary>
[MemoryPack.MemoryPackable]
public sealed partial class RewardValues
{
    public string rewardID = "";
    public WinType winType = WinType.WinAlways;
    public bool canGet;
    public bool isSelected;
}
