/*
 * Searches the two game assemblies by reflection for static fields that could carry state from one
 * game into the next.
 */
using System.Reflection;

namespace Tervalon.Game.Tests;

public sealed class NoLooseStateTests
{
    /// <summary>
    /// DeclaredOnly reports an inherited field once, under the type that declares it.
    /// </summary>
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] GrowingCollections =
    [
        typeof(List<>),
        typeof(Dictionary<,>),
        typeof(HashSet<>),
        typeof(Queue<>),
        typeof(Stack<>),
    ];

    [Fact]
    public void No_static_field_can_tie_two_games_together()
    {
        // Constants pass. Any other static field must be readonly, and even then it is reported if
        // its type is a growing collection, since readonly fixes the reference and not the
        // contents.
        var loose =
            from assembly in new[] { typeof(Global).Assembly, typeof(GameContent).Assembly }
            from type in assembly.GetTypes()
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Faults.AssertNone(loose);
    }

    /// <summary>
    /// Compares the open generic type, so List&lt;int&gt; and List&lt;string&gt; both match
    /// List&lt;&gt;. Only the declared type of the field counts.
    /// </summary>
    private static bool CanGrow(Type type) =>
        type.IsGenericType && GrowingCollections.Contains(type.GetGenericTypeDefinition());

    /// <summary>The compiler keeps its cached delegates in static fields.</summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));
}
