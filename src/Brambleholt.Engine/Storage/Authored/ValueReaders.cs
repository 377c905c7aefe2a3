/*
 * Chooses, for a type, the delegate that turns a content node into a value of that type. For tries
 * exact types first, then families such as enums, tuples and collections, and last fills the type
 * member by member. Readers of rows, sequences and tables hand their parts back to the binder, so
 * nested types are read one level at a time. Only Members uses the value being laid over; the
 * others build a new one, so a list in content replaces the earlier list instead of extending it.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brambleholt.Engine.Storage.Authored;

/// <summary>Reads a node as one type. <paramref name="current"/> is the value being laid over, if any.</summary>
delegate object? ValueReader(ContentNode node, ContentBinder binder, object? current);

/// <summary>How each kind of type is written in content.</summary>
static class ValueReaders
{
    public static ValueReader For(Type type) => ForExactType(type) ?? ForFamily(type) ?? Members(MemberTable.Of(type));

    /// <summary>
    /// These must be tried before the families, which would claim some of them differently: string,
    /// for one, is both parsable and a sequence of characters.
    /// </summary>
    static ValueReader? ForExactType(Type type) =>
        type switch
        {
            _ when type == typeof(ContentNode) => (node, _, _) => node,
            _ when type == typeof(string) => (node, _, _) => node.Text,
            _ when type == typeof(bool) => Parsed<bool>("true or false"),
            _ when type == typeof(int) => Parsed<int>("a whole number"),
            _ when type == typeof(float) => (node, _, _) => (float)ReadNumber(node),
            _ when type == typeof(double) => (node, _, _) => ReadNumber(node),
            _ when type == typeof(DateTime) => (node, _, _) => ReadUtcTime(node),
            _ when type == typeof(Color) => (node, _, _) => ReadColor(node),
            _ when type == typeof(Vector2) => Row(type, [typeof(float), typeof(float)], "[x, y]"),
            _ when type == typeof(Vector2Int) => Row(type, [typeof(int), typeof(int)], "[x, y]"),
            _ => null,
        };

    /// <summary>
    /// The first match wins, so the order of these tests decides how a type that fits several
    /// families is written.
    /// </summary>
    static ValueReader? ForFamily(Type type)
    {
        if (type.IsEnum)
            return Make(nameof(Named), [type]);
        // Comes before IParsable, so a type that offers both is read by its own Read.
        if (ArgumentsOf(type, typeof(IContentValue<>)) is { } self)
            return Make(nameof(OwnForm), self);
        if (ArgumentsOf(type, typeof(IParsable<>)) is { } parsable)
            return Make(nameof(Parsed), parsable, $"a value of type {type.Name}");
        if (type.IsAssignableTo(typeof(ITuple)))
            return Row(type, type.GenericTypeArguments, $"a list of {type.GenericTypeArguments.Length}");
        // A dictionary is also an IEnumerable of its pairs, so it has to be caught before the
        // sequence test.
        if (
            (ArgumentsOf(type, typeof(IDictionary<,>)) ?? ArgumentsOf(type, typeof(IReadOnlyDictionary<,>))) is { } pair
        )
            return Make(nameof(Table), pair, type);
        if (ArgumentsOf(type, typeof(IEnumerable<>)) is { } element)
            return Make(nameof(Sequence), element, type);
        return null;
    }

    static ValueReader Members(MemberTable table) =>
        (node, binder, current) => table.Fill(current ?? table.Create(node), node, binder);

    static ValueReader OwnForm<T>()
        where T : IContentValue<T> => (node, binder, _) => T.Read(node, binder);

    static ValueReader Parsed<T>(string expected)
        where T : IParsable<T> =>
        (node, _, _) =>
            node.IsScalar && T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw node.Expected(expected);

    /// <summary>
    /// Names are checked first because Enum.Parse alone also accepts numbers and comma-separated
    /// lists: "7" would pass even where no member has that value.
    /// </summary>
    static ValueReader Named<T>()
        where T : struct, Enum =>
        (node, _, _) =>
            Enum.GetNames<T>().Contains(node.Text, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse<T>(node.Text, ignoreCase: true)
                : throw node.Expected($"one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// The cells are the constructor's parameter types, in its order. The count must match exactly,
    /// so [1, 2, 3] is refused for a Vector2.
    /// </summary>
    static ValueReader Row(Type type, Type[] cells, string expected) =>
        (node, binder, _) =>
            node.IsList && node.Items.Length == cells.Length
                ? Activator.CreateInstance(
                    type,
                    [.. cells.Zip(node.Items, (cell, item) => binder.Read(cell, item, null))]
                )
                : throw node.Expected(expected);

    static ValueReader Sequence<T>(Type type) =>
        (node, binder, _) =>
        {
            // Arrays and interfaces are gathered in a list. Another type needs a parameterless
            // constructor and must be an ICollection<T>, or this line throws.
            var values = type.IsArray || type.IsInterface ? [] : (ICollection<T>)Activator.CreateInstance(type)!;
            // Add runs only once its item has been read, so an item that fails leaves no empty
            // place in the result.
            foreach (var item in node.Items)
                binder.Attempt(() => values.Add(binder.Read<T>(item)));
            return type.IsArray ? values.ToArray() : values;
        };

    static ValueReader Table<TKey, TValue>(Type type)
        where TKey : notnull =>
        (node, binder, _) =>
        {
            var table = type.IsInterface
                ? new Dictionary<TKey, TValue>()
                : (IDictionary<TKey, TValue>)Activator.CreateInstance(type)!;
            foreach (var (key, value) in node.Entries)
            {
                binder.Attempt(() =>
                {
                    // The parser already refuses keys with the same text; this catches different
                    // texts that read as equal keys, such as 1 and 01 for int.
                    if (!table.TryAdd(binder.Read<TKey>(key), binder.Read<TValue>(value)))
                        throw key.Error($"{key} is given twice");
                });
            }
            return table;
        };

    /// <summary>
    /// The Float style takes "1e3" but no thousands separators, so "1,000" is refused. "1e999"
    /// parses as infinity, which IsFinite turns away along with NaN.
    /// </summary>
    static double ReadNumber(ContentNode node) =>
        node.IsScalar
        && double.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : throw node.Expected("a number");

    /// <summary>
    /// A time without an offset counts as UTC, and one with an offset is converted: 12:00 +02:00
    /// becomes 10:00.
    /// </summary>
    static DateTime ReadUtcTime(ContentNode node) =>
        DateTimeOffset.TryParse(node.Text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.UtcDateTime
            : throw node.Expected("a date");

    /// <summary>
    /// The message asks for quotes because an unquoted # after a space starts a YAML comment, which
    /// leaves the value empty.
    /// </summary>
    static Color ReadColor(ContentNode node) =>
        node.IsScalar && Color.TryParse(node.Text, out var color)
            ? color
            : throw node.Expected("a colour in quotes, \"#rrggbb\" or \"#rrggbbaa\"");

    /// <summary>The type arguments with which a type is, or implements, a generic interface.</summary>
    static Type[]? ArgumentsOf(Type type, Type generic) =>
        type.GetInterfaces()
            .Prepend(type)
            .FirstOrDefault(candidate => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == generic)
            ?.GenericTypeArguments;

    /// <summary>
    /// The methods are found by name alone, so a generic reader used here must stay private and
    /// static and have no overload. The arguments must match its parameters in order. Reflection
    /// only builds the reader; the returned delegate runs without it.
    /// </summary>
    static ValueReader Make(string method, Type[] typeArguments, params object[] arguments) =>
        (ValueReader)
            typeof(ValueReaders)
                .GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(typeArguments)
                .Invoke(null, arguments)!;
}
