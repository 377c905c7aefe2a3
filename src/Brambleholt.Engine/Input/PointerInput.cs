namespace Brambleholt.Engine.Input;

/// <summary>Queues what the host reports of mouse and touches, and plays it out at the start of a frame.</summary>
public sealed class PointerInput
{
    const float ReferenceDpi = 160f;

    readonly Queue<Report> reports = new();
    readonly List<Finger> held = [];
    readonly List<Finger> followed = [];

    // Where each finger last lifted, and in which batch of reports.
    readonly Dictionary<int, (int Batch, Vector2 Position)> lastLifts = [];

    // Reports that arrive between two frames form one batch.
    int batch;

    enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Scroll,
        Leave,
    }

    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerUpdated;
    public event Action<Finger>? FingerUp;

    public IPointerReceiver? Receiver { get; set; }

    public float Dpi { get; set; } = ReferenceDpi;
    public bool HasMouse { get; set; } = true;
    public bool HasTouch { get; set; }

    /// <summary>The fingers that are down and have not been forgotten, oldest first.</summary>
    public IReadOnlyList<Finger> Fingers => followed;

    public Vector2? MousePosition { get; private set; }

    public float Wheel { get; private set; }

    public void Press(int index, Vector2 position) => reports.Enqueue(new(Kind.Press, index, position, Batch: batch));

    public void Move(int index, Vector2 position) => reports.Enqueue(new(Kind.Move, index, position, Batch: batch));

    public void Release(int index, Vector2 position)
    {
        Move(index, position);
        reports.Enqueue(new(Kind.Release, index, Batch: batch));
    }

    /// <summary>The system took the finger away.</summary>
    public void Cancel(int index) => reports.Enqueue(new(Kind.Cancel, index));

    public void Scroll(float notches) => reports.Enqueue(new(Kind.Scroll, Notches: notches));

    public void MouseLeft() => reports.Enqueue(new(Kind.Leave));

    public void ForgetFingers() => followed.Clear();

    /// <summary>Drops every press without a click, for when the game stops and will not see them lift.</summary>
    public void CancelAll()
    {
        reports.Clear();
        followed.Clear();
        while (held.Count > 0)
            Lift(held[^1], isCancelled: true);
    }

    internal void Update()
    {
        batch++;
        Wheel = 0;
        foreach (var finger in held)
        {
            finger.PreviousPosition = finger.Position;
            finger.IsNew = false;
        }

        while (reports.TryPeek(out var report) && !WaitsForNextFrame(report))
            Apply(reports.Dequeue());

        Receiver?.Hover(MousePosition);
        for (var i = 0; i < held.Count; i++)
            Hold(held[i]);
    }

    // However slow the frames or quick the click, a finger is seen held at its last position for one of them before
    // it lifts, so that whatever follows the fingers frame by frame sees every tap.
    bool WaitsForNextFrame(Report report) =>
        report.Kind == Kind.Release
        && Find(report.Index) is { } finger
        && (finger.IsNew || finger.Delta != Vector2.Zero);

    void Apply(Report report)
    {
        if (report is { Kind: Kind.Press or Kind.Move, Index: Finger.MouseIndex })
            MousePosition = report.Position;

        var finger = Find(report.Index);
        switch (report.Kind)
        {
            case Kind.Press when finger is null && IsBounce(report):
                break;
            case Kind.Press when finger is null:
                PutDown(new Finger(report.Index, report.Position, ReferenceDpi / Dpi));
                break;
            case Kind.Move when finger is not null:
                finger.Position = report.Position;
                break;
            case Kind.Release or Kind.Cancel when finger is not null:
                lastLifts[report.Index] = (report.Batch, finger.Position);
                Lift(finger, isCancelled: report.Kind == Kind.Cancel);
                break;
            case Kind.Scroll when MousePosition is { } position:
                if (Receiver?.Scroll(position, report.Notches) != true)
                    Wheel += report.Notches;
                break;
            case Kind.Leave:
                MousePosition = null;
                break;
        }
    }

    // A click that a system repeats reaches us in the same batch as the click itself, on the very same spot: no
    // hand clicks twice between two frames, and taken twice it would turn two pages for one. Its release goes with it.
    bool IsBounce(Report press) =>
        lastLifts.TryGetValue(press.Index, out var lift)
        && lift.Batch == press.Batch
        && lift.Position == press.Position;

    void PutDown(Finger finger)
    {
        held.Add(finger);
        followed.Add(finger);
        finger.StartedOverInterface = Receiver?.Press(finger) == true;
        if (followed.Contains(finger))
            Raise(FingerDown, finger);
    }

    void Hold(Finger finger)
    {
        Receiver?.Hold(finger);
        if (followed.Contains(finger))
            Raise(FingerUpdated, finger);
    }

    void Lift(Finger finger, bool isCancelled)
    {
        held.Remove(finger);
        if (isCancelled)
            Receiver?.Cancel(finger);
        else
            Receiver?.Release(finger);

        if (followed.Remove(finger))
            Raise(FingerUp, finger);
    }

    Finger? Find(int index)
    {
        foreach (var finger in held)
        {
            if (finger.Index == index)
                return finger;
        }
        return null;
    }

    static void Raise(Action<Finger>? listeners, Finger finger)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(finger, listener);
    }

    readonly record struct Report(
        Kind Kind,
        int Index = 0,
        Vector2 Position = default,
        float Notches = 0,
        int Batch = 0
    );
}
