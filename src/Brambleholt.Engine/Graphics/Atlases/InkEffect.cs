using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// The shader that greys and flashes. Vertices have no spare attribute, so the two amounts ride in the texture
/// coordinate, as whole multiples of a length that no page exceeds.
/// </summary>
static class InkEffect
{
    public const int Stride = 4096;
    const int Steps = 31;

    static readonly SKRuntimeEffect Effect = Compile(
        $$"""
        uniform shader page;

        half4 main(float2 coordinate) {
            float2 steps = floor(coordinate / {{Stride}}.0);
            half4 color = page.eval(coordinate - steps * {{Stride}}.0);
            half2 amounts = half2(steps / {{Steps}}.0);
            half3 greyed = mix(color.rgb, half3(dot(color.rgb, half3(0.3, 0.59, 0.11))), amounts.x);
            return half4(mix(greyed, color.aaa, amounts.y), color.a);
        }
        """
    );

    public static SKShader Over(SKShader page)
    {
        var children = new SKRuntimeEffectChildren(Effect) { ["page"] = page };
        using var uniforms = new SKRuntimeEffectUniforms(Effect);
        return Effect.ToShader(uniforms, children);
    }

    /// <summary>What to add to a texture coordinate to ask for these amounts.</summary>
    public static Vector2 Encode(float grey, float flash) =>
        Vector2.Round(Vector2.Clamp(new(grey, flash), Vector2.Zero, Vector2.One) * Steps) * Stride;

    static SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors);
}
