namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    const int PremiumLockedHealth = 1;

    static readonly Color Untinted = new(1, 1, 1, 0);
    static readonly Color UntintedOpaque = new(1, 1, 1, 1);

    /// <summary>Greys and tints the entity for the health of the land under it, then remembers that health.</summary>
    public void SetHealthState(HealthState state, int healthUntilHealed)
    {
        UpdateShader_Via_RendererColor(state, healthUntilHealed);
        HealthState = state;
    }

    public void UpdateShader_Via_RendererColor(HealthState state, int healthUntilHealed)
    {
        var (tintState, tintHealth) = (state, healthUntilHealed);
        if (this is Item item)
        {
            // Land that is still for sale shows what stands on it as if it were nearly healed.
            if (item.GetParentLand() is { IsLocked: true } land && land.IsPremiumLand())
                (tintState, tintHealth) = (HealthState.DEAD, PremiumLockedHealth);
            if (item.data.tappable is { enabled: true, hotspots.Length: > 0 })
                item.abilities?.Find<AbilityTappable>()?.UpdateSpawnedItemsVisualColors();
        }

        lastHealthUntilHealed = healthUntilHealed;
        var interaction = logic.gridInteraction;
        var material = interaction.defaultMaterial;
        Color color;
        var isTinted = tintState is HealthState.DEAD or HealthState.SUPER_DEAD or HealthState.GETTING_HEALED;
        if (isTinted && logic.GetHealthGroup(tintHealth, tintState) is { } group)
            color = group.tint with { A = group.grayscale };
        else
        {
            // The land material reads alpha as grey and the ordinary one as opacity: both show full colour.
            material = (Material?)interaction.itemAliveMaterial ?? interaction.defaultMaterial;
            color = material == Material.Land ? Untinted : UntintedOpaque;
        }

        if (spriteRenderer is not null)
            (spriteRenderer.Material, spriteRenderer.Color) = (material, color);

        if (skeletonMeshRenderer is not null)
        {
            if (isTinted)
            {
                materialPropertyOverride_Grayscale = color;
                (skeletonMeshRenderer.Material, skeletonMeshRenderer.Color) = (interaction.defaultMaterial, color);
            }
            else
            {
                materialPropertyOverride_Grayscale = null;
                (skeletonMeshRenderer.Material, skeletonMeshRenderer.Color) = (primarySkeletonMaterial, Color.White);
            }
        }

        foreach (var other in otherObjectRenderers)
            (other.Material, other.Color) = (material, color);
    }
}
