namespace Brambleholt.Game.Content;

/// <summary>The shape of the screen, from which the interface scales itself.</summary>
public sealed partial class Data_Manager
{
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public const float aspectRatioReference = 0.75f;
    public const float worldToUIMultiplier = 1000;
#pragma warning restore IDE1006

    /// <summary>The narrowest interface scale, that of a 20:9 phone held sideways.</summary>
    const float MinUiScale = 0.6f;

    public static float aspectRatioCurrent => ScreenShape.Current.AspectRatio;
    public static float uiScale => ScreenShape.Current.UiScale;
    public static float viewportWidthMultiplier => ScreenShape.Current.WidthMultiplier;

    public float ReturnUiScale() => uiScale;

    public float ReturnViewportWidthMultiplier() => viewportWidthMultiplier;

    /// <summary>A value that is <paramref name="minPos"/> at the narrowest scale and <paramref name="iPadPos"/> at 1.</summary>
    public static float GetNumberBasedOnScale(float minPos, float iPadPos, float minUiScale, float targetUiScale) =>
        (iPadPos * targetUiScale + minPos - minPos * targetUiScale - iPadPos * minUiScale) / (1 - minUiScale);

    public Vector3 ReturnCameraPositionBasedOnAspect(Vector3 iPhonePos, Vector3 iPadPos) =>
        new(GetNumberBasedOnScale(iPhonePos.X, iPadPos.X, MinUiScale, uiScale), iPadPos.Y, iPadPos.Z);

    /// <summary>
    /// The interface is laid out on the game's picture, which fills the window, so the shape is the picture's: the
    /// same from the first frame whether the game began at the loading scene or straight in a level, and new as soon
    /// as the window takes another shape.
    /// </summary>
    readonly record struct ScreenShape(float AspectRatio, float UiScale, float WidthMultiplier)
    {
        public static ScreenShape Current => Of(Screen.Current.Aspect);

        public static ScreenShape Of(float aspect)
        {
            var ratio = 1 / aspect;
            var scale = ratio / aspectRatioReference;
            return new(RoundToEven(ratio), RoundToEven(scale), RoundToEven(1 / scale));
        }

        static float RoundToEven(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);
    }
}
