using System.Collections.Concurrent;
using System.Reflection;

namespace Tervalon.Platform;

/// <summary>The hooks of <see cref="Component"/> that are only visited where they are overridden.</summary>
internal enum Hook
{
    OnFirstFrame,
    OnPhysicsStep,
    OnFrame,
    OnLateFrame,
    OnPause,
    OnQuit,
}

/// <summary>Finds out, once for each class, which hooks it overrides.</summary>
internal static class Hooks
{
    private static readonly ConcurrentDictionary<Type, Hook[]> Known = new();

    public static Hook[] Of(Component component) => Known.GetOrAdd(component.GetType(), Overridden);

    private static Hook[] Overridden(Type type) =>
        [
            .. Enum.GetValues<Hook>()
                .Where(hook =>
                    type.GetMember(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)
                        .Any(member => member.DeclaringType != typeof(Component))
                ),
        ];
}
