namespace Brambleholt.Engine.Storage.Authored;

/// <summary>Builds fresh objects from content trees, and refuses whatever does not fit their types.</summary>
/// <param name="problems">Where mistakes are gathered while binding goes on. Without it, the first is thrown.</param>
public sealed class ContentBinder(ContentProblems? problems = null)
{
    readonly Dictionary<Type, ValueReader> readers = [];

    /// <summary>Has every <typeparamref name="T"/> read by <paramref name="convert"/> instead of member by member.</summary>
    public ContentBinder Convert<T>(Func<ContentNode, T> convert)
    {
        readers[typeof(T)] = (node, _, _) => convert(node);
        return this;
    }

    /// <summary>Has every <typeparamref name="T"/> written as an id, and reports an id that leads nowhere.</summary>
    public ContentBinder Resolve<T>(string noun, Func<string, T?> find)
        where T : class => Convert(node => find(node.Text) ?? throw node.Error($"there is no {noun} {node}"));

    public T Read<T>(ContentNode node) => (T)Read(typeof(T), node, current: null)!;

    /// <summary>
    /// Lays a mapping over an object. Members that it does not name keep their values, nested objects are laid over in
    /// turn, and lists and dictionaries are replaced whole.
    /// </summary>
    public T Onto<T>(ContentNode? mapping, T target)
        where T : class
    {
        if (mapping is { IsNull: false })
            MemberTable.Of(target.GetType()).Fill(target, mapping, this);
        return target;
    }

    /// <summary>Gathers a mistake or throws it, whichever this binder does.</summary>
    public void Report(ContentException problem)
    {
        if (problems is null)
            throw problem;
        problems.Add(problem);
    }

    /// <summary>Runs one step whose mistake, when mistakes are gathered, must not hide those of the next.</summary>
    public void Attempt(Action step)
    {
        if (problems is null)
            step();
        else
            problems.Catch(step);
    }

    internal object? Read(Type type, ContentNode node, object? current)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsNull ? null : Read(underlying, node, current);
        if (!readers.TryGetValue(type, out var reader))
            readers[type] = reader = ValueReaders.For(type);
        return reader(node, this, current);
    }
}
