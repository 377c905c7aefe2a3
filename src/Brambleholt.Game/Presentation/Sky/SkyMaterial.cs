namespace Brambleholt.Game.Presentation.Sky;

/// <summary>The look that every part of a scene's sky shares: how far each of its repeating textures has slid.</summary>
public sealed class SkyMaterial
{
    /// <summary>The layer of clouds in front of the sky's gradient.</summary>
    public const string FrontTexture = "frontTexture";

    readonly Dictionary<string, Vector2> offsets = [];

    /// <summary>In widths of the texture: a whole number of them looks the same as none.</summary>
    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 offset) => offsets[name] = offset;
}
