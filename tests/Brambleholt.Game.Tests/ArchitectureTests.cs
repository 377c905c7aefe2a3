/*
 * Inspects the built assemblies by reflection to hold two rules: references between projects run
 * one way, and types keep no changeable static state. The first rule compares assembly names with
 * a list given for each project. The second passes every type through MutableStatics, which leaves
 * out generated types, constants and readonly fields of unchanging types, and then exempts the
 * current application. Specimen is a small sample that proves this filter itself.
 */
using System.Collections;
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brambleholt.Game.Tests;

public sealed class ArchitectureTests
{
    const string Prefix = "Brambleholt.";

    // The desktop host's assembly goes by the program's own name. The harness draws in its window.
    const string DesktopHost = "Brambleholt";

    /// <summary>
    /// The first argument is the project, the rest are what it may reference; a new dependency
    /// between projects needs an entry here.
    /// </summary>
    [Theory]
    [InlineData("Engine")]
    [InlineData("Framework", "Engine")]
    [InlineData("Services", "Engine")]
    [InlineData("Game", "Engine", "Framework", "Services")]
    [InlineData("Harness", "Engine", "Framework", "Services", "Game", DesktopHost)]
    public void References_run_one_way_and_leave_SDL_to_the_desktop_host(string project, params string[] allowed)
    {
        // The compiler records only assemblies whose types are used, so a project reference that
        // nothing uses does not show up.
        var references = Assembly.Load(Prefix + project).GetReferencedAssemblies().Select(name => $"{name.Name}");

        // SDL is refused even before the allowed list is read. The desktop host is compared by its
        // bare name, the others with the prefix added.
        var forbidden = references.Where(name =>
            name.Contains("SDL")
            || (
                name.StartsWith("Brambleholt")
                && !allowed.Any(other => name == (other == DesktopHost ? other : Prefix + other))
            )
        );

        Assert.Empty(forbidden);
    }

    [Theory]
    [InlineData("Engine")]
    [InlineData("Framework")]
    [InlineData("Services")]
    [InlineData("Game")]
    [InlineData("Harness")]
    public void No_state_is_static_but_the_application_of_the_thread(string project)
    {
        var offenders = Assembly.Load(Prefix + project).GetTypes().SelectMany(MutableStatics);

        Assert.Empty(offenders.Where(field => !IsCurrentApplication(field)).Select(f => $"{f.DeclaringType}.{f.Name}"));
    }

    [Fact]
    public void The_search_for_static_state_tells_state_from_constants() =>
        Assert.Equal(
            [nameof(Specimen.Counter), nameof(Specimen.Names), nameof(Specimen.Slots)],
            MutableStatics(typeof(Specimen)).Select(field => field.Name).Order()
        );

    /// <summary>
    /// A writable field always counts; a readonly one counts only if its declared type is a
    /// collection whose contents can change.
    /// </summary>
    static IEnumerable<FieldInfo> MutableStatics(Type type) =>
        IsGenerated(type)
            ? []
            : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType)));

    /// <summary>
    /// Looks outward through the enclosing types, since a type nested in a generated one need not
    /// carry the attribute itself.
    /// </summary>
    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    /// <summary>
    /// Judges the declared type, not the value: a list declared as IReadOnlyList passes, while List
    /// and any array do not.
    /// </summary>
    static bool IsMutableCollection(Type type) =>
        type.IsArray
        || (
            type.IsAssignableTo(typeof(IEnumerable))
            && type.Namespace?.StartsWith("System.Collections") == true
            && type.Namespace != typeof(ImmutableArray).Namespace
            && type.Namespace != typeof(FrozenSet).Namespace
            && !type.Name.Contains("ReadOnly")
        );

    /// <summary>
    /// Both conditions must hold, so an application shared between threads would still be reported.
    /// </summary>
    static bool IsCurrentApplication(FieldInfo field) =>
        field.FieldType == typeof(Application) && field.IsDefined(typeof(ThreadStaticAttribute));

    /// <summary>
    /// The first three fields must pass the filter and the last three must be caught.
    /// </summary>
    static class Specimen
    {
        public const int Limit = 3;
        public static readonly ImmutableArray<int> Steps = [1, 2];
        public static readonly IReadOnlyList<int> Prices = [5];
        public static readonly List<string> Names = [];
        public static readonly int[] Slots = [0];
        public static int Counter = Limit;
    }
}
