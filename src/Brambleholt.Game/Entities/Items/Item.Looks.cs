namespace Brambleholt.Game.Entities.Items;

// What the pictures an item holds (a nest's waiting eggs) are drawn with, so that they wear the item's own tint.
public sealed partial class Item
{
    public Material GetMaterialForChildren()
    {
        if (spriteRenderer is { } sprite)
            return sprite.Material;
        return OnLockedPremiumLand() || HealthState is not (HealthState.NONE or HealthState.ALIVE)
            ? Interaction.defaultMaterial
            : Interaction.itemAliveMaterial ?? Interaction.defaultMaterial;
    }

    /// <summary>The colour, with the amount of grey in its alpha, that matches the land under the item.</summary>
    public Color GetMaterialColorForChildren()
    {
        if (spriteRenderer is { } sprite)
            return sprite.Color;

        var group =
            OnLockedPremiumLand() ? logic.GetHealthGroup(1, HealthState.DEAD)
            : HealthState is HealthState.NONE or HealthState.ALIVE ? null
            : logic.GetHealthGroup(lastHealthUntilHealed, HealthState);
        return group is null ? Color.White : group.tint with { A = group.grayscale };
    }

    bool OnLockedPremiumLand() => GetParentLand() is { IsLocked: true } land && land.IsPremiumLand();
}
