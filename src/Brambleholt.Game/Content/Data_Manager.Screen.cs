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

    sealed class ScreenShape
    {
        public float AspectRatio = 1;
        public float UiScale = 1;
        public float WidthMultiplier = 1;

        public static void Measure()
        {
            var size = Screen.Current.WindowSize;
            var ratio = (float)size.Y / size.X;
            var scale = ratio / aspectRatioReference;
            var shape = Application.Current.State<ScreenShape>();
            shape.AspectRatio = RoundToEven(ratio);
            shape.UiScale = RoundToEven(scale);
            shape.WidthMultiplier = RoundToEven(1 / scale);
        }

        static float RoundToEven(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);
    }
}
