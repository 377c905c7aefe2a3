namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The little bars that fill over harvesting creatures. Bars are made in advance and never given up.</summary>
public sealed class HarvestBarPoolManager : Component
{
    /// <summary>How far above the point it is given a bar stands.</summary>
    const float Lift = 0.1f;

    public LoadingBarValues loadingBarValue = new(HarvestBar, startNumber: 4);
    public Node loadingBarParent = null!;
    public List<CustomLoadingBar> loadingBarParticleList = [];

    protected override void OnCreate() => Init(Node);

    public void Init(Node parent)
    {
        loadingBarParent = new Node($"Parent_{nameof(HarvestBar)}");
        parent.AddChild(loadingBarParent);
        loadingBarParticleList = [];
        for (var i = 0; i < loadingBarValue.startNumber; i++)
            AddToList();
    }

    public CustomLoadingBar AddToList()
    {
        var bar = new CustomLoadingBar(loadingBarValue.template(), this);
        loadingBarParent.AddChild(bar.thisObject);
        bar.loadingImage.FillAmount = 0;
        bar.thisObject.IsActive = false;
        loadingBarParticleList.Add(bar);
        return bar;
    }

    public CustomLoadingBar Trigger(Vector3 worldPos, float time)
    {
        var bar = loadingBarParticleList.Find(bar => !bar.thisObject.IsActive) ?? AddToList();
        Trigger(bar, worldPos, time);
        return bar;
    }

    public void Trigger(CustomLoadingBar bar, Vector3 position, float time)
    {
        bar.thisTransform.Position = position.Flat() + new Vector2(0, Lift);
        bar.loadingImage.FillAmount = 0;
        bar.tweener = bar
            .loadingImage.TweenFill(0, 1, time)
            .With(Ease.Linear)
            .OnComplete(() =>
            {
                if (bar.thisObject.Exists())
                    bar.thisObject.IsActive = false;
            });
        bar.thisObject.IsActive = true;
    }

    /// <summary>A short groove over a creature's head, filling with leaf green.</summary>
    public static HarvestBarLook HarvestBar()
    {
        var bar = Kit.Bar(Tone.Positive, width: 70, height: 18);
        var canvas = new WorldCanvas { SortingLayer = SortingLayer.WorldCanvas }
            .Named(nameof(HarvestBar))
            .With(bar);
        return new HarvestBarLook(canvas.Node, bar.Fill);
    }

    /// <summary>One bar of the pool. It is idle while its object is hidden.</summary>
    public sealed class CustomLoadingBar(HarvestBarLook look, HarvestBarPoolManager owner)
    {
        public readonly Node thisObject = look.Root;
        public readonly Node thisTransform = look.Root;
        public readonly Image loadingImage = look.Fill;
        public readonly HarvestBarPoolManager harvestBarPoolManager = owner;
        public Tween tweener;

        public void Pause() => tweener.Pause();

        public void Resume() => tweener.Play();

        /// <summary>Ends the fill where it stands and hands the bar back.</summary>
        public void Kill()
        {
            tweener.Stop();
            if (!thisObject.Exists())
                return;
            thisObject.IsActive = false;
            thisObject.SetParent(harvestBarPoolManager.loadingBarParent);
        }
    }
}

/// <summary>A bar as its template builds it: the object to show, and the image whose fill grows.</summary>
public sealed record HarvestBarLook(Node Root, Image Fill);

/// <summary>The template of the harvest bar pool and the number of bars made at the start.</summary>
public sealed record LoadingBarValues(Func<HarvestBarLook> template, int startNumber);
