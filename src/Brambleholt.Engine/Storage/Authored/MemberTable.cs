/*
 * Maps content keys to the settable members of a type by reflection. Of fetches the table for a
 * type, Create makes an instance once the required keys are known to be there, and Fill binds each
 * entry of a mapping to its member. Values go back through the ContentBinder, which picks the
 * reader for the member's type and decides whether mistakes are thrown or gathered.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brambleholt.Engine.Storage.Authored;

/// <summary>The members of one type that content may set: public fields, and properties with a public setter.</summary>
sealed class MemberTable
{
    readonly Type type;
    readonly FrozenDictionary<string, Member> members;
    readonly string[] required;

    MemberTable(Type type)
    {
        this.type = type;
        var all = type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Select(Describe)
            .OfType<Member>()
            .ToList();
        // A field "speed" and a property "Speed" would share one key, so the first is kept. Lookup
        // ignores case.
        members = all.DistinctBy(member => member.Key)
            .ToFrozenDictionary(member => member.Key, StringComparer.OrdinalIgnoreCase);
        required = [.. all.Where(member => member.IsRequired).Select(member => member.Key)];
    }

    /// <summary>
    /// The type is known only at run time, so its closed Cached class is reached by reflection.
    /// </summary>
    public static MemberTable Of(Type type) =>
        (MemberTable)typeof(Cached<>).MakeGenericType(type).GetField(nameof(Cached<>.Table))!.GetValue(null)!;

    /// <summary>
    /// Activator does not enforce "required", so missing keys must be caught here, before an
    /// instance exists.
    /// </summary>
    public object Create(ContentNode mapping)
    {
        foreach (var key in required)
            mapping.Require(key);
        return Activator.CreateInstance(type)!;
    }

    public object Fill(object target, ContentNode mapping, ContentBinder binder)
    {
        // Holds members rather than key texts, so "scaleX" and "ScaleX" count as the same key
        // given twice; the first value stays.
        HashSet<Member> given = new(ReferenceEqualityComparer.Instance);
        foreach (var (key, value) in mapping.Entries)
        {
            if (!members.TryGetValue(key.Text, out var member))
                binder.Report(
                    key.Error($"unknown key {key}; the keys here are {string.Join(", ", members.Keys.Order())}")
                );
            else if (!given.Add(member))
                binder.Report(key.Error($"{key} is given twice"));
            else
                binder.Attempt(() => member.Bind(target, value, binder));
        }
        return target;
    }

    /// <summary>
    /// An init accessor counts as a public setter and can be called by reflection, so init-only
    /// properties are bindable. Read-only fields and indexers are left out.
    /// </summary>
    static Member? Describe(MemberInfo info) =>
        info switch
        {
            FieldInfo { IsInitOnly: false } field => new(
                field,
                field.FieldType,
                new NullabilityInfoContext().Create(field),
                field.GetValue,
                field.SetValue
            ),
            PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property
                when property.GetIndexParameters() is [] => new(
                property,
                property.PropertyType,
                new NullabilityInfoContext().Create(property),
                property.GetValue,
                property.SetValue
            ),
            _ => null,
        };

    sealed class Member(
        MemberInfo info,
        Type type,
        NullabilityInfo nullability,
        Func<object, object?> get,
        Action<object, object?> set
    )
    {
        /// <summary>
        /// Lowers only the first letter: ScaleX becomes "scaleX".
        /// </summary>
        public string Key { get; } = char.ToLowerInvariant(info.Name[0]) + info.Name[1..];
        public bool IsRequired => info.IsDefined(typeof(RequiredMemberAttribute));

        public void Bind(object target, ContentNode value, ContentBinder binder)
        {
            // A null clears only a member declared nullable; otherwise the type's reader judges
            // it. A mapping also passes on the present value, so that a nested object can be laid
            // over instead of rebuilt.
            var isCleared = value.IsNull && nullability.WriteState == NullabilityState.Nullable;
            set(target, isCleared ? null : binder.Read(type, value, value.IsMapping ? get(target) : null));
        }
    }

    static class Cached<T>
    {
        /// <summary>
        /// The runtime initialises this once per closed type, even when threads race for it.
        /// </summary>
        public static readonly MemberTable Table = new(typeof(T));
    }
}
