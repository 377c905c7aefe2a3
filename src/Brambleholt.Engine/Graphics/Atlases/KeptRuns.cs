using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// The vertices and meshes of the runs that the frame before drew, for the runs of this frame to take again. A run
/// that comes or goes, as the item in the player's hand does, moves every later run along, so a run finds the one
/// it was by its looks rather than by its place.
/// </summary>
sealed class KeptRuns : IDisposable
{
    /// <summary>Meshes that no run took, kept for a run of their size to come; beyond these they are let go.</summary>
    const int MostSpareMeshes = 8;

    readonly Dictionary<ulong, int> byLooks = [];
    readonly Dictionary<ulong, int> byFirstQuad = [];
    readonly List<bool> taken = [];
    readonly List<QuadMesh> spares = [];
    List<KeptRun> last = [];
    List<KeptRun> drawn = [];

    /// <summary>Lets go of what the frame before kept and no run took again, and offers this frame what it drew.</summary>
    public void BeginFrame()
    {
        for (var i = 0; i < last.Count; i++)
            if (!taken[i])
                Release(last[i]);
        (last, drawn) = (drawn, last);
        drawn.Clear();
        byLooks.Clear();
        byFirstQuad.Clear();
        taken.Clear();
        for (var i = 0; i < last.Count; i++)
        {
            byLooks.TryAdd(last[i].Looks, i);
            byFirstQuad.TryAdd(last[i].FirstQuad, i);
            taken.Add(false);
        }
    }

    /// <summary>A run of the frame before that looked just like this one, or nothing.</summary>
    public KeptRun TakeAlike(ulong looks) =>
        byLooks.TryGetValue(looks, out var index) && !taken[index] ? Take(index) : default;

    /// <summary>
    /// A mesh of this size to make a run's vertices with: best the one that made the same run the frame before,
    /// found by its first quad or else by its place, since it needs to make again only the quads that changed.
    /// </summary>
    public QuadMesh? TakeMesh(int capacity, ulong firstQuad)
    {
        if (byFirstQuad.TryGetValue(firstQuad, out var index) && TakeMeshOf(index, capacity) is { } same)
            return same;
        if (TakeMeshOf(drawn.Count, capacity) is { } atPlace)
            return atPlace;
        for (var i = 0; i < spares.Count; i++)
        {
            if (spares[i].Capacity != capacity)
                continue;
            var spare = spares[i];
            spares.RemoveAt(i);
            return spare;
        }
        return null;
    }

    /// <summary>Keeps a run that this frame drew, for the next.</summary>
    public KeptRun Add(KeptRun run)
    {
        drawn.Add(run);
        return run;
    }

    public void Dispose()
    {
        for (var i = 0; i < last.Count; i++)
            if (!taken[i])
                last[i].Vertices?.Dispose();
        foreach (var run in drawn)
            run.Vertices?.Dispose();
        (last, drawn) = ([], []);
        taken.Clear();
        spares.Clear();
    }

    QuadMesh? TakeMeshOf(int index, int capacity)
    {
        if (index >= last.Count || taken[index] || last[index].Mesh is not { } mesh || mesh.Capacity != capacity)
            return null;
        Take(index).Vertices?.Dispose();
        return mesh;
    }

    KeptRun Take(int index)
    {
        taken[index] = true;
        return last[index];
    }

    void Release(KeptRun run)
    {
        run.Vertices?.Dispose();
        if (run.Mesh is null)
            return;
        if (spares.Count == MostSpareMeshes)
            spares.RemoveAt(0);
        spares.Add(run.Mesh);
    }
}

/// <summary>
/// The vertices made for a run, the digest of all they were made from and of its first quad, and the mesh that made
/// them.
/// </summary>
readonly record struct KeptRun(ulong Looks, ulong FirstQuad, SKVertices? Vertices, int Count, QuadMesh? Mesh);
