namespace Brambleholt.Game.Boards;

public sealed partial class UnlockLand_Manager
{
    internal const float Width = 400;
    internal const float Height = 280;

    /// <summary>The size a panel stands at, whether it was there when the camp loaded or popped up as land opened.</summary>
    public const float RestingScale = 0.8f;

    /// <summary>A plaque over the locked land: what it needs above, the power reached on a bar below.</summary>
    public static UnlockLand_Manager Create(int unlockPower)
    {
        var panel = UnlockLandPanelLooks.Plaque($"Unlock Land {unlockPower}", "icon_power", Width, Height);
        panel.Root.LocalScale = new(RestingScale);
        return Hang(panel, new UnlockLand_Manager { polygonCollider2D = panel.TapArea, unlockPower = unlockPower });
    }
}
