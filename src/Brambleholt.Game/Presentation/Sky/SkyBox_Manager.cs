namespace Brambleholt.Game.Presentation.Sky;

/// <summary>
/// Drifts the sky's front clouds sideways at a steady pace. The offset comes from the running time each frame, not
/// from adding up frames, so a slow or skipped frame neither changes the speed nor loses distance.
/// </summary>
public sealed class SkyBox_Manager : Component
{
    /// <summary>Texture widths a second.</summary>
    public float scrollSpeed = 0.5f;

    public SkyMaterial skyBox_Mat = new();

    /// <summary>A sky's drifting front clouds, as wide as the sky, with the manager that drifts them.</summary>
    public static Node Create(float width, float scrollSpeed)
    {
        var manager = new SkyBox_Manager { scrollSpeed = scrollSpeed };
        return SkyFrontLayer.Create(manager.skyBox_Mat, width).Node.Add(manager).Node;
    }

    protected override void OnUpdate() => SetSkyBoxAnimation();

    public void SetSkyBoxAnimation() =>
        skyBox_Mat.SetTextureOffset(SkyMaterial.FrontTexture, new(Time.Now * scrollSpeed, 0));
}
