using System.Collections.Concurrent;
using System.Reflection;

namespace Brushville.Engine;

/// <summary>
/// Which of the per-frame calls a component class has its own code for. A class that keeps the empty Update or
/// LateUpdate of <see cref="Component"/> is left out of that pass, which changes nothing but the time it takes.
/// </summary>
static class LifecyclePasses
{
    static readonly ConcurrentDictionary<Type, (bool update, bool lateUpdate)> known = new();

    public static (bool update, bool lateUpdate) Of(Type type) =>
        known.GetOrAdd(type, static t => (Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate))));

    /// <summary>True when a class between <paramref name="type"/> and <see cref="Component"/> overrides the method.</summary>
    static bool Overrides(Type type, string method)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(method, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
