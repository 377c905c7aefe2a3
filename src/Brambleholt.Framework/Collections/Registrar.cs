using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Collections;

/// <summary>A scene's index of managers by type. The managers filed under one type are its cluster.</summary>
/// <typeparam name="TFilter">The registrar's own predicate over one manager: true keeps it.</typeparam>
public abstract class Registrar<TType, TManager, TFilter>
    where TType : struct, Enum
    where TFilter : Delegate
{
    readonly Dictionary<TType, List<TManager>> clusters = [];

    /// <summary>False when nobody matches. Unfiltered, the list is the live one: copy it before changing the scene.</summary>
    public bool GetCluster(
        TType type,
        [NotNullWhen(true)] out IReadOnlyList<TManager>? cluster,
        TFilter? filterResults = null
    )
    {
        var members = clusters.GetValueOrDefault(type);
        if (members is not null && filterResults is not null)
            members = members.FindAll(member => Keeps(filterResults, member));
        cluster = members is [_, ..] ? members : null;
        return cluster is not null;
    }

    /// <summary>The clusters of several types, one after the other.</summary>
    public bool GetClusters(
        [NotNullWhen(true)] out IReadOnlyList<TManager>? cluster,
        TFilter? filterResults,
        params ReadOnlySpan<TType> types
    )
    {
        cluster = null;
        if (types.Length <= 1)
            return types is [var only] && GetCluster(only, out cluster, filterResults);

        List<TManager> joined = [];
        foreach (var type in types)
            if (GetCluster(type, out var members, filterResults))
                joined.AddRange(members);
        cluster = joined;
        return joined.Count > 0;
    }

    private protected abstract bool Keeps(TFilter filter, TManager manager);

    private protected void File(TManager manager, TType type)
    {
        if (!clusters.TryGetValue(type, out var members))
            clusters[type] = members = [];
        members.Add(manager);
    }

    private protected void Unfile(TManager manager, TType type) => clusters.GetValueOrDefault(type)?.Remove(manager);
}
