using System.Collections.Concurrent;
using System.Reflection;

namespace Glimmerhold.Engine;

/// <summary>The parts of a frame in which components are called.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    FixedStep = 1,
    Update = 2,
    Clips = 4,
    LateUpdate = 8,
}

/// <summary>Finds the phases that a component type takes part in, so that the many that take part in none cost nothing.</summary>
internal static class Phases
{
    private static readonly ConcurrentDictionary<Type, Phase> Known = [];

    public static Phase Of(Type type) => Known.GetOrAdd(type, static type =>
        IfOverridden(type, nameof(Component.OnFixedStep), Phase.FixedStep)
        | IfOverridden(type, nameof(Component.OnUpdate), Phase.Update)
        | IfOverridden(type, nameof(Component.OnLateUpdate), Phase.LateUpdate)
        | (type.IsAssignableTo(typeof(Animator)) ? Phase.Clips : Phase.None));

    private static Phase IfOverridden(Type type, string method, Phase phase) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? Phase.None : phase;
}
