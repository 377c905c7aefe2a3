namespace Brambleholt.Game.Content;

/// <summary>The shape of the screen, from which the interface scales itself.</summary>
public sealed partial class Data_Manager
{
    public const float aspectRatioReference = 0.75f;
    public const float worldToUIMultiplier = 1000;

    /// <summary>The narrowest interface scale, that of a 20:9 phone held sideways.</summary>
    const float MinUiScale = 0.6f;

    public static float aspectRatioCurrent => Application.Current.State<ScreenShape>().AspectRatio;
    public static float uiScale => Application.Current.State<ScreenShape>().UiScale;
    public static float viewportWidthMultiplier => Application.Current.State<ScreenShape>().WidthMultiplier;

    public float ReturnUiScale() => uiScale;

    public float ReturnViewportWidthMultiplier() => viewportWidthMultiplier;

    /// <summary>A value that is <paramref name="minPos"/> at the narrowest scale and <paramref name="iPadPos"/> at 1.</summary>
    public static float GetNumberBasedOnScale(float minPos, float iPadPos, float minUiScale, float targetUiScale) =>
        (iPadPos * targetUiScale + minPos - minPos * targetUiScale - iPadPos * minUiScale) / (1 - minUiScale);

    public Vector3 ReturnCameraPositionBasedOnAspect(Vector3 iPhonePos, Vector3 iPadPos) =>
        new(GetNumberBasedOnScale(iPhonePos.X, iPadPos.X, MinUiScale, uiScale), iPadPos.Y, iPadPos.Z);

    /// <summary>
    /// The interface is laid out on the game's picture, which keeps its shape in any window (the rest is letterbox),
    /// so the shape is the picture's, the same from the first frame whether the game began at the loading scene or
    /// straight in a level.
    /// </summary>
    sealed class ScreenShape
    {
        public float AspectRatio;
        public float UiScale;
        public float WidthMultiplier;

        public ScreenShape()
        {
            var ratio = 1 / Screen.Aspect;
            var scale = ratio / aspectRatioReference;
            AspectRatio = RoundToEven(ratio);
            UiScale = RoundToEven(scale);
            WidthMultiplier = RoundToEven(1 / scale);
        }

        static float RoundToEven(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);
    }
}
