namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The arrow that shows where a tap has sent the selected item or creature, and shrinks away.</summary>
public sealed class MoveTargetMarker : Component
{
    MoveTargetMarker(Node shrinking) => Shrinking = shrinking;

    /// <summary>The part that shrinks; the marker hides once it has.</summary>
    public Node Shrinking { get; }

    public static MoveTargetMarker Build()
    {
        var picture = new SpriteRenderer(Sprite.Named("marker_target")) { SortingLayer = SortingLayer.WorldCanvas };
        var marker = new MoveTargetMarker(picture.Node).Named("MoveTarget").Hidden();
        return marker.With(picture.Node);
    }

    /// <summary>Shows the marker at a point; a marker still shrinking elsewhere starts again from full size.</summary>
    public void Show(Vector2 at, float seconds, Ease ease)
    {
        Node.IsActive = true;
        Node.Position = at;
        Shrinking.StopTweens();
        Shrinking.LocalScale = Vector2.One;
        Shrinking
            .TweenScale(0, seconds)
            .With(ease)
            .OnComplete(() =>
            {
                if (Node.Exists())
                    Node.IsActive = false;
            });
    }
}
